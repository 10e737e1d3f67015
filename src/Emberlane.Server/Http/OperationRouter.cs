using System.Net;
using Emberlane.Protocol;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Accounts;
using Newtonsoft.Json;

namespace Emberlane.Server.Http;

/// <summary>Finds the operation that a request names, and checks the ticket or the title before running it.</summary>
internal sealed class OperationRouter(SessionStore sessions, DeploymentSettings deployment)
{
    private readonly Dictionary<string, Func<IncomingCall, object>> _operations = [];

    /// <summary>Adds an operation for signed-in players.</summary>
    public void Map<TRequest, TResult>(Func<Caller, TRequest, TResult> operation)
        where TRequest : IRequest<TResult>
        where TResult : class
    {
        _operations.Add(BackendWire.OperationOf(typeof(TRequest)), call => operation(Authenticate(call), Parse<TRequest>(call.Body)));
    }

    /// <summary>Adds an operation that anybody may call.</summary>
    public void MapOpen<TRequest, TResult>(Func<TRequest, TResult> operation)
        where TRequest : TitleRequest, IRequest<TResult>
        where TResult : class
    {
        _operations.Add(BackendWire.OperationOf(typeof(TRequest)), call =>
        {
            var request = Parse<TRequest>(call.Body);
            return request.TitleId == deployment.LiveTitleId || request.TitleId == deployment.DevTitleId
                ? operation(request)
                : throw new BackendException(PlayFabErrorCode.UnknownTitle, "This server does not host that title.");
        });
    }

    /// <exception cref="BackendException">The request is refused.</exception>
    public object Run(IncomingCall call) =>
        _operations.TryGetValue(call.Operation, out var operation)
            ? operation(call)
            : throw new BackendException(PlayFabErrorCode.UnknownOperation, "There is no such operation.", HttpStatusCode.NotFound);

    private Caller Authenticate(IncomingCall call) =>
        sessions.Find(call.Ticket) is { } session
            ? new Caller(session.PlayerId, session.TitleId, call.ServerAddress)
            : throw new BackendException(PlayFabErrorCode.NotAuthenticated, "Please sign in again.", HttpStatusCode.Unauthorized);

    private static TRequest Parse<TRequest>(string body)
    {
        try
        {
            return BackendWire.Read<TRequest>(body);
        }
        catch (JsonException)
        {
            // The parser's own message may quote the body, and with it a password.
            throw new BackendException(PlayFabErrorCode.InvalidRequest, "The body is not the JSON that this operation takes.");
        }
    }
}
