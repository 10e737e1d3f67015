using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Accounts;
using Newtonsoft.Json;

namespace Emberlane.Server.Http;

/// <summary>Finds the operation that a request names, and checks the ticket or the title before running it.</summary>
internal sealed class OperationRouter(SessionStore sessions, TitleGate titles)
{
    private readonly Dictionary<string, Func<IncomingCall, Task<object>>> _operations = [];

    /// <summary>Adds an operation for signed-in players.</summary>
    public void Map<TRequest, TResult>(Func<Caller, TRequest, TResult> operation)
        where TRequest : IRequest<TResult>
        where TResult : class => MapAsync((Caller caller, TRequest request) => Task.FromResult(operation(caller, request)));

    /// <summary>Adds an operation for signed-in players that waits for something without holding a thread.</summary>
    public void MapAsync<TRequest, TResult>(Func<Caller, TRequest, Task<TResult>> operation)
        where TRequest : IRequest<TResult>
        where TResult : class
    {
        _operations.Add(
            BackendWire.OperationOf(typeof(TRequest)),
            async call => await operation(Authenticate(call), Parse<TRequest>(call.Body)));
    }

    /// <summary>Adds an operation that anybody may call.</summary>
    public void MapOpen<TRequest, TResult>(Func<TRequest, TResult> operation)
        where TRequest : TitleRequest, IRequest<TResult>
        where TResult : class => MapOpen((TRequest request, IPAddress _) => operation(request));

    /// <summary>Adds an operation that anybody may call, which is told the address of the caller.</summary>
    public void MapOpen<TRequest, TResult>(Func<TRequest, IPAddress, TResult> operation)
        where TRequest : TitleRequest, IRequest<TResult>
        where TResult : class => MapOpenAsync((TRequest request, IPAddress from) => Task.FromResult(operation(request, from)));

    /// <summary>As <see cref="MapOpen{TRequest,TResult}(Func{TRequest,IPAddress,TResult})"/>, for an operation that waits.</summary>
    public void MapOpenAsync<TRequest, TResult>(Func<TRequest, IPAddress, Task<TResult>> operation)
        where TRequest : TitleRequest, IRequest<TResult>
        where TResult : class
    {
        _operations.Add(BackendWire.OperationOf(typeof(TRequest)), async call =>
        {
            var request = Parse<TRequest>(call.Body);
            titles.Check(request.TitleId);
            return await operation(request, call.ClientAddress);
        });
    }

    /// <exception cref="BackendException">The request is refused.</exception>
    public Task<object> RunAsync(IncomingCall call) =>
        _operations.TryGetValue(call.Operation, out var operation)
            ? operation(call)
            : throw new BackendException(PlayFabErrorCode.UnknownOperation, "There is no such operation.", HttpStatusCode.NotFound);

    private Caller Authenticate(IncomingCall call)
    {
        var session = sessions.Find(call.Ticket)
            ?? throw new BackendException(PlayFabErrorCode.NotAuthenticated, "Please sign in again.", HttpStatusCode.Unauthorized);

        // A session may be older than the closing of its title.
        titles.Check(session.TitleId);
        return new Caller(session.PlayerId, session.TitleId, call.ServerAddress, call.ClientAddress);
    }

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
