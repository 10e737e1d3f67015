using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Slides its object from a marker to where the template put it, along one axis.</summary>
public abstract class SlideInMoxel(Axis axis) : AutomaticMoxel
{
    public SceneObject Startposition = null!;
    public float Time = 1;

    protected override void CreateSequence(Sequence sequence)
    {
        var rest = Owner.Position;
        Owner.Position = Startposition.Position;
        sequence.Then(axis == Axis.Vertical
            ? Owner.TweenMoveY(rest.Y, Time, Ease.OutCubic)
            : Owner.TweenMoveX(rest.X, Time, Ease.OutCubic));
    }
}
