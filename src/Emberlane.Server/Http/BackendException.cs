using System.Net;
using Emberlane.Protocol.Backend;

namespace Emberlane.Server.Http;

/// <summary>Refuses a request. On its way to becoming the answer it rolls back the operation's transaction.</summary>
internal sealed class BackendException(PlayFabErrorCode code, string message, HttpStatusCode status = HttpStatusCode.BadRequest)
    : Exception(message)
{
    public PlayFabError Error { get; } = new(status, code, message);

    public static BackendException InvalidField(string field, string message)
    {
        var refusal = new BackendException(PlayFabErrorCode.InvalidParams, message);
        refusal.Error.ErrorDetails = new() { [field] = [message] };
        return refusal;
    }

    public static BackendException Forbidden(string message) => new(PlayFabErrorCode.NotAuthorized, message, HttpStatusCode.Forbidden);
}
