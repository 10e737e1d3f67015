using System.Net;
using Newtonsoft.Json;

namespace Emberlane.Protocol.Backend;

/// <summary>Why a call failed. It is also the body of the backend's answer.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayFabError
{
    [JsonProperty("code")]
    public int HttpCode;

    [JsonProperty("status")]
    public string HttpStatus = "";

    public PlayFabErrorCode Error;

    [JsonProperty("errorMessage")]
    public string ErrorMessage = "";

    /// <summary>What is wrong with each field of the request, by the field's name.</summary>
    [JsonProperty("errorDetails")]
    public Dictionary<string, List<string>>? ErrorDetails;

    public PlayFabError()
    {
    }

    public PlayFabError(HttpStatusCode status, PlayFabErrorCode error, string message)
    {
        HttpCode = (int)status;
        HttpStatus = status.ToString();
        Error = error;
        ErrorMessage = message;
    }

    [JsonProperty("error")]
    public string ErrorName => Error.ToString();

    [JsonProperty("errorCode")]
    public int ErrorNumber
    {
        get => (int)Error;
        set => Error = (PlayFabErrorCode)value;
    }

    public static PlayFabError Unreadable(HttpStatusCode status) =>
        new(status, PlayFabErrorCode.UnreadableAnswer, "The server's answer could not be read.");

    /// <summary>The message, followed by a line for each detail.</summary>
    public string GenerateErrorReport()
    {
        var details = ErrorDetails?.Select(detail => $"{detail.Key}: {string.Join(", ", detail.Value)}") ?? [];
        return string.Join('\n', details.Prepend(ErrorMessage));
    }
}
