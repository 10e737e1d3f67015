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

    /// <summary>A refusal whose reason the player reads, with the values that the game's text of it shows.</summary>
    public static BackendException Reason(
        PlayFabErrorCode code, string message, HttpStatusCode status, params (string Name, IConvertible Value)[] parameters)
    {
        var refusal = new BackendException(code, message, status);
        refusal.Error.ErrorDetails = ReasonParameters.Of(parameters);
        return refusal;
    }

    /// <summary>A bad field whose fault the player reads: the field keeps its details beside the reason's parameters.</summary>
    public static BackendException InvalidField(string field, string message, NameReason reason)
    {
        var refusal = Reason(reason.Code, message, HttpStatusCode.BadRequest, reason.Parameters);
        refusal.Error.ErrorDetails![field] = [message];
        return refusal;
    }

    public static BackendException Forbidden(string message) => new(PlayFabErrorCode.NotAuthorized, message, HttpStatusCode.Forbidden);
}
