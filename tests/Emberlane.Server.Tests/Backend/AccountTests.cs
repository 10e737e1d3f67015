/*
 * Exercises accounts from sign-in to matchmaking by sending backend requests to a running server.
 * BackendTest supplies the server, its data directory and a clock that tests move by hand. SignIn
 * gives a player with a session, while Stranger gives a caller without one. Call expects success,
 * and AssertRefused expects a given error code and returns the error for closer checks.
 * MatchTickets is also tested directly, without the server.
 */
using System.Text;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Accounts;
using static Emberlane.Protocol.Backend.PlayFabErrorCode;

namespace Emberlane.Server.Tests.Backend;

public sealed class AccountTests : BackendTest
{
    private const string Password = "correct horse";
    private const string Email = "ada@example.org";

    private static readonly string Token = StandInProof.TokenFor("ada");

    [Fact]
    public void ADeviceKeepsItsAccountAndTitlesKeepTheirsApart()
    {
        var first = SignIn("one");

        Assert.Equal(first.Id, SignIn("one").Id);
        Assert.NotEqual(first.Id, SignIn("two").Id);
        // The same device under another title gets an account of its own.
        Assert.NotEqual(first.Id, SignIn("one", TestPlayer.Dev).Id);
        // "one" is known as a custom id, not as an Android device, and without CreateAccount an
        // unknown id isn't turned into a new account. An empty id is refused even with it.
        Stranger().AssertRefused(AccountNotFound, new LoginWithAndroidDeviceIDRequest { AndroidDeviceId = "one" });
        Stranger().AssertRefused(InvalidParams, new LoginWithIOSDeviceIDRequest { DeviceId = "", CreateAccount = true });
        Stranger("OTHER").AssertRefused(UnknownTitle, new LoginWithCustomIDRequest { CustomId = "one", CreateAccount = true });
    }

    [Fact]
    public void ASignInBringsOnlyThePartsAskedFor()
    {
        // The request filters twice: the flags choose the parts, and the keys choose entries
        // within the title data. Parts not asked for stay null rather than empty, so a client can
        // tell them apart.
        var payload = Stranger().Call(new LoginWithCustomIDRequest
        {
            CustomId = "one",
            CreateAccount = true,
            InfoRequestParameters = new() { GetTitleData = true, TitleDataKeys = ["Game"], GetUserReadOnlyData = true },
        }).InfoResultPayload;

        Assert.Equal(["Game"], payload.TitleData!.Keys);
        Assert.Equal("True", payload.UserReadOnlyData!["NewPlayer"].Value);
        Assert.All(
            new object?[] { payload.UserData, payload.UserInventory, payload.AccountInfo, payload.UserVirtualCurrency },
            Assert.Null);
    }

    [Fact]
    public void APasswordSignsInByNameOrAddressAndNoSecretIsStored()
    {
        var ada = SignIn("ada's device");
        // Adds a name and password to the account the device already has, so the later sign-ins
        // must lead to the same id.
        ada.Call(new AddUsernamePasswordRequest { Username = "Ada", Email = Email, Password = Password });

        // Registered as "Ada" and found as "ada": case doesn't matter, which is also why "ADA"
        // counts as taken below.
        Assert.Equal(ada.Id, Stranger().Call(new LoginWithPlayFabRequest { Username = "ada", Password = Password }).PlayFabId);
        Assert.Equal(ada.Id, Stranger().Call(new LoginWithEmailAddressRequest { Email = Email, Password = Password }).PlayFabId);
        Assert.Equal(Email, ada.Load().AccountInfo!.PrivateInfo!.Email);
        // A wrong password and an unknown name give the same error, so the answer doesn't tell
        // whether a name exists. The second name also shows that SQL in it is treated as plain
        // text.
        Stranger().AssertRefused(InvalidUsernameOrPassword, new LoginWithPlayFabRequest { Username = "ada", Password = "wrong horse" });
        Stranger().AssertRefused(InvalidUsernameOrPassword, new LoginWithPlayFabRequest { Username = "' OR 1=1 --", Password = Password });
        Stranger().AssertRefused(
            UsernameTaken,
            new RegisterPlayFabUserRequest { Username = "ADA", Email = "b@c.org", Password = Password });
        Stranger().AssertRefused(EmailTaken, new RegisterPlayFabUserRequest { Username = "Bob", Email = Email, Password = Password });

        // Latin-1 turns each byte into exactly one character, so ASCII text can be searched for in
        // binary files too.
        var stored = string.Concat(Directory.GetFiles(DataDirectory).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        // Finding the address proves that the search sees stored data. Without this, the check for
        // missing secrets could pass on empty files.
        Assert.Contains(Email, stored);
        Assert.All([Password, ada.Ticket, "ada's device"], secret => Assert.DoesNotContain(secret, stored));
    }

    /// <summary>
    /// Each row spoils one field and leaves the others valid, so the error must name that field
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("", Email, Password, "Username")]
    [InlineData("Ada", "nowhere", Password, "Email")]
    [InlineData("Ada", Email, "short", "Password")]
    public void ARegistrationNamesItsBadField(string username, string email, string password, string field)
    {
        var request = new RegisterPlayFabUserRequest { Username = username, Email = email, Password = password };

        Assert.Equal([field], Stranger().AssertRefused(InvalidParams, request).ErrorDetails!.Keys);
    }

    [Fact]
    public void ALinkMovesOnlyByForceAndEndsWithAnUnlink()
    {
        var (first, second) = (SignIn("one"), SignIn("two"));
        // No CreateAccount, so this sign-in succeeds only while some account holds the link. It is
        // used below to see who that is.
        var signIn = new LoginWithFacebookRequest { AccessToken = Token };
        first.Call(new LinkFacebookAccountRequest { AccessToken = Token });

        Assert.Equal(first.Id, Stranger().Call(signIn).PlayFabId);
        Assert.NotNull(first.Load().AccountInfo!.FacebookInfo);
        // ForceLink takes a link away from another player, but doesn't let a player who already
        // has one link again.
        first.AssertRefused(AccountAlreadyLinked, new LinkFacebookAccountRequest { AccessToken = Token, ForceLink = true });
        second.AssertRefused(LinkedAccountAlreadyClaimed, new LinkFacebookAccountRequest { AccessToken = Token });

        // The link moves instead of being shared: the sign-in now leads to the second player, and
        // the first one's FacebookInfo is gone.
        second.Call(new LinkFacebookAccountRequest { AccessToken = Token, ForceLink = true });
        Assert.Equal(second.Id, Stranger().Call(signIn).PlayFabId);
        Assert.Null(first.Load().AccountInfo!.FacebookInfo);

        second.Call(new UnlinkFacebookAccountRequest());
        Stranger().AssertRefused(AccountNotFound, signIn);
        second.AssertRefused(AccountNotLinked, new UnlinkFacebookAccountRequest());

        // Devices tell the two conflicts apart: linking one's own device again is "already
        // linked", another player's is "already claimed".
        first.Call(new LinkIOSDeviceIDRequest { DeviceId = "phone" });
        first.AssertRefused(DeviceAlreadyLinked, new LinkIOSDeviceIDRequest { DeviceId = "phone" });
        second.AssertRefused(LinkedDeviceAlreadyClaimed, new LinkIOSDeviceIDRequest { DeviceId = "phone" });
    }

    [Fact]
    public async Task StandInTokensCountOnlyWhereTheyAreAllowed()
    {
        Stranger().Call(new LoginWithGoogleAccountRequest { ServerAuthCode = Token, CreateAccount = true });
        Stranger().AssertRefused(InvalidToken, new LoginWithGoogleAccountRequest { ServerAuthCode = "ada" });

        await RestartAsync(allowStandIns: false);

        Stranger().AssertRefused(InvalidToken, new LoginWithGoogleAccountRequest { ServerAuthCode = Token });
    }

    [Fact]
    public void ATicketReachesOnlyItsPlayerAndExpires()
    {
        var (player, other) = (SignIn("one"), SignIn("two"));

        Stranger().AssertRefused(NotAuthenticated, new GetUserInventoryRequest());
        player.AssertRefused(NotAuthorized, new GetUserDataRequest { PlayFabId = other.Id });
        // Naming oneself is allowed, so the refusal before it depends on whose id is asked for,
        // not on the field being filled.
        player.Call(new GetUserDataRequest { PlayFabId = player.Id });

        // Advancing by exactly the lifetime is enough, so a session ends at that moment and not
        // just after it.
        Time.Advance(SessionStore.Lifetime);
        player.AssertRefused(NotAuthenticated, new GetUserInventoryRequest());
    }

    [Fact]
    public void MatchmakingNamesTheCombatServerForAKnownBuild()
    {
        var player = SignIn();

        var found = player.Call(new MatchmakeRequest { BuildVersion = "live", GameMode = "Pve" });

        Assert.Equal(("127.0.0.1", Server.GamePort), (found.ServerIPV4Address, found.ServerPort));
        Assert.NotEmpty(found.Ticket!);
        // An unknown build still gets an answer, only without a server address, whereas an unknown
        // game mode is an error.
        Assert.Null(player.Call(new MatchmakeRequest { BuildVersion = "ancient", GameMode = "Pvp" }).ServerIPV4Address);
        player.AssertRefused(InvalidParams, new MatchmakeRequest { BuildVersion = "live", GameMode = "Chess" });
    }

    [Fact]
    public void AMatchTicketCountsOnceForItsPlayerAndNotForLong()
    {
        var tickets = new MatchTickets(Time);
        var ticket = tickets.Issue("ada", isPvp: true);
        // Issued together with the first ticket but left unused until the clock has moved, so that
        // age is the only reason to refuse it.
        var stale = tickets.Issue("bob", isPvp: false);

        // A try by the wrong player fails without using the ticket up: ada can still redeem it
        // next, and then only once.
        Assert.Null(tickets.Redeem("bob", ticket));
        Assert.True(tickets.Redeem("ada", ticket)?.IsPvp);
        Assert.Null(tickets.Redeem("ada", ticket));

        Time.Advance(MatchTickets.Lifetime);
        Assert.Null(tickets.Redeem("bob", stale));
    }
}
