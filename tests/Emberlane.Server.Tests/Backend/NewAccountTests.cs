using System.Net;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Limits;

namespace Emberlane.Server.Tests.Backend;

/// <summary>New accounts cost an address something; signing in does not. Every address is another host, 127.0.0.1 included.</summary>
public sealed class NewAccountTests : BackendTest
{
    private static readonly AccountAllowance Allowance = AccountAllowance.Default;

    [Fact]
    public void AnAddressMakesAHouseholdsAccountsButNotAFlood()
    {
        using var school = new RemoteCaller(Server.Address, IPAddress.Parse("127.0.0.2"));
        var made = 0;
        PlayFabError? refusal = null;
        while (refusal is null && made <= 1000)
        {
            refusal = school.TryNewAccount();
            made += refusal is null ? 1 : 0;
        }

        Assert.InRange(made, 20, 100);
        Assert.Equal((PlayFabErrorCode.TooManyNewAccounts, 429), (refusal!.Error, refusal.HttpCode));
        Assert.Equal(["2"], refusal.ErrorDetails?["MINUTES"]);
        var register = new RegisterPlayFabUserRequest { Username = "Pupil", Email = "pupil@example.org", Password = "a long password" };
        Assert.Equal(PlayFabErrorCode.TooManyNewAccounts, school.Try(register).Error?.Error);

        // The operator hears of it once the minute is over.
        Assert.Empty(Notices);
        Time.Advance(TimeSpan.FromMinutes(1));
        Assert.True(SpinWait.SpinUntil(() => !Notices.IsEmpty, TimeSpan.FromSeconds(5)));
        Assert.Equal(["Turned away 2 since 12:00:00 UTC, new accounts: 127.0.0.2 2"], Notices);

        // Those made sign in again at will, here and elsewhere, and another address makes its own.
        var device = new LoginWithCustomIDRequest { CustomId = "pupil's device", CreateAccount = true };
        using var home = new RemoteCaller(Server.Address, IPAddress.Loopback);
        var pupil = home.Call(device).PlayFabId;
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(pupil, school.Call(device).PlayFabId));

        // It slows a flood down; it does not stop it.
        Time.Advance(Allowance.Interval * 3);
        var refusals = Enumerable.Range(0, 4).Select(_ => school.TryNewAccount()?.Error);
        Assert.Equal([null, null, null, PlayFabErrorCode.TooManyNewAccounts], refusals);
        Time.Advance(TimeSpan.FromHours(1));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Null(school.TryNewAccount()));
    }
}
