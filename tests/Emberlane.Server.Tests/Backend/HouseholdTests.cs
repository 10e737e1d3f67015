using System.Net;
using System.Net.Sockets;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using static Emberlane.Protocol.Backend.PlayFabErrorCode;

namespace Emberlane.Server.Tests.Backend;

/// <summary>
/// The server bound dual-stack as an operator types it, and callers from hosts of two IPv6 networks and an IPv4 one, all in a
/// network of the test's own. A whole /64 is one household, as an IPv4 address is.
/// </summary>
public sealed class HouseholdTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("emberlane-").FullName;
    private readonly List<IDisposable> _owned = [];

    public void Dispose()
    {
        _owned.AsEnumerable().Reverse().ToList().ForEach(owned => owned.Dispose());
        Directory.Delete(_directory, recursive: true);
    }

    [IsolatedNetworkFact]
    public async Task A64IsOneHouseholdForNewAccountsWrongPasswordsAndTheNotices()
    {
        string[] addresses = ["fd00:1::1/64", "fd00:1::2/64", "fd00:1::3/64", "fd00:2::1/64"];
        var server = Own(ServerProcess.Isolated(_directory, addresses, "http://[::]:0"));
        var port = (await server.ReadAddressAsync()).Port;
        var network = Own(new NetworkOf(server.Id));
        RemoteCaller From(string address)
        {
            var from = IPAddress.Parse(address);
            var server = from.AddressFamily == AddressFamily.InterNetworkV6 ? "[fd00:1::1]" : "127.0.0.1";
            return Own(new RemoteCaller(new Uri($"http://{server}:{port}"), from, network));
        }

        var (host, neighbour, otherNetwork, ipv4) = (From("fd00:1::2"), From("fd00:1::3"), From("fd00:2::1"), From("127.0.0.2"));

        static int MadeUntilRefused(RemoteCaller caller) =>
            Enumerable.Range(0, 100).Select(_ => caller.TryNewAccount()).TakeWhile(refusal => refusal is null).Count();

        Assert.InRange(MadeUntilRefused(host), 30, 31);
        Assert.Equal(TooManyNewAccounts, neighbour.TryNewAccount()?.Error);
        Assert.Null(otherNetwork.TryNewAccount());

        // IPv4 callers reach the dual-stack socket as mapped addresses, and each stays a household of its own.
        Assert.InRange(MadeUntilRefused(ipv4), 30, 31);
        Assert.Null(From("127.0.0.3").TryNewAccount());

        // Names that nobody holds cost the household alone.
        PlayFabError? Guess(RemoteCaller caller, int guess) =>
            caller.Try(new LoginWithPlayFabRequest { Username = $"Nobody{guess}", Password = "a guess" }).Error;
        var guesses = Enumerable.Range(0, 100).Select(guess => Guess(host, guess)!.Error);
        Assert.InRange(guesses.TakeWhile(error => error != TooManyWrongPasswords).Count(), 10, 50);
        Assert.Equal(TooManyWrongPasswords, Guess(neighbour, 100)?.Error);
        Assert.Equal(InvalidUsernameOrPassword, Guess(otherNetwork, 101)?.Error);
        Assert.Equal(InvalidUsernameOrPassword, Guess(ipv4, 102)?.Error);

        // A minute after the first refusal of each cause, the operator hears of the household by its network.
        var notices = new List<string>();
        while (notices.Count < 2 && await server.ReadLineAsync() is { } line)
        {
            if (line.StartsWith("Turned away", StringComparison.Ordinal))
            {
                notices.Add(line[line.IndexOf(',', StringComparison.Ordinal)..]);
            }
        }

        Assert.Equal([", new accounts: fd00:1::/64 2, 127.0.0.2 1", ", wrong passwords: fd00:1::/64 2"], notices.Order());
    }

    private T Own<T>(T owned)
        where T : IDisposable
    {
        _owned.Add(owned);
        return owned;
    }
}
