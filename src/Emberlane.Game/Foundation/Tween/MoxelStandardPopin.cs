/*
 * Makes the dialog opaque, grows it to 1.05 in 0.1 seconds and settles it at 1, fading the overlay
 * in during the growth if there is one.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Opens a dialog with a bump, undoing what its last close left behind.</summary>
public sealed class MoxelStandardPopin : AutomaticMoxel
{
    private const float GrowSeconds = 0.1f;

    public Image? OverlayTint;

    protected override void CreateSequence(Sequence sequence)
    {
        sequence
            .Then(Group.TweenAlpha(1, 0))
            .Then(Owner.TweenScale(Owner.LocalScale, 0))
            .Then(Owner.TweenScale(1.05f, GrowSeconds, Ease.OutCubic));
        if (OverlayTint is not null)
        {
            // The tint's alpha at build time is the target, and each run starts it from zero.
            sequence.With(OverlayTint.TweenAlpha(OverlayTint.Alpha, GrowSeconds, Ease.Linear).From(0));
        }

        sequence.Then(Owner.TweenScale(1, 0.05f, Ease.InCubic));
    }
}
