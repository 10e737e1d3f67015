using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Turns a card face up, with a bump at the end.</summary>
public sealed class MoxelGachaCardReveal : AutomaticMoxel
{
    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Owner.TweenLocalRotate(Vector3.Zero, 0.35f, Ease.Linear))
        .Then(Owner.TweenScale(Owner.LocalScale * 1.3f, 0.05f, Ease.InCirc))
        .Then(Owner.TweenScale(Owner.LocalScale, 0.1f, Ease.OutCirc));
}
