/*
 * Builds the combat camera as one object that holds the viewpoints, the intro timeline, the shakes
 * and the real camera. The timeline plays two tracking shots and then the default view, while the
 * director on the real camera is given the standing views, the shakes and that timeline. The
 * cameras are made first because the timeline and the director take them as arguments.
 */
using Emberlane.Engine.Cinema;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Content.Combat;

/// <summary>The combat's camera: it passes the heroes, then the enemies, and rises to the view that the game is played in.</summary>
internal static class CameraRig
{
    private const float HeroesShotSeconds = 1.25f;
    private const float EnemiesShotSeconds = 0.8f;
    /// <summary>
    /// Used as both the blend time of the default view and the length of its shot, so the rise
    /// finishes with the timeline. The whole intro lasts 1.25 + 0.8 + 0.7 = 2.75 seconds.
    /// </summary>
    private const float RiseSeconds = 0.7f;

    public static void Register() => Templates.Register("Combat/GameCamera", () => Build());

    private static GameCamera Build() => View<GameCamera>(rig =>
    {
        rig.DefaultCamera = Viewpoint(new(0, 20.1f, -24.6f), new(0, 0, -2.3f), 36, RiseSeconds);
        rig.VictoryCamera = Viewpoint(new(0.4f, 5.8f, 3.2f), new(0, 3.2f, -6.4f), 70, blendSeconds: 1.3f)
            .Carrying(new TurnsToTheVictors(eye: new(0.4f, 6.4f, -9.5f), aim: new(0, 2.8f, 3.2f)));
        // Starts disabled, which leaves the default camera as the only enabled one of the
        // director's two views.
        rig.VictoryCamera.Enabled = false;
        var heroes = Tracking(new(-3, 5.4f, 2.2f), new(7, 6.4f, 3.4f), new(0, 2.7f, -6.4f), 62);
        var enemies = Tracking(new(2.4f, 8.4f, -10.8f), new(-3.6f, 7.8f, -9), new(0, 3, 2.4f), 58);
        rig.HeroesDolly = heroes.Owner.Require<DollyCart>();
        rig.EnemiesDolly = enemies.Owner.Require<DollyCart>();
        rig.IntroTimeline = Node(new Timeline())
            .Shot(heroes, HeroesShotSeconds)
            .Shot(enemies, EnemiesShotSeconds)
            .Shot(rig.DefaultCamera, RiseSeconds);

        // The array feeds both the director and the rig's children, so a new shake must be listed
        // here as well as assigned to its field.
        ImpulseSource[] shakes =
        [
            rig.SuperLowShake = Shake(0.025f, 0.035f, 0.15f),
            rig.LowShake = Shake(0.05f, 0.07f, 0.22f),
            rig.MediumShake = Shake(0.1f, 0.13f, 0.32f),
            rig.HighShake = Shake(0.19f, 0.24f, 0.48f),
            rig.HorizontalVibrateShake = Shake(0.08f, 0, 0.7f),
        ];
        // The tracking cameras are left out of Views, as they are reached through the timeline
        // only.
        rig.MainCamera = Node(new Camera()).Carrying(
            new CameraDirector { Views = [rig.DefaultCamera, rig.VictoryCamera], Shakes = shakes, Timeline = rig.IntroTimeline },
            new MobileBloom());
        return new SceneObject()
            .Containing([rig.DefaultCamera, rig.VictoryCamera, heroes, enemies, rig.IntroTimeline, rig.MainCamera, .. shakes]);
    });

    private static VirtualCamera Viewpoint(Vector3 eye, Vector3 aim, float fieldOfView, float blendSeconds) =>
        Node(new VirtualCamera { Aim = aim, FieldOfView = fieldOfView, BlendSeconds = blendSeconds })
            .Set(view => view.Owner.LocalPosition = eye);

    /// <summary>
    /// The camera starts where its track does and keeps a fixed aim while the cart moves it. With
    /// no blend time, the shot begins as a cut.
    /// </summary>
    private static VirtualCamera Tracking(Vector3 from, Vector3 to, Vector3 aim, float fieldOfView) =>
        Viewpoint(from, aim, fieldOfView, blendSeconds: 0).Carrying(new DollyCart { TrackStart = from, TrackEnd = to });

    private static ImpulseSource Shake(float sideways, float upwards, float seconds) =>
        Node(new ImpulseSource { Amplitude = new Vector2(sideways, upwards), Seconds = seconds });
}
