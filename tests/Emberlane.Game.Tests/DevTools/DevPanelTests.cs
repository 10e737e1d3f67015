/*
 * Works through the developer panel's tabs by pressing their buttons and reading the state that
 * results, from the player's account to the screen. Each test boots to the menu on one of the two
 * backends, which matters for the grant and the reset: the development title carries them out and
 * the live one refuses them. Cycle and RestartOn repeat a press or a restart and return what it
 * led to, so that a test can compare whole sequences.
 */
using Emberlane.Engine.Ui;
using Emberlane.Engine.World;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Tests.DevTools;

public sealed class DevPanelTests : DevModeTest
{
    [Fact]
    public void TheBackendsHoldSeparateAccountsAndOnlyAChangeResetsTheLoginMethod()
    {
        BootToMenuOn(Development);
        var developer = Game.Player;

        // The order matters: first the same backend again, then the other, then back. The repeat
        // must keep the login method, the change must clear it, and the return must find the first
        // account.
        var (methodAfterRepeat, again) = RestartOn(Development);
        var (methodAfterChange, live) = RestartOn(Live);
        var (_, back) = RestartOn(Development);

        Assert.Equal((UserLoginMethod.DeviceId, UserLoginMethod.Undefined), (methodAfterRepeat, methodAfterChange));
        Assert.Equal((developer.Id, developer.Id), (again, back));
        Assert.NotEqual(developer.Id, live);
        Assert.Empty(Game.Server.Players.Read(live).Maps);
    }

    [Fact]
    public void GrantAllAndResetWorkOnTheDevelopmentTitle()
    {
        BootToMenuOn(Development);
        var heroes = Game.Server.Title.Heroes.Count;
        OpenPanel("login");

        Press("dev/grant_all", "misc/ok");
        Assert.Equal(heroes, Game.Player.Heroes.Count);
        Assert.True(Game.Shows(Locator.Text($"{Game.Player.Wallet.Gems}")), "The top bar does not show the granted gems.");

        Press("dev/wipe_progress");
        Assert.True(Game.Shows(Locator.Text("Close the app now.")));
        Assert.Empty(Game.Player.Maps);
        // A reset player may still own some heroes, so the test asks only for fewer than the full
        // set.
        Assert.True(Game.Player.Heroes.Count < heroes);
    }

    [Fact]
    public void GrantAllAndResetAreRefusedOnTheLiveTitle()
    {
        BootToMenuOn(Live);
        Game.Errors.Expect("for developers only");
        var before = Game.Player;
        OpenPanel("login");

        // Each refusal names its script in a prompt, which has to be closed before the next button
        // can be pressed.
        foreach (var (button, script) in new[] { ("dev/grant_all", "GrantAll"), ("dev/wipe_progress", "Reset") })
        {
            Press(button);
            Assert.True(Game.Shows(Locator.Text($"There was error in the Cloud Script function {script}:")));
            Press("misc/ok");
        }

        var after = Game.Player;
        Assert.Equal(
            (before.Heroes.Count, before.Maps.Count, before.Wallet.Gold),
            (after.Heroes.Count, after.Maps.Count, after.Wallet.Gold));
    }

    [Fact]
    public void TheGraphicsSwitchesCycle()
    {
        BootToMenuOn(Development);
        // Shadows start from All, which the switch does not come back to: the presses give
        // Disabled, HardOnly and Disabled again.
        Quality.Shadows = ShadowQuality.All;
        OpenPanel("graphics");

        Assert.Equal([ShadowQuality.Disabled, ShadowQuality.HardOnly, ShadowQuality.Disabled], Cycle("dev/shadows", () => Quality.Shadows));
        Assert.Equal([new Vector2(540, 960), new Vector2(270, 480), Screen.Size], Cycle("dev/resolution", () => Screen.Resolution));
        Assert.Equal([false, true, false], Cycle("dev/bloom", () => QualityController.Instance.Bloom));
    }

    [Fact]
    public void TheUiTabOpensEachPromptAndHidesTheMenu()
    {
        BootToMenuOn(Development);
        OpenPanel("ui");

        Press("dev/fake_error", "misc/ok", "dev/fake_confirm", "misc/yes", "dev/fake_input");
        Assert.Equal("pretyped default", DialogCanvasController.Instance.TextInputPrompt.UserInput.Text);
        Press("misc/cancel", "dev/toggle_combat");

        // Three presses leave the menu hidden, so the next line needs a fourth before it can reach
        // the shop.
        Assert.Equal([false, true, false], Cycle("dev/toggle_menu", () => Game.Shows("menu/shop")));
        Press("dev/toggle_menu", "Close", "menu/shop");
    }

    [Fact]
    public void TheConsoleStaysOutOfTheWayAndThenShowsTheLatestLinesAsWritten()
    {
        BootToMenuOn(Development);
        var console = Game.WaitFor<DebugConsole>();
        Assert.False(console.Window.ActiveSelf);
        for (var line = 0; line <= DebugConsole.KeptLines; line++)
        {
            Log.Info($"line {line}.");
        }

        OpenPanel("misc");
        Press("dev/console");
        Log.Warning("<b>late</b>");
        Game.Step();

        Assert.Equal(DebugConsole.KeptLines, console.Scroll.Content.Owner.Children.Count);
        Assert.False(Game.Shows(Locator.Text("line 0.")));
        // Finding ">late<" shows that the tags were printed and not applied as markup. The line's
        // centre must lie within the scroll area, so the console has to have moved to its end.
        Assert.True(console.Scroll.Box.WorldArea.Contains(Game.WaitFor(Locator.Text(">late<")).Require<Box>().WorldArea.Center));
        Press("dev/clear");
        Assert.Empty(console.Scroll.Content.Owner.Children);
    }

    private (UserLoginMethod Method, string PlayerId) RestartOn(string backend)
    {
        Game.Restart();
        Game.Run(seconds: 1);
        Game.Click(backend);
        // The method is read right after the press and before the wait for the login, so it shows
        // what the press itself did to it. The player's id is read only after that wait.
        var method = Helper_PlayerData.CurrentLoginMethod;
        Game.WaitFor<DebugConsole>();
        return (method, Game.Player.Id);
    }

    /// <summary>
    /// Reads the value after each of three presses, not before the first, so the starting state is
    /// not in the result.
    /// </summary>
    private T[] Cycle<T>(string button, Func<T> read) =>
    [
        .. Enumerable.Range(0, 3).Select(_ =>
        {
            Press(button);
            return read();
        }),
    ];
}
