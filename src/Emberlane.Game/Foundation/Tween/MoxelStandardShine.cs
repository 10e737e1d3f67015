using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Sweeps a gleam from left to right every few seconds.</summary>
public sealed class MoxelStandardShine : AutomaticMoxel
{
    protected override void CreateSequence(Sequence sequence)
    {
        var (x, width) = (Owner.LocalPosition.X, Owner.Require<Box>().Width);
        sequence.Then(Owner.TweenLocalMoveX(x + width, 0.4f, Ease.Linear).From(x - width)).Wait(2).Forever();
    }
}
