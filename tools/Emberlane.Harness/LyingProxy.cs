using System.Net;
using System.Net.Sockets;
using System.Text;
using Emberlane.Protocol.Backend;
using Newtonsoft.Json;

namespace Emberlane.Harness;

/// <summary>Stands between the game and its backend, on loopback, and may put other bytes in place of each answer.</summary>
public sealed class LyingProxy : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly HttpClient _backend;
    private readonly Func<string, string, byte[]?> _lie;

    /// <param name="backend">Where the requests go.</param>
    /// <param name="lie">Gets the operation and the true answer, on another thread; null lets the truth pass.</param>
    public LyingProxy(Uri backend, Func<string, string, byte[]?> lie)
    {
        _backend = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = backend };
        _lie = lie;
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = new Uri($"http://{probe.LocalEndpoint}/");
        }

        _listener.Prefixes.Add(Address.ToString());
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public Uri Address { get; }

    public void Dispose()
    {
        _listener.Close();
        _backend.Dispose();
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            var call = await _listener.GetContextAsync();
            using var request = new HttpRequestMessage(new HttpMethod(call.Request.HttpMethod), call.Request.RawUrl);
            request.Content = new StreamContent(call.Request.InputStream);
            request.Headers.Add(BackendWire.TicketHeader, call.Request.Headers[BackendWire.TicketHeader]);
            using var response = await _backend.SendAsync(request);
            var truth = await response.Content.ReadAsStringAsync();
            var told = _lie(call.Request.Url!.Segments[^1], truth);
            call.Response.StatusCode = told is null ? (int)response.StatusCode : StatusOf(told, response.StatusCode);
            call.Response.Close(told ?? Encoding.UTF8.GetBytes(truth), willBlock: true);
        }
    }

    // A refusal put in the server's mouth goes with its own status, as the server would send it; other words keep the true one.
    private static int StatusOf(byte[] told, HttpStatusCode truth)
    {
        try
        {
            // A mutant may claim any number; only a status that a refusal can have is sent, since the listener takes no other.
            var refusal = BackendWire.Read<PlayFabError>(Encoding.UTF8.GetString(told));
            return refusal is { Error: not PlayFabErrorCode.Unknown, HttpCode: >= 400 and < 600 } ? refusal.HttpCode : (int)truth;
        }
        catch (JsonException)
        {
            return (int)truth;
        }
    }
}
