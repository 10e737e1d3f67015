/*
 * Sets the connection overrides through the developer panel and then starts a combat to see their
 * effect. The tests share a pattern: boot, open the panel, change a setting, and let StartCombat
 * close the panel and set out. The last test differs, as it starts a second server and joins that
 * one directly.
 */
using System.Diagnostics;
using Emberlane.Engine.Ui;
using Emberlane.Game.Backend;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol.Backend;
using Emberlane.Server;

namespace Emberlane.Game.Tests.DevTools;

/// <summary>What the panel's first tab does to the connection of a real combat.</summary>
public sealed class ConnectionOverrideTests : DevModeTest
{
    private static MatchmakeSettings Settings => Matchmaker.Instance.MatchmakeSettings;

    [Fact]
    public void LatencyDelaysEveryExchange()
    {
        // One to connect and one to be admitted, each there and back.
        const int Crossings = 4;
        BootToMenuOn(Development);
        var panel = OpenPanel();
        Slide("dev/latency", 0.3f);
        Assert.Equal((300, "300ms"), (Settings.FakeLatency, panel.FakeLagText.Text));

        StartCombat();
        var watch = Stopwatch.StartNew();
        // The team stays at NoTeam until the player is admitted. With 300 ms for each of the four
        // crossings, that cannot come before 1200 ms.
        Game.RunUntil(() => Settings.Team != MatchmakeSettings.NoTeam);

        // The simulated line alone takes this long, so a slow machine cannot fail it.
        Assert.True(watch.ElapsedMilliseconds >= Crossings * Settings.FakeLatency, $"Admitted after {watch.ElapsedMilliseconds} ms.");
    }

    [Fact]
    public void WithEveryPacketLostTheCombatIsNeverReached()
    {
        BootToMenuOn(Development);
        // The error has to be announced before the combat starts, since the lost connection will
        // log it.
        Game.Errors.Expect("OnClientNetworkingError");
        Helper_TitleData.GameConstants.ConnectionConfigCustom.ConnectTimeout = 150;
        var panel = OpenPanel();
        // The value is set directly to get a fraction: 2.5 shows as 2%, so the label drops the
        // part below a whole percent.
        Game.WaitFor<Slider>(slider => slider.Owner.Name == "dev/loss").Value = 2.5f;
        Assert.Equal("2%", panel.FakePacketLossText.Text);
        // A share above 1 drags past the dial's right end, which has to stop at 100.
        Slide("dev/loss", 1.1f);

        StartCombat();

        Game.WaitFor(Locator.Term("matchmaker/connection_lost"));
        Assert.Equal((100, MatchmakeSettings.NoTeam), (Settings.FakePacketLoss, Settings.Team));
    }

    [Fact]
    public void TheBuildOverrideDecidesWhetherAServerIsFound()
    {
        BootToMenuOn(Development);
        OpenPanel();
        Press("dev/override", "dev/build");
        Game.Type(DialogCanvasController.Instance.TextInputPrompt.UserInput, "nightly");
        Press("misc/ok");
        Assert.True(Game.Shows(Locator.Text("nightly")));

        // No server runs the build "nightly", so the search has to fail. The test then leaves
        // matchmaking, and the same start has to reach a combat once the build is "live".
        StartCombat();
        Game.WaitFor(Locator.Term("matchmaker/no_game"));
        Press("misc/ok");
        Matchmaker.Instance.LeaveMatchmaking();
        Game.WaitForMenu();

        OpenPanel();
        Press("live");
        StartCombat();
        Game.WaitFor<CombatController>();
    }

    [Fact]
    public async Task TheLocalSwitchJoinsALoneServerWithoutMatchmaking()
    {
        Boot(new BootOptions { DevMode = true });
        var folder = Directory.CreateDirectory(Path.Combine(Game.DataDirectory, "lone")).FullName;
        await using var lone = await EmberlaneServer.StartAsync(new ServerOptions(folder) { ServesDevTitle = true, LogError = Log.Error });
        // The client has to point to the lone server before Development is pressed, because that
        // press logs in through it.
        using var client = PlayFabClientAPI.Client = new BackendClient(lone.Address, PlayFabClientAPI.TitleId, GameHarness.NetworkPatience);

        // Matchmaking would find no server for the overriding build.
        Press("dev/advanced", "dev/panel", "dev/local_server", "dev/override", "Close", "dev/back");
        // Tells the local switch which port to join; it has to be set before the login leads into
        // the combat.
        Settings.Port = lone.GamePort;
        Press(Development);

        // A new player goes straight into the first combat. The harness does not wait for this server, so the test does.
        Game.RunUntil(() =>
        {
            // The lone server runs in real time, so the pause gives it a chance to answer between
            // the game's frames.
            Thread.Sleep(10);
            return Game.Shows(CombatNames.CombatScreen);
        });

        Assert.Equal(lone.GamePort, Matchmaker.Instance.Client!.Id);
        OpenPanel("misc");
        Press("dev/units", "dev/tab_ui", "dev/toggle_combat");
        // During a combat the press on dev/units must not load the viewer, and the toggle must
        // have hidden the combat screen.
        Assert.False(Scenes.IsLoaded(DevScenes.UnitsViewer) || Game.Shows(CombatNames.CombatScreen));
        Press("dev/toggle_combat");
        Assert.True(Game.Shows(CombatNames.CombatScreen));
    }

    /// <summary>
    /// Drags from the dial's centre to a share of its width, at the same height. On an area from
    /// 100 to 300, a share of 0.3 ends at 160. Lerp does not clamp, so a share above 1 lands
    /// outside.
    /// </summary>
    private void Slide(string dial, float share)
    {
        var area = Game.WaitFor<Slider>(slider => slider.Owner.Name == dial).Box.WorldArea;
        Game.DragFrom(area.Center, new Vector2(float.Lerp(area.Min.X, area.Max.X, share), area.Center.Y));
    }

    /// <summary>
    /// The panel must be open when this is called, as its Close button is the first thing pressed.
    /// </summary>
    private void StartCombat()
    {
        Press("Close");
        SetOut();
    }
}
