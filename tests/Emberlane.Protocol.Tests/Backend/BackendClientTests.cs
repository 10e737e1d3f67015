/*
 * Runs BackendClient against a loopback TcpListener, so that each test decides whether, when and
 * with what bytes a call is answered. Send queues a call, Answer plays the server for one
 * connection, and Pump hands the results to the callbacks. Calls without an answer rely on the
 * client's own timeout.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Emberlane.Protocol.Tests.Backend;

/// <summary>The client against a bare socket, which can stay silent or talk nonsense.</summary>
public sealed class BackendClientTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one. It is known only after Start, so the address is
    /// built in the constructor.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Uri _address;

    public BackendClientTests()
    {
        _listener.Start();
        _address = new Uri($"http://{_listener.LocalEndpoint}/");
    }

    public void Dispose() => _listener.Dispose();

    [Fact]
    public async Task CallsGoOutInOrderAndAreDeliveredOnlyByThePump()
    {
        using var client = new BackendClient(_address, "LIVE", TimeSpan.FromMinutes(1));
        List<string> delivered = [];
        client.Send(new LoginWithCustomIDRequest(), _ => delivered.Add($"signed in as {client.PlayerId}"), null);
        client.Send(new GetTitleDataRequest(), result => delivered.Add(result.Data["Game"]), null);

        // The first connection must carry the sign-in and the next one the title data, which shows
        // the order on the wire.
        Assert.StartsWith("POST /Client/LoginWithCustomID ", await Answer(200, """{"data":{"PlayFabId":"ada","SessionTicket":"T1"}}"""));
        Assert.StartsWith("POST /Client/GetTitleData ", await Answer(200, """{"data":{"Data":{"Game":"2030-01-01T00:00:00Z"}}}"""));
        // Both answers are in after Flush, yet nothing is delivered and both calls still count as
        // in flight until Pump runs.
        client.Flush();
        Assert.Equal((0, 2), (delivered.Count, client.RequestsInFlight));

        client.Pump();
        // The first callback already sees the new PlayerId, so the sign-in's result is stored
        // before its callback runs.
        Assert.Equal(["signed in as ada", "2030-01-01T00:00:00Z"], delivered);
        Assert.Equal(0, client.RequestsInFlight);

        // The ticket T1 from the sign-in goes along with later calls, but a new sign-in is sent
        // without it.
        client.Send(new GetUserInventoryRequest(), null, null);
        Assert.Contains("X-Authorization: T1", await Answer(200, "{}"));
        client.Send(new LoginWithCustomIDRequest(), null, null);
        Assert.DoesNotContain("X-Authorization", await Answer(200, "{}"));
    }

    /// <summary>
    /// A body that isn't JSON and a JSON body without data both end as UnreadableAnswer, and the
    /// HTTP status is kept even when it is 200.
    /// </summary>
    [Theory]
    [InlineData(502, "<html>Bad gateway</html>")]
    [InlineData(200, "{}")]
    public async Task AnUnreadableAnswerIsAnError(int status, string body)
    {
        using var client = new BackendClient(_address, "LIVE", TimeSpan.FromMinutes(1));
        PlayFabError? failure = null;
        client.Send(new GetUserInventoryRequest(), null, error => failure = error);

        await Answer(status, body);
        PumpUntilIdle(client);

        Assert.Equal((PlayFabErrorCode.UnreadableAnswer, status), (failure?.Error, failure?.HttpCode));
    }

    /// <summary>
    /// While listening, the system completes the connection though nobody accepts it, so the 200 ms
    /// timeout has to end the call. Once stopped, connecting itself fails. Both must look the same
    /// to the caller.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServerThatIsSilentOrGoneFailsEveryCallAndTheProbe(bool isListening)
    {
        if (!isListening)
        {
            _listener.Stop();
        }

        using var client = new BackendClient(_address, "LIVE", TimeSpan.FromMilliseconds(200));
        List<PlayFabErrorCode> failures = [];
        client.Send(new GetUserInventoryRequest(), null, error => failures.Add(error.Error));
        client.Send(new GetTitleDataRequest(), null, error => failures.Add(error.Error));
        var probe = client.Probe(BackendWire.HealthPath);

        PumpUntilIdle(client);

        Assert.Equal([PlayFabErrorCode.ConnectionError, PlayFabErrorCode.ConnectionError], failures);
        Assert.True(probe is { IsDone: true, Error: not null });
    }

    /// <summary>
    /// Callbacks run inside Pump, on this thread, so the tests' lists and variables need no lock.
    /// The minute is only an upper bound against hanging.
    /// </summary>
    private static void PumpUntilIdle(BackendClient client) =>
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                client.Pump();
                return client.RequestsInFlight == 0;
            },
            TimeSpan.FromMinutes(1)));

    /// <summary>Serves the next connection, and answers the request's text.</summary>
    private async Task<string> Answer(int status, string body)
    {
        using var socket = await _listener.AcceptSocketAsync();
        var buffer = new byte[4096];
        var request = "";
        // A request may arrive in several pieces, so reading goes on until the closing brace of
        // its JSON body.
        while (!request.EndsWith('}'))
        {
            request += Encoding.UTF8.GetString(buffer, 0, await socket.ReceiveAsync(buffer));
        }

        // Without a Content-Length the body ends where the connection does, so disposing the
        // socket on return completes the answer.
        await socket.SendAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n{body}"));
        return request;
    }
}
