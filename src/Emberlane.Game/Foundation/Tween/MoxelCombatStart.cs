/*
 * Takes the banner's placed X as its resting point, jumps to the start marker, then moves in,
 * holds and moves out before destroying its object. With a TimeScale of 1 this lasts 1 + 1.25 + 1
 * = 3.25 seconds.
 */
using Emberlane.Engine.Audio;
using Emberlane.Engine.Tweens;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Sweeps a banner in, holds it, sweeps it out and destroys it.</summary>
public sealed class MoxelCombatStart : AutomaticMoxel
{
    public SceneObject Startposition = null!;
    public SceneObject Endposition = null!;
    public float TimeScale = 1;
    public AudioSource? AudioSource;

    protected override void CreateSequence(Sequence sequence)
    {
        // The resting X must be read before the next line moves the banner away from it.
        var (restX, endX) = (Owner.Position.X, Endposition.Position.X);
        Owner.Position = Startposition.Position;
        AudioSource.PlayIfSoundIsOn();

        sequence
            .Then(Owner.TweenMoveX(restX, TimeScale, Ease.OutCubic))
            .Wait(TimeScale * 1.25f)
            .Then(Owner.TweenMoveX(endX, TimeScale, Ease.OutCubic))
            .Call(Owner.Destroy);
    }
}
