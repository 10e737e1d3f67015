/*
 * Exercises the login chain from the start of the game to the main menu: first starts, returns,
 * and ways in which a step can fail. A test boots the game, sets up preferences, the device or
 * event handlers before it lets the chain run on, and then answers what the game shows. Tests of a
 * failure that can be overcome end in RecoverFrom, which proves that the player still reaches the
 * menu.
 */
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Model;
using Emberlane.Server.Limits;

namespace Emberlane.Game.Tests.Backend.Accounts;

public sealed class LoginTests : GameTest
{
    // The chain does not know the result of a phone's silent device link.
    private const string SilentLink = "LoginStatusMethod: default - method=LinkDeviceID";

    [Theory]
    [InlineData(DevicePlatform.Desktop)]
    [InlineData(DevicePlatform.Ios)]
    public void AFirstStartAsksNothingAndTheSameAccountReturnsAfterARestart(DevicePlatform platform)
    {
        // Opened before the boot, so that the log of both starts is searched for the identifier
        // and the session ticket.
        using var log = new LogRecorder();
        Boot(new BootOptions { Platform = platform, Account = Saves.AfterTutorial }).Errors.Expect(SilentLink);
        Game.WaitForMenu();
        var (player, device, ticket) =
            (Helper_PlayerData.PlayerId, DeviceIdentificationSystem.GetIdentifier(), Helper_PlayerData.SessionTicket);

        Game.Restart();
        Game.WaitForMenu();

        Assert.Equal(player, Helper_PlayerData.PlayerId);
        Assert.True(Guid.TryParse(device, out _));
        Assert.DoesNotContain(log.Lines, line => line.Contains(device) || line.Contains(ticket));
    }

    [Theory]
    [InlineData("misc/yes", UserLoginMethod.GooglePlayGames)]
    [InlineData("misc/no", UserLoginMethod.DeviceId)]
    public void AndroidStartsWithPlayGamesAndFallsBackToTheDevice(string answer, UserLoginMethod expected)
    {
        Boot(new BootOptions { Platform = DevicePlatform.Android, Account = Saves.AfterTutorial });
        Game.Errors.Expect(SilentLink, "GPG login failed", "Reason: Can't authenticate");

        Game.Click(answer);
        Game.WaitForMenu();

        Assert.Equal(expected, Helper_PlayerData.CurrentLoginMethod);
    }

    [Fact]
    public void TheLoginCompletesOnceWhenTheMenuComesFirstAndTheChainWasStartedTwice()
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial });
        // Unknown makes the login screen wait for a choice, which leaves time to start the chain a
        // second time before the sign-in.
        Preferences.SetInt(GlobalStrings.PREF_LOGIN_METHOD, (int)UserLoginMethod.Unknown);
        var (starts, scripts) = (0, 0);
        Helper_MenuEvents.OnMainMenuStart += _ => starts++;
        Helper_Bridge.OnPlayfabCallbackSuccess += (_, method, _) => scripts += method == PlayFabAPIMethods.ExecuteCloudScript ? 1 : 0;
        Game.Run(seconds: 2);
        LoginController.Instance.SwitchAccount();
        Game.Run(seconds: 2);

        Game.Click("login/play");
        Game.WaitForMenu();

        // One menu start and one cloud script: the second start of the chain must not double
        // either.
        Assert.Equal((1, 1), (starts, scripts));
    }

    [Theory]
    [InlineData("login/this_device", "No account was found")]
    [InlineData("¡Email", "no valid e-mail address")]
    [InlineData("¡Google Play Games", "only on Android")]
    public void AFailedSignInSaysWhyAndLeavesAWayOn(string button, string message)
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial });
        Preferences.SetInt(GlobalStrings.PREF_LOGIN_METHOD, (int)UserLoginMethod.Unknown);

        Game.Click(button);

        RecoverFrom(message);
    }

    [Fact]
    public void AServerThatMakesNoMoreAccountsForTheAddressSaysSoInThePlayersLanguageAtEachTry()
    {
        // No account is given and none may be made, so each login fails with this reason.
        Boot(new BootOptions { NewAccounts = new Allowance(0, TimeSpan.FromMinutes(2)) });
        foreach (var language in Translations.Languages)
        {
            Localization.Language = language;
            var shown = Game.WaitFor<ErrorPromptController>().Body;
            var expected = Localization.Translate("reasons/TooManyNewAccounts")!.Replace("{MINUTES}", "2", StringComparison.Ordinal);
            // The prompt may already be on the screen when the language changes, so its text gets
            // some time to follow.
            Game.RunUntil(() => shown.Text == expected, seconds: 5);
            Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
            // Tries again, which brings up the prompt that the next round, or the wait after the
            // loop, expects.
            Game.Click("login/play");
        }

        Game.WaitFor<ErrorPromptController>();
    }

    [Fact]
    public void WithoutANetworkNothingIsSent()
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial }).Errors.Expect("No internet", "WWW failed");
        Device.HasNetwork = false;

        Game.WaitFor(Locator.Text("no connection"));
        Assert.False(PlayFabClientAPI.IsClientLoggedIn);

        // The network returns while the message is still open, so RecoverFrom can find and close
        // it.
        Device.HasNetwork = true;
        RecoverFrom("no connection");
    }

    [Theory]
    [InlineData(PlayFabAPIMethods.GenericLogin, "could not be completed")]
    [InlineData(PlayFabAPIMethods.ExecuteCloudScript, "could not be loaded")]
    [InlineData(PlayFabAPIMethods.GetAccountInfo, "CALLBACK ERROR: Generic")]
    public void AStepOfTheChainThatFailsSaysSoAndLeavesAWayOn(PlayFabAPIMethods lastSuccess, string message)
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial }).Errors.Expect("sign in");
        // Drops the credentials as soon as lastSuccess is reported, so that a later step of the
        // chain fails for want of a session.
        void LoseTheSession(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
        {
            if (method == lastSuccess)
            {
                // Taken off first, because the recovery passes the same step again and must keep
                // its session.
                Helper_Bridge.OnPlayfabCallbackSuccess -= LoseTheSession;
                PlayFabClientAPI.ForgetAllCredentials();
            }
        }

        Helper_Bridge.OnPlayfabCallbackSuccess += LoseTheSession;

        RecoverFrom(message);
    }

    [Fact]
    public void AChangedDeviceHasToChooseItsSignIn()
    {
        Boot().Errors.Expect("Saved device ID");
        // Differs from the device's real identifier, which is what brings up the prompt.
        Preferences.SetString(GlobalStrings.PREF_DEVICE_KEY, "another device");

        Game.WaitFor(Locator.Text("device ID has changed"));
        Game.Click("misc/ok");

        Game.PositionOf("login/this_device");
        Assert.Equal((int)UserLoginMethod.Unknown, Preferences.GetInt(GlobalStrings.PREF_LOGIN_METHOD));
    }

    [Fact]
    public void AnOutdatedGameSaysSoAndQuits()
    {
        Boot();
        // Sets the version again after each successful call, whichever of them loads the
        // constants; 99.0.0 lies above the game's own version.
        Helper_Bridge.OnPlayfabCallbackSuccess += (_, _, _) => Helper_TitleData.GameConstants.MinimumApplicationVersion = "99.0.0";

        Game.WaitFor(Locator.Text("too old"));
        Game.Click("misc/ok");

        Assert.True(Loop.QuitRequested);
    }

    /// <summary>
    /// Waits for the message, closes it and signs in with the play button. Reaching the menu shows
    /// that the failed try left nothing behind that blocks the next one.
    /// </summary>
    private void RecoverFrom(string message)
    {
        Game.WaitFor(Locator.Text(message));
        Game.Click("misc/ok");
        Game.Click("login/play");
        Game.WaitForMenu();
    }
}
