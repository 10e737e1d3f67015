/*
 * Visits the developers' own scenes from the panel's misc tab: the viewers of units and effects,
 * the sign-in test and the test scene. Open boots the game and enters a scene, and Leave exits it
 * and checks that the menu answers again. StepThrough walks a viewer once around while the test
 * looks at each entry. The tests then compare what was shown with the templates that exist.
 */
using Emberlane.Engine.Animation;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.DevTools.SignIn;
using Emberlane.Game.DevTools.TestScripts;
using Emberlane.Game.DevTools.Viewers;
using Emberlane.Game.Platform;

namespace Emberlane.Game.Tests.DevTools;

public sealed class DevSceneTests : DevModeTest
{
    [Fact]
    public void TheUnitsViewerShowsEveryUnitAndLeadsBack()
    {
        var viewer = Open<UnitsViewerController>("dev/units");
        var animator = Game.WaitFor<Animator>();
        List<string> clips = [];
        for (var second = 0f; second < 18; second += GameHarness.FrameSeconds)
        {
            Game.Step();
            clips.Add(animator.CurrentClip!.Name);
        }

        // Except also removes repeats and keeps the order of first appearance, so thousands of
        // frames shrink to the order in which the clips first play.
        Assert.Equal(
            ["run", "attack_projectile_execute", "attack_slam_execute", "attack_summon_execute", "attack_roar", "die", "hit"],
            clips.Except(["idle"]));
        // A single animator at each stop proves that the unit before it is gone. AttackTester has
        // no template under Units/, so it is added at the end.
        Assert.Equal(
            [.. NamesUnder("Units/"), nameof(AttackTester)],
            StepThrough(viewer, () => Assert.Single(Scenes.FindComponents<Animator>())));

        // The walk ended on the first entry, so Previous wraps to the last, AttackTester, whose
        // effects then have to appear.
        Game.Click("Previous");
        Array.ForEach(["Strike(Clone)", "Hammerfall(Clone)", "Mend(Clone)"], effect => Game.WaitFor(effect, seconds: 2.5f));
        Leave();
    }

    [Fact]
    public void TheEffectsViewerPlaysEveryEffectToItsHitAndLeadsBack()
    {
        var viewer = Open<EffectsViewerController>("dev/effects");
        List<string> hitless = [];

        var shown = StepThrough(viewer, () =>
        {
            // Old damage numbers are removed first, so one that shows after the repeat can come
            // only from the effect on display.
            Scenes.FindComponents<SCTDamageView>().ToList().ForEach(number => number.Owner.Destroy());
            Game.Click("Repeat");
            Game.Run(seconds: 2);
            if (!Game.Shows(Locator.Of<SCTDamageView>()))
            {
                hitless.Add(viewer.Name.Text);
            }
        });

        Assert.Equal(NamesUnder("Effects/"), shown);
        Assert.Equal(["Charge", "StandardShield"], hitless);
        Leave();
    }

    /// <summary>
    /// A dash is an empty slot. In "ab-de" the first Next goes from a to b; the second meets the
    /// gap and returns to a instead of going on to d. Previous onto a gap goes to the last filled
    /// slot, and Next10 past the end goes to the first. With no filled slot, the name stays as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("abcde", "Previous", "e")]
    [InlineData("abc--", "Previous", "c")]
    [InlineData("ab-de", "Next Next", "a")]
    [InlineData("abcde", "Next Next Next10", "a")]
    [InlineData("abcdefghijkl", "Next Next10 Previous", "k")]
    [InlineData("----e", "Repeat", "e")]
    [InlineData("--", "Next Previous", "tamsin")]
    public void NavigationStaysOnFilledSlots(string slots, string presses, string name)
    {
        var viewer = Open<UnitsViewerController>("dev/units");
        viewer.Objects = [.. slots.Select(slot => slot == '-' ? null : new Template($"{slot}", () => new SceneObject()))];

        Array.ForEach(presses.Split(' '), button => Game.Click(button));

        Assert.Equal(name, viewer.Name.Text);
    }

    [Fact]
    public void TheSignInTestReportsEachStepAndLogsNoSecret()
    {
        using var log = new LogRecorder();
        Open<TestButtons>("dev/tests", DevicePlatform.Android);
        Press("dev/sign_in", "Logout");
        // The steps build on each other: without a login there is no code, refused consent fails,
        // and granted consent yields the code that later steps clear.
        Expect(false, "AuthCode fail", "GetAuthCode");
        Expect(false, "Authentication Failed: Make sure", "Authenticate", "misc/no");
        Expect(true, "AuthCode is present", "AllInOne", "misc/yes");
        // The code is kept now, because the next step empties it and the log is searched for it at
        // the end.
        var code = PhoneServices.PlayGames!.ServerAuthCode;
        Expect(false, "AuthCode is empty or null", "SetupGooglePlayGames", "GetAuthCode");
        Expect(true, "AuthCode is present. IdToken is absent", "Activate");
        Expect(false, "Logged out", "LogoutAndUnlink");

        Assert.Contains($"A_id MD5: {DeviceId.CreateMD5(Device.UniqueIdentifier)}", log.Lines);
        Assert.DoesNotContain(log.Lines, line => line.Contains(code) || line.Contains(Device.UniqueIdentifier));
        // The MD5 of "abc" is a known value, which pins down the hash that the log line above
        // relies on.
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", DeviceId.CreateMD5("abc"));

        void Expect(bool success, string status, params Locator[] presses)
        {
            Press(presses);
            var test = Game.WaitFor<ExampleGoogleLogin>();
            Assert.Contains(status, test.LoginStatusText.Text);
            Assert.Equal((success, !success), (test.LoginSuccessObject.ActiveSelf, test.LoginFailedObject.ActiveSelf));
        }
    }

    [Fact]
    public void TheTestSceneRunsItsComponentsAndEachOfItsScreensLeadsBack()
    {
        Open<TestButtons>("dev/tests");
        var box = Game.WaitFor<TestExpandableBox>();
        // A press that begins elsewhere and is only released over the box must not expand it.
        Game.PressAt(Screen.Size * new Vector2(0.5f, 0.8f));
        Game.MoveTo(Game.PositionOf(box));
        Game.Release();
        Assert.False(box.ContainerExpanded.ActiveSelf);
        Press(box);
        Assert.True(box.ContainerExpanded.ActiveSelf);

        var snap = Game.WaitFor<IsoSnap>();
        Assert.False(snap.Enabled);
        (snap.Owner.Position, snap.Enabled) = (new Vector3(0.375f, 0, 0.625f), true);
        Press("dev/audio");
        // The two coordinates lie on either side of 0.5, so this shows snapping both up from 0.375
        // and down from 0.625.
        Assert.Equal(new Vector3(0.5f, 0, 0.5f), snap.Owner.Position);
        Assert.True(Game.Shows(Locator.Of<TestAudio>()));
        Game.WaitUntilGone(Locator.Of<TestAudio>(), seconds: 4);

        Press("dev/sign_in", "AllInOne");
        Assert.True(Game.Shows(Locator.Text("--platform android")));
        Press("Close", "dev/old_login", Locator.Of<LoginViewOld>().Inside("Close"));
        Press("dev/registration", Locator.Of<RegistrationController>().Inside("Close"));
        Leave();
    }

    /// <summary>
    /// Cuts the folder off and keeps the order of Templates.Paths, which the viewers have to
    /// follow.
    /// </summary>
    private static List<string> NamesUnder(string folder) =>
        [.. Templates.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Select(path => path[folder.Length..])];

    private T Open<T>(string entry, DevicePlatform platform = DevicePlatform.Desktop)
        where T : Component
    {
        BootToMenuOn(Development, platform);
        OpenPanel("misc");
        Press(entry);
        return Game.WaitFor<T>();
    }

    /// <summary>The names that show, up to the return to the first.</summary>
    private List<string> StepThrough(ViewerController viewer, Action look)
    {
        // Stops when a name comes up a second time, so names must differ: A, B, C and then A gives
        // three. The viewer is left on its first entry.
        List<string> names = [];
        while (!names.Contains(viewer.Name.Text))
        {
            names.Add(viewer.Name.Text);
            look();
            Game.Click("Next");
        }

        return names;
    }

    private void Leave()
    {
        Game.Click("Exit");
        Game.WaitForMenu();
        // The press on the shop shows that the menu takes input again, not just that it is
        // visible.
        Press("menu/shop");
    }
}
