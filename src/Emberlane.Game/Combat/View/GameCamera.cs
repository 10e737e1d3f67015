/*
 * Runs the cameras of a combat from warmup to victory. OnStart fits the views to the screen and
 * subscribes to the matchmaker events: warmup starts Play, whose routine runs the timeline and
 * then reports ready, and victory swaps the cameras. The public shake methods all pass through
 * Shake, which drops them while the ScreenShake setting is off. Card and hero views take
 * MainCamera from the singleton for their rays and screen positions.
 */
using Emberlane.Engine.Cinema;
using Emberlane.Engine.World;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Combat.View;

/// <summary>The camera rig of a combat: its intro, its shakes and the victory view.</summary>
public sealed class GameCamera : Singleton<GameCamera>
{
    private const float DollySpeed = 0.2f;

    public Timeline IntroTimeline = null!;
    public VirtualCamera DefaultCamera = null!;
    public VirtualCamera VictoryCamera = null!;
    public DollyCart HeroesDolly = null!;
    public DollyCart EnemiesDolly = null!;
    public ImpulseSource SuperLowShake = null!;
    public ImpulseSource LowShake = null!;
    public ImpulseSource MediumShake = null!;
    public ImpulseSource HighShake = null!;
    public ImpulseSource HorizontalVibrateShake = null!;
    public Camera MainCamera = null!;

    /// <summary>Plays the intro, then tells the server that the combat may start.</summary>
    public void Play() => StartRoutine(PlayIntro());

    public void DoSuperLowShake() => Shake(SuperLowShake);

    public void DoLowShake() => Shake(LowShake);

    public void DoMediumShake() => Shake(MediumShake);

    public void DoHighShake() => Shake(HighShake);

    public void DoHorizontalVibrateShake() => Shake(HorizontalVibrateShake);

    protected override void OnStart()
    {
        FitToScreen();
        Helper_Matchmaker.OnStartCombatWarmup += Play;
        Helper_Matchmaker.OnVictory += OnVictory;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Helper_Matchmaker.OnStartCombatWarmup -= Play;
        Helper_Matchmaker.OnVictory -= OnVictory;
    }

    private static void Shake(ImpulseSource source)
    {
        if (GameController.Instance.GameSettings.ScreenShake)
        {
            source.GenerateImpulse();
        }
    }

    private void FitToScreen()
    {
        // The floor of 1 means that views are only ever widened: a ratio scale of 1.25 turns a
        // field of view of 40 into 50, while 0.8 leaves it at 40.
        var narrowness = Math.Max(1, Helper_General.GetApectRatioScale());
        Owner.GetAllInChildren<VirtualCamera>().ForEach(view => view.FieldOfView *= narrowness);
        if (DefaultCamera.Exists())
        {
            DefaultCamera.Owner.Position = Helper_General.CameraZOffset(DefaultCamera.Owner.Position);
        }
        else
        {
            Log.Error("DefaultCamera not found!");
        }
    }

    private IEnumerable<Wait> PlayIntro()
    {
        HeroesDolly.Speed = EnemiesDolly.Speed = DollySpeed;
        HeroesDolly.Position = EnemiesDolly.Position = 0;
        IntroTimeline.Play();
        // Checked once a frame, so the ready message goes out only after the timeline has stopped
        // playing.
        while (IntroTimeline.IsPlaying)
        {
            yield return Wait.NextFrame;
        }

        Matchmaker.Instance.SendReady();
    }

    private void OnVictory()
    {
        // The victory camera goes on before the default one goes off, so there is no moment with
        // both disabled.
        VictoryCamera.Enabled = true;
        DefaultCamera.Enabled = false;
    }
}
