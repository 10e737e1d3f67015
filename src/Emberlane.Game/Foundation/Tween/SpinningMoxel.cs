/*
 * Queues one linear turn of -360 degrees about Z and repeats it forever, so a turn takes
 * TimeForOneFullRotation seconds at constant speed.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Turns its object clockwise without end.</summary>
public abstract class SpinningMoxel(float secondsPerTurn) : AutomaticMoxel
{
    public float TimeForOneFullRotation = secondsPerTurn;

    protected override void CreateSequence(Sequence sequence) =>
        sequence.Then(Owner.TweenRotateBy(new Vector3(0, 0, -360), TimeForOneFullRotation, Ease.Linear)).Forever();
}
