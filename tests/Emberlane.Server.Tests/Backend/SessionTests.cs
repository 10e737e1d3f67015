using System.Diagnostics;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Accounts;
using Emberlane.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Emberlane.Server.Tests.Backend;

/// <summary>A player holds a few sessions, a device one, however often they sign in.</summary>
public sealed class SessionTests : BackendTest
{
    [Fact]
    public void ADevicesSignInEndsItsOwnEarlierSessionAndOnlyTheNewestFewLast()
    {
        var phone = From("127.0.0.2");
        var first = phone.Call(new LoginWithCustomIDRequest { CustomId = "phone", CreateAccount = true });
        phone.Call(new AddUsernamePasswordRequest { Username = "Ada", Email = "ada@example.org", Password = "correct horse" });
        phone.Call(new LinkCustomIDRequest { CustomId = "tablet" });
        var second = phone.Call(new LoginWithCustomIDRequest { CustomId = "phone" });
        Assert.False(Holds(phone, first.SessionTicket));
        Assert.True(Holds(phone, second.SessionTicket));

        // Other devices and sign-ins by password keep theirs, up to the newest few, whom the oldest makes room for.
        var password = new LoginWithPlayFabRequest { Username = "Ada", Password = "correct horse" };
        var others = Enumerable.Range(0, SessionStore.PerPlayer - 1).Select(_ => From("127.0.0.3").Call(password).SessionTicket).ToList();
        Assert.All(others.Append(second.SessionTicket), ticket => Assert.True(Holds(phone, ticket)));
        var newest = From("127.0.0.4").Call(new LoginWithCustomIDRequest { CustomId = "tablet" });
        Assert.Equal(first.PlayFabId, newest.PlayFabId);
        var held = others.Prepend(second.SessionTicket).Append(newest.SessionTicket).Select(ticket => Holds(phone, ticket));
        Assert.Equal([false, .. others.Select(_ => true), true], held);
    }

    [Fact]
    public void TwentyThousandSignInsOfOneDeviceLeaveFewSessionsAndKeepTheirSpeed()
    {
        var phone = From("127.0.0.2");
        var device = new LoginWithCustomIDRequest { CustomId = "phone", CreateAccount = true };
        var thousands = new List<TimeSpan>();
        var watch = Stopwatch.StartNew();
        for (var signIn = 1; signIn <= 20_000; signIn++)
        {
            phone.Call(device);
            if (signIn % 1000 == 0)
            {
                thousands.Add(watch.Elapsed);
                watch.Restart();
            }
        }

        Assert.True(thousands[^1] <= thousands[0] * 2, $"first thousand in {thousands[0]}, last in {thousands[^1]}");
        using var database = new SqliteConnection($"Data Source={Path.Combine(DataDirectory, Database.FileName)};Mode=ReadOnly");
        database.Open();
        using var count = new SqliteCommand("SELECT count(*) FROM sessions", database);
        Assert.InRange((long)count.ExecuteScalar()!, 1, SessionStore.PerPlayer);
    }

    private static bool Holds(RemoteCaller caller, string ticket)
    {
        caller.Ticket = ticket;
        var error = caller.Try(new GetPlayerCombinedInfoRequest()).Error;
        Assert.True(error is null || error.Error == PlayFabErrorCode.NotAuthenticated, error?.GenerateErrorReport());
        return error is null;
    }
}
