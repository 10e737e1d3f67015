/*
 * Runs the server as a separate process twice over one data directory, first with --dev-title and
 * then without. The first run leaves behind a development account and a session ticket; the second
 * must refuse both, and a new account as well, while still serving the ordinary title.
 */
using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Emberlane.Server.Tests.Backend;

/// <summary>The server program on its own serves the developers' title only when its operator says so.</summary>
public sealed class DevTitleTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("emberlane-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public async Task ALoneServerServesTheDevelopersTitleOnlyWhenOpened()
    {
        var device = new LoginWithCustomIDRequest { CustomId = "developer's device", CreateAccount = true };
        string ticket;
        // The block ends the first process before the second one starts on the same directory.
        using (var opened = new ServerProcess(_directory, "--dev-title"))
        {
            using var developer = new RemoteCaller(await opened.ReadAddressAsync(), IPAddress.Loopback);
            developer.Call(device, TestPlayer.Dev);
            Assert.True((bool)developer.Call(new ExecuteCloudScriptRequest { FunctionName = CloudScripts.GrantAll }).FunctionResult!);
            // Kept beyond the first server's life, to try whether a session opened earlier still
            // gets in.
            ticket = developer.Ticket!;
            Assert.Equal(0, await opened.SignalAsync("TERM"));
        }

        using var closed = new ServerProcess(_directory);
        var address = await closed.ReadAddressAsync();
        using var stranger = new RemoteCaller(address, IPAddress.Loopback);
        using var earlier = new RemoteCaller(address, IPAddress.Loopback) { Ticket = ticket };
        // Three ways in: an account that already exists under the title, a new account, and the
        // old ticket, which skips the login altogether.
        PlayFabError?[] refusals =
        [
            stranger.Try(device, TestPlayer.Dev).Error,
            stranger.Try(new LoginWithCustomIDRequest { CustomId = "another device", CreateAccount = true }, TestPlayer.Dev).Error,
            earlier.Try(new ExecuteCloudScriptRequest { FunctionName = CloudScripts.GrantAll }).Error,
        ];

        Assert.All(refusals, refusal =>
        {
            Assert.Equal(PlayFabErrorCode.UnknownTitle, refusal?.Error);
            Assert.Equal("The development title is closed on this server.", refusal!.ErrorMessage);
        });
        // The same device signs in once no development title is asked for, so what was refused is
        // the title and not the device or the caller.
        Assert.NotNull(stranger.Call(device).SessionTicket);
    }
}
