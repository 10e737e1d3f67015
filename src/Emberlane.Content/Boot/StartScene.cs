/*
 * Registers the start scene, whose single root carries the game controller, the click sound and
 * the matchmaking, and holds the other services, the login screen and the dialog canvas as
 * children. The tree is built by a factory that runs when the scene is loaded, not when it is
 * registered. DevMode is copied into the controller at that moment, so a later change does not
 * reach it.
 */
using Emberlane.Content.Accounts;
using Emberlane.Content.Art;
using Emberlane.Content.Dialogs;
using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Boot;

/// <summary>The first scene: the one persistent object, with the services and the dialogs as its children.</summary>
public static class StartScene
{
    public const string Name = nameof(GameController.GameScenes._StartGame);

    /// <summary>Set by the host before the scene loads.</summary>
    public static bool DevMode { get; set; }

    internal static void Register() => Scenes.Register(Name, () => [PersistentObject()]);

    private static SceneObject PersistentObject()
    {
        // The controller plays through this source, which must also be carried by the node to be
        // part of the scene. The matchmaking settings are shared in the same way between the node
        // and the Matchmaker.
        var clicks = new AudioSource();
        var game = Node(new GameController { DevMode = DevMode, BlockMajorVersion = true, AudioSource = clicks });
        var settings = new MatchmakeSettings();
        return game.Carrying(clicks, settings, new Matchmaker { MatchmakeSettings = settings }).Containing(
            Node(new QualityController()),
            Node(new AnalyticsController()),
            Node(new SpriteManager()).Set(SpriteCatalogue.Fill),
            MusicPlayer(),
            Node(new TutorialController()),
            Node(new IAPController()),
            Node(new LoginController()),
            LoginScreen.Build(),
            DialogCanvas.Build());
    }

    private static MusicController MusicPlayer()
    {
        // One source serves as both the controller's field and the node's component.
        var source = new AudioSource();
        return Node(new MusicController
        {
            AudioSource = source,
            LoginMusicClip = Music.Login,
            MenuMusicClip = Music.Menu,
            LoadingScreenMusicClip = Music.Menu,
            StandardBattleMusicClip = Music.Battle,
            WinMusicClip = Music.Victory,
            LoseMusicClip = Music.Defeat,
        }).Carrying(source);
    }
}
