/*
 * Starts the game several times over one data folder, on changing platforms, and checks that the
 * same account and gold come back. Start does the work: it ends the running game, boots the next
 * one on _folder, changes identifiers before it waits for the login, and signs in through the
 * prompt if one appears. The first Start has to be given an account, since a null account also
 * tells Start that there is a game to end.
 */
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Model;
using Emberlane.Server.Players;

namespace Emberlane.Game.Tests.Backend.Accounts;

/// <summary>One data folder, started again where the device's identifier is not the one that the preferences hold.</summary>
public sealed class DeviceIdTests : GameTest, IDisposable
{
    private const string ChangedPrompt = "device ID has changed";

    private readonly string _folder = Directory.CreateTempSubdirectory("emberlane-").FullName;
    /// <summary>
    /// Set by the menu's start event and cleared in each Start, so that the menu of an earlier
    /// start does not count.
    /// </summary>
    private bool _menuStarted;

    public enum Change
    {
        None,
        RestoredOnANewPhone,
        DesktopIdLost,
    }

    /// <summary>
    /// The last value is the button to press after the prompt; an empty one says that no prompt may
    /// appear.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, Change.RestoredOnANewPhone, DevicePlatform.Android, "login/this_device")]
    [InlineData(DevicePlatform.Android, Change.RestoredOnANewPhone, DevicePlatform.Android, "login/play")]
    [InlineData(DevicePlatform.Desktop, Change.DesktopIdLost, DevicePlatform.Desktop, "login/this_device")]
    [InlineData(DevicePlatform.Desktop, Change.DesktopIdLost, DevicePlatform.Desktop, "login/play")]
    [InlineData(DevicePlatform.Desktop, Change.None, DevicePlatform.Android, "login/this_device")]
    [InlineData(DevicePlatform.Android, Change.None, DevicePlatform.Desktop, "login/play")]
    [InlineData(DevicePlatform.Desktop, Change.None, DevicePlatform.Ios, "")]
    [InlineData(DevicePlatform.Ios, Change.None, DevicePlatform.Desktop, "")]
    public void EveryStartAfterAWorkingOneReachesTheSameAccount(DevicePlatform first, Change change, DevicePlatform then, string button)
    {
        Start(first, Saves.AfterTutorial);
        var player = Helper_PlayerData.PlayerId;
        Game.Arrange(state => state.Wallet.Add(GlobalStrings.SC_CURRENCY, 1000));

        // Where the identifier differs, the player is told that the device has changed, and picks a way to sign in.
        Start(then, change: change, button: button);
        Assert.Equal(player, Helper_PlayerData.PlayerId);

        // That start has made the new identifier the account's own: this one asks nothing.
        Game.Restart();
        Game.WaitForMenu();
        Assert.False(Game.Shows(Locator.Text(ChangedPrompt)));

        Start(first);
        Start(then);
        Assert.Equal(player, Helper_PlayerData.PlayerId);
        Assert.Equal(Game.Player.Wallet.Gold, Helper_PlayerData.GetPlayerGold());
        // More than 1000 shows that the arranged gold has outlived the starts.
        Assert.True(Helper_PlayerData.GetPlayerGold() > 1000);
    }

    /// <summary>
    /// Implemented anew so that a call through the interface lands here: the game is ended first,
    /// and only then is its folder deleted.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private void Start(
        DevicePlatform platform, Action<PlayerState>? account = null, Change change = Change.None, string button = "login/this_device")
    {
        if (account is null)
        {
            Game.Dispose();
        }

        Boot(new BootOptions { Platform = platform, Account = account, DataDirectory = _folder });
        // Lists what a start may log, not what it must: the Play Games entry, for one, does not
        // fit a desktop.
        Game.Errors.Expect("Saved device ID", "method=LinkDeviceID", "GPG login failed", "Reason: Can't authenticate");
        switch (change)
        {
            case Change.RestoredOnANewPhone:
                // The device and this preference get the same new value. What the last sign-in
                // noted is left alone and is now out of date, which brings up the prompt.
                Device.UniqueIdentifier = Guid.NewGuid().ToString("N");
                Preferences.SetString("StandInDeviceId", Device.UniqueIdentifier);
                break;
            case Change.DesktopIdLost:
                Preferences.Delete("_device_id_");
                break;
        }

        _menuStarted = false;
        Helper_MenuEvents.OnMainMenuStart += _ => _menuStarted = true;
        if (account is not null)
        {
            DeclinePlayGames();
        }

        // Either outcome ends the wait, since the menu does not start while the prompt is
        // unanswered.
        Game.RunUntil(() => _menuStarted || Game.Shows(Locator.Text(ChangedPrompt)));
        if (!_menuStarted)
        {
            Assert.NotEmpty(button);
            Game.Click("misc/ok");
            Game.Click(button);
            DeclinePlayGames();
        }

        Game.WaitForMenu();
    }

    // Play, and a first start, offer Play Games on a phone; this player has never linked it.
    private void DeclinePlayGames()
    {
        // Does nothing once a login method is set, so the call can follow either button.
        if (Device.Platform == DevicePlatform.Android && Helper_PlayerData.CurrentLoginMethod == UserLoginMethod.Undefined)
        {
            Game.Click("misc/no");
        }
    }
}
