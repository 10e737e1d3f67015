/*
 * Wraps a result as JSON under code, status and data; reading fails if data is missing or null.
 */
using System.Net;
using Newtonsoft.Json;

namespace Emberlane.Protocol.Backend;

/// <summary>The body of a successful answer.</summary>
public sealed class SuccessEnvelope<TResult>
{
    [JsonProperty("code")]
    public int HttpCode = (int)HttpStatusCode.OK;

    [JsonProperty("status")]
    public string HttpStatus = nameof(HttpStatusCode.OK);

    [JsonProperty("data", Required = Required.Always)]
    public TResult Data = default!;
}
