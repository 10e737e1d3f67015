/*
 * Measures the allowance of new accounts that the server keeps per address, and what may and may
 * not spend it. Allowed accounts are counted until the refusal, and the manual clock, which stands
 * still unless advanced, decides when more become available. Two tests also compare real
 * durations, to show that a refusal comes before the costly password hash is computed.
 */
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Limits;

namespace Emberlane.Server.Tests.Backend;

/// <summary>New accounts cost an address something; signing in does not. Every address is another host, 127.0.0.1 included.</summary>
public sealed class NewAccountTests : BackendTest
{
    private static readonly Allowance Allowance = Allowance.NewAccounts;

    [Fact]
    public void AnAddressMakesAHouseholdsAccountsButNotAFlood()
    {
        var school = From("127.0.0.2");
        var made = 0;
        PlayFabError? refusal = null;
        // The bound ends the loop if no refusal ever comes; the range check below then fails.
        while (refusal is null && made <= 1000)
        {
            refusal = school.TryNewAccount();
            made += refusal is null ? 1 : 0;
        }

        Assert.InRange(made, 20, 100);
        Assert.Equal((PlayFabErrorCode.TooManyNewAccounts, 429), (refusal!.Error, refusal.HttpCode));
        Assert.Equal(["2"], refusal.ErrorDetails?["MINUTES"]);
        var register = new RegisterPlayFabUserRequest { Username = "Pupil", Email = "pupil@example.org", Password = "a long password" };
        // A second refusal, by the other way of making an account: registration draws on the same
        // allowance as a new device. The notice below therefore counts 2.
        Assert.Equal(PlayFabErrorCode.TooManyNewAccounts, school.Try(register).Error?.Error);

        // The operator hears of it once the minute is over.
        Assert.Empty(Notices);
        Time.Advance(TimeSpan.FromMinutes(1));
        // The notice arrives from the server's side some time after the clock is moved, so the
        // test waits for it in real time, up to five seconds.
        Assert.True(SpinWait.SpinUntil(() => !Notices.IsEmpty, TimeSpan.FromSeconds(5)));
        Assert.Equal(["Turned away 2 since 12:00:00 UTC, new accounts: 127.0.0.2 2"], Notices);

        // Those made sign in again at will, here and elsewhere, and another address makes its own.
        var device = new LoginWithCustomIDRequest { CustomId = "pupil's device", CreateAccount = true };
        // The school's allowance is used up, so the account is made from another address. The
        // school then signs in to it 50 times although CreateAccount is set, because the account
        // already exists.
        var home = From("127.0.0.1");
        var pupil = home.Call(device).PlayFabId;
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(pupil, school.Call(device).PlayFabId));

        // It slows a flood down; it does not stop it.
        Time.Advance(Allowance.Interval * 3);
        // Three intervals give back three accounts, so the fourth call is refused. Select is lazy:
        // the calls run when the assertion below reads them.
        var refusals = Enumerable.Range(0, 4).Select(_ => school.TryNewAccount()?.Error);
        Assert.Equal([null, null, null, PlayFabErrorCode.TooManyNewAccounts], refusals);
        Time.Advance(TimeSpan.FromHours(1));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Null(school.TryNewAccount()));
    }

    [Fact]
    public async Task ARefusedRegistrationSpendsNoneOfTheAllowanceAndARefusalByItComputesNoHash()
    {
        var school = From("127.0.0.2");
        Assert.Null(school.Try(Registration("Taken", "taken@example.org")).Error);

        // Refused for what it holds, one at a time and all at once with the same new name: nothing is spent but the one account.
        var refused = Enumerable.Range(0, Allowance.AtOnce).SelectMany<int, (PlayFabErrorCode, RegisterPlayFabUserRequest)>(index =>
        [
            (PlayFabErrorCode.UsernameTaken, Registration("Taken", $"other{index}@example.org")),
            (PlayFabErrorCode.EmailTaken, Registration($"Other{index}", "taken@example.org")),
            (PlayFabErrorCode.InvalidParams, Registration($"Other{index}", $"other{index}@example.org", "short")),
        ]);
        // Three refusals for each account in the allowance: if they cost anything, it would be
        // exhausted here and TooManyNewAccounts would replace the expected errors.
        Assert.All(refused, refusal => Assert.Equal(refusal.Item1, school.Try(refusal.Item2).Error?.Error));
        // WhenAll starts all ten calls together. They differ in email and share the username, so
        // exactly one can win it.
        var twins = Enumerable.Range(0, 10).Select(index => school.TryAsync(Registration("Twin", $"twin{index}@example.org")));
        var race = await Task.WhenAll(twins);
        Assert.Single(race, answer => answer.Error is null);
        // Two are spent, on "Taken" and on the winning "Twin". The rest must all succeed, and the
        // next call fails, because the clock has not moved to give any back.
        Assert.All(Enumerable.Range(0, Allowance.AtOnce - 2), _ => Assert.Null(school.TryNewAccount()));
        Assert.Equal(PlayFabErrorCode.TooManyNewAccounts, school.TryNewAccount()?.Error);

        // A hash takes a noticeable time; a refusal by the allowance does not.
        var made = Timed(() => From("127.0.0.3").Try(Registration("Fresh", "fresh@example.org")).Error);
        var refusedByAllowance = Enumerable.Range(0, 10)
            .Select(index => Timed(() => school.Try(Registration($"Late{index}", $"late{index}@example.org")).Error))
            .ToList();
        Assert.Null(made.Error);
        Assert.All(refusedByAllowance, late => Assert.Equal(PlayFabErrorCode.TooManyNewAccounts, late.Error?.Error));
        // The quickest of ten leaves out delays from a busy machine. If the account took 100 ms,
        // one refusal has to come in under 10 ms.
        var quickest = refusedByAllowance.Min(late => late.Took);
        Assert.True(quickest * 10 < made.Took, $"refused in {quickest}, made in {made.Took}");
    }

    [Fact]
    public void AddingAPasswordThatIsRefusedComputesNoHash()
    {
        var ada = From("127.0.0.2");
        ada.Call(new LoginWithCustomIDRequest { CustomId = "ada's phone", CreateAccount = true });
        // The account has no password yet, so this call succeeds and pays for a hash. It is the
        // yardstick for the refusals below.
        var first = Timed(() => ada.Try(Password("Ada", "ada@example.org")).Error);
        Assert.Null(first.Error);

        // Another account asks for the taken name or address, and this one for a second password: each is refused at a glance.
        var bob = From("127.0.0.3");
        bob.Call(new LoginWithCustomIDRequest { CustomId = "bob's phone", CreateAccount = true });
        var asked = new (RemoteCaller Caller, AddUsernamePasswordRequest Request)[]
        {
            (bob, Password("Ada", "bob@example.org")),
            (bob, Password("Bob", "ada@example.org")),
            (ada, Password("Ada2", "ada2@example.org")),
        };
        // ToList makes the 15 calls once. Left lazy, they would be sent again for each later look
        // at the results.
        var refused = asked.SelectMany(ask => Enumerable.Range(0, 5).Select(_ => Timed(() => ask.Caller.Try(ask.Request).Error?.Error)))
            .ToList();
        // Distinct keeps the order of first appearance, so the 15 answers shrink to one error per
        // request, in the order asked. A single odd answer would add a fourth.
        Assert.Equal(
            [PlayFabErrorCode.UsernameTaken, PlayFabErrorCode.EmailTaken, PlayFabErrorCode.AccountAlreadyLinked],
            refused.Select(refusal => refusal.Error).Distinct());
        // The slowest counts here, so none of the 15 refusals may have computed a hash.
        var slowest = refused.Max(refusal => refusal.Took);
        Assert.True(slowest * 5 < first.Took, $"refused in up to {slowest}, added in {first.Took}");

        static AddUsernamePasswordRequest Password(string username, string email) =>
            new() { Username = username, Email = email, Password = "a long password" };
    }

    private static RegisterPlayFabUserRequest Registration(string username, string email, string password = "a long password") =>
        new() { Username = username, Email = email, Password = password };

    private static (T Error, TimeSpan Took) Timed<T>(Func<T> call)
    {
        // Real time, not the manual clock, which would show no time passing. The tuple is
        // evaluated from left to right, so the call has finished before Elapsed is read.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        return (call(), watch.Elapsed);
    }
}
