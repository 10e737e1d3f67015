/*
 * Builds a scene for trying out small components by hand. Build places two figures before a
 * camera, hangs the components that need no model on an object of their own, and adds the canvas
 * from Controls. The canvas lists commands that open the sign-in, old login and registration
 * screens, which are its own children, or add a sound test to the scene. Whatever another part
 * refers to is made first: the dummy before its watcher, the screens before their buttons.
 */
using Emberlane.Content.Accounts;
using Emberlane.Content.Sound;
using Emberlane.Content.Units.Enemies;
using Emberlane.Content.Units.Heroes;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Audio;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.DevTools.EnumReading;
using Emberlane.Game.DevTools.SignIn;
using Emberlane.Game.DevTools.TestScripts;
using Emberlane.Game.DevTools.Viewers;
using Emberlane.Game.Foundation.Ui;
using static Emberlane.Content.DevTools.DevWidgets;

namespace Emberlane.Content.DevTools;

/// <summary>The scene that carries the small test components, and opens the screens to which the game itself has no way.</summary>
internal static class TestsScene
{
    /// <summary>
    /// Starts and ends at 1, so the pulse leaves off at the value it began with, after a peak of
    /// 1.25 and a dip to 0.9.
    /// </summary>
    private static readonly Curve Pulse = new((0, 1), (0.15f, 1.25f), (0.4f, 0.9f), (0.6f, 1));

    public static IEnumerable<SceneObject> Build()
    {
        // The aim is below the ground, which puts the figures above the middle of the picture,
        // clear of the list at the bottom. Viewpoint turns it into a direction: (0, -1, 0) - (0,
        // 4.6, -14) = (0, -5.6, 14).
        var camera = Stage.Viewpoint(eye: new(0, 4.6f, -14), aim: new(0, -1, 0), fieldOfView: 42);
        var dummy = Stage.Unit(TrainingDummy.Figure, new(1.3f, 0, 0), heading: 190);
        // The tester is given the very object that carries it.
        dummy.With(new AnimationCurveTester { _object = dummy, _curve = Pulse }, new IsoSnap());
        var watcher = Stage.Unit(Pip.Figure, new(-1.3f, 0, 1.6f)).With(new TestLookAtTarget { Target = dummy }, new TestStuff());
        var unseen = new SceneObject("Diagnostics").With(
            new DeviceId(),
            new TolerantEnumConverterTest(),
            new TestCompression(),
            new TinyScreenCapture(),
            new TestAtlas { spritesArray = [new TestSprite("gold", Pictures.Get("icons/gold"))] });
        return [Stage.Ground(), camera, dummy, watcher, unseen, Controls()];
    }

    private static TestButtons Controls() => View<TestButtons>(buttons =>
    {
        var signIn = SignInTestScreen.Build();
        var oldLogin = OldLogin();
        // Nested makes the screen and Require fetches its controller, which then serves both as
        // the button's target and as a child of the canvas.
        var registration = Nested("Accounts/Registration").Require<RegistrationController>();
        // The three screens come last among the children, so that an open one is in front of the
        // list that opened it.
        return ScreenCanvas("Canvas", 0,
            Surface(Skins.Pill).Tinted(Theme.Ink).Sized(320, 72).CenteredAt(Anchor.Top).Carrying(new NotchSimulator()),
            Banner("dev/tests", Theme.Violet).At(Anchor.Top, 0, -48),
            Icon("icons/compass", 104).CenteredAt(Anchor.TopLeft, 80, -100).Carrying(new TestRotateObject()),
            ExitButton(buttons.OpenMainMenu).Named("Exit"),
            List(
                Command("icons/gamepad", "dev/sign_in", signIn.OpenDialog),
                Command("icons/account", "dev/old_login", oldLogin.OpenDialog),
                Command("icons/mail", "dev/registration", registration.OpenDialog),
                Command("icons/sound", "dev/audio", () => Scenes.Add(Missile())),
                Fold()).On(Skins.Panel).Padded(48).Wide(1000).At(Anchor.Bottom, 0, 40),
            signIn,
            registration,
            oldLogin);
    });

    private static LoginViewOld OldLogin()
    {
        // Kept in a variable because the close button is bound to the Hide of the screen that
        // contains it.
        var screen = LoginScreen.BuildOld().Hidden();
        return screen.Containing(ExitButton(screen.Hide).Named("Close"));
    }

    private static TestExpandableBox Fold() => View<TestExpandableBox>(box => Well(
        box.ContainerMinimized = Row(Heading("dev/about_tests", Theme.BodySize).AtMost(700), Icon("icons/chevron-up", 48)),
        box.ContainerExpanded = Paragraph("dev/about_tests_text", Theme.SmallSize)));

    /// <summary>
    /// Called on each press of the audio command, so every press adds a new object with its own
    /// three sources.
    /// </summary>
    private static SceneObject Missile()
    {
        var test = new TestAudio
        {
            CastAudioSource = new AudioSource { Clip = Sounds.FireCast },
            FlyAudioSource = new AudioSource { Clip = Sounds.FireFlight },
            ImpactAudioSource = new AudioSource { Clip = Sounds.FireImpact },
        };
        // The sources that TestAudio refers to must also be carried by the node, or they would
        // belong to no object in the scene.
        return Node(test).Carrying(test.CastAudioSource, test.FlyAudioSource, test.ImpactAudioSource);
    }
}
