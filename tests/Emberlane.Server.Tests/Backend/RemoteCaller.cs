using System.Net;
using System.Net.Sockets;
using System.Text;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Server.Tests.Backend;

/// <summary>The backend's HTTP API called from a loopback address of the test's choosing, as another host would call it.</summary>
public sealed class RemoteCaller : IDisposable
{
    private readonly Uri _server;
    private readonly HttpClient _http;

    /// <summary>The sockets are made by <paramref name="network"/> where given, and otherwise in the test's own network.</summary>
    public RemoteCaller(Uri server, IPAddress from, NetworkOf? network = null)
    {
        _server = server;
        _http = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = (context, cancel) => Dial(from, network, context, cancel),
        });
    }

    /// <summary>The session of the last sign-in, which later calls carry.</summary>
    public string? Ticket { get; set; }

    public string? PlayerId { get; private set; }

    public (TResult? Result, PlayFabError? Error) Try<TResult>(IRequest<TResult> request, string titleId = TestPlayer.Live) =>
        TryAsync(request, titleId).GetAwaiter().GetResult();

    /// <summary>As <see cref="Try{TResult}"/>, holding no thread while it waits: for a crowd of callers.</summary>
    public async Task<(TResult? Result, PlayFabError? Error)> TryAsync<TResult>(IRequest<TResult> request, string titleId = TestPlayer.Live)
    {
        if (request is TitleRequest titled)
        {
            titled.TitleId = titleId;
        }

        var operation = new Uri(_server, BackendWire.OperationPath + BackendWire.OperationOf(request.GetType()));
        using var message = new HttpRequestMessage(HttpMethod.Post, operation)
        {
            Content = new StringContent(BackendWire.Write(request), Encoding.UTF8, BackendWire.ContentType),
        };
        if (Ticket is not null && request is not TitleRequest)
        {
            message.Headers.Add(BackendWire.TicketHeader, Ticket);
        }

        using var response = await _http.SendAsync(message);
        var body = await response.Content.ReadAsStringAsync();
        if (response.StatusCode != HttpStatusCode.OK)
        {
            return (default, BackendWire.Read<PlayFabError>(body));
        }

        var result = BackendWire.Read<SuccessEnvelope<TResult>>(body).Data;
        if (result is SessionResult session)
        {
            (Ticket, PlayerId) = (session.SessionTicket, session.PlayFabId);
        }

        return (result, null);
    }

    public TResult Call<TResult>(IRequest<TResult> request, string titleId = TestPlayer.Live)
    {
        var (result, error) = Try(request, titleId);
        Assert.Null(error?.GenerateErrorReport());
        return result!;
    }

    /// <summary>Makes a new account for a device of its own, or answers the refusal.</summary>
    public PlayFabError? TryNewAccount() =>
        Try(new LoginWithCustomIDRequest { CustomId = Guid.NewGuid().ToString(), CreateAccount = true }).Error;

    public void Dispose() => _http.Dispose();

    private static async ValueTask<Stream> Dial(
        IPAddress from,
        NetworkOf? network,
        SocketsHttpConnectionContext context,
        CancellationToken cancel)
    {
        var socket = network?.NewSocket(from.AddressFamily) ?? new Socket(from.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.NoDelay = true;
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
