using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Newtonsoft.Json;

namespace Emberlane.Protocol.Backend;

/// <summary>
/// Talks to the backend without ever blocking its caller. Use it from one thread: callbacks run there, inside <see cref="Pump"/>.
/// </summary>
public sealed class BackendClient : IDisposable
{
    /// <summary>Short of the ten seconds after which the game's loading prompt gives up, so the player learns the real cause.</summary>
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(8);

    private readonly HttpClient _http;
    private readonly Task<Uri> _address;
    private readonly TimeSpan _timeout;
    private readonly ConcurrentQueue<Action> _finished = new();
    private Task _lastCall = Task.CompletedTask;
    private SessionResult? _session;

    public BackendClient(Uri address, string titleId, TimeSpan? timeout = null)
        : this(Task.FromResult(address), titleId, timeout)
    {
    }

    /// <summary>For a server that is still starting: calls wait for its address, and that wait counts towards their time-out.</summary>
    public BackendClient(Task<Uri> address, string titleId, TimeSpan? timeout = null)
    {
        _address = address;
        _timeout = timeout ?? DefaultTimeout;
        _http = new HttpClient(new SocketsHttpHandler { Proxy = new LoopbackBypass(HttpClient.DefaultProxy) });
        TitleId = titleId;
    }

    public string TitleId { get; set; }

    /// <summary>Hears, on any thread, of each null entry that was left out of an answer.</summary>
    public Action<string> Warn { get; init; } = _ => { };

    public string? PlayerId => _session?.PlayFabId;

    public string? SessionTicket => _session?.SessionTicket;

    public bool IsClientLoggedIn => _session is not null;

    /// <summary>The calls and probes that have not been delivered yet.</summary>
    public int RequestsInFlight { get; private set; }

    /// <summary>Whether any call or probe has yet to end, so that the next <see cref="Pump"/> would not deliver it.</summary>
    public bool IsWaiting => RequestsInFlight > _finished.Count;

    public void ForgetAllCredentials()
    {
        _session = null;
    }

    /// <summary>
    /// Starts a call; exactly one of the callbacks runs later. Calls reach the backend in the order made, so a read never overtakes
    /// the write before it.
    /// </summary>
    public void Send<TResult>(IRequest<TResult> request, Action<TResult>? onResult, Action<PlayFabError>? onError)
    {
        if (request is TitleRequest { TitleId: "" } untitled)
        {
            untitled.TitleId = TitleId;
        }

        // Signing in needs no ticket, and must still work when the one held cannot even be sent.
        var ticket = request is TitleRequest ? null : SessionTicket;
        var call = new Call(BackendWire.OperationOf(request.GetType()), BackendWire.Write(request), ticket);
        var previous = _lastCall;
        RequestsInFlight++;
        _lastCall = Task.Run(async () =>
        {
            var (result, error) = await Exchange<TResult>(call, previous);
            _finished.Enqueue(error is null ? () => Succeed(result!, onResult) : () => onError?.Invoke(error));
        });
    }

    /// <summary>Fetches a page. A relative address is one of the backend's own.</summary>
    public ConnectionProbe Probe(string url)
    {
        var probe = new ConnectionProbe();
        RequestsInFlight++;
        Task.Run(async () =>
        {
            var error = await Fetch(url);
            _finished.Enqueue(() => probe.Finish(error));
        });
        return probe;
    }

    /// <summary>Runs the callbacks of the calls that have ended. If one throws, the others wait for the next pump.</summary>
    public void Pump()
    {
        for (var due = _finished.Count; due > 0 && _finished.TryDequeue(out var deliver); due--)
        {
            RequestsInFlight--;
            deliver();
        }
    }

    /// <summary>Blocks until the calls made so far have ended, so that a save made on the way out is not lost.</summary>
    public void Flush() => _lastCall.Wait(_timeout);

    public void Dispose() => _http.Dispose();

    private void Succeed<TResult>(TResult result, Action<TResult>? onResult)
    {
        if (result is SessionResult session)
        {
            _session = session;
        }

        onResult?.Invoke(result);
    }

    private async Task<(TResult? Result, PlayFabError? Error)> Exchange<TResult>(Call call, Task previous)
    {
        using var deadline = new CancellationTokenSource(_timeout);
        try
        {
            await previous;
            var address = await _address.WaitAsync(deadline.Token);
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, BackendWire.OperationPath + call.Operation));
            request.Content = new StringContent(call.Body, Encoding.UTF8, BackendWire.ContentType);
            if (call.Ticket is not null)
            {
                request.Headers.Add(BackendWire.TicketHeader, call.Ticket);
            }

            using var response = await _http.SendAsync(request, deadline.Token);
            return Decode<TResult>(response.StatusCode, await response.Content.ReadAsStringAsync(deadline.Token));
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the caller is owed one callback.
            return (default, new PlayFabError(HttpStatusCode.ServiceUnavailable, PlayFabErrorCode.ConnectionError, Describe(failure)));
        }
    }

    private (TResult? Result, PlayFabError? Error) Decode<TResult>(HttpStatusCode status, string body)
    {
        try
        {
            return status == HttpStatusCode.OK
                ? (BackendWire.ReadAnswer<SuccessEnvelope<TResult>>(body, Warn).Data, null)
                : (default, BackendWire.ReadAnswer<PlayFabError>(body, Warn));
        }
        catch (JsonException)
        {
            return (default, PlayFabError.Unreadable(status));
        }
    }

    private async Task<string?> Fetch(string url)
    {
        using var deadline = new CancellationTokenSource(_timeout);
        try
        {
            var page = new Uri(await _address.WaitAsync(deadline.Token), url);
            using var response = await _http.GetAsync(page, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            response.EnsureSuccessStatusCode();
            return null;
        }
        catch (Exception failure)
        {
            return Describe(failure);
        }
    }

    private static string Describe(Exception failure) =>
        failure is OperationCanceledException ? "The server did not answer in time." : $"The server cannot be reached: {failure.Message}";

    private sealed record Call(string Operation, string Body, string? Ticket);
}
