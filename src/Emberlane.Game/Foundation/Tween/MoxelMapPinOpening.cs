/*
 * Shows the closed look for 3.1 seconds, shrinks it away while the pointer fades, and after a
 * short gap brings the open look down from three times its size. The pointer fades back in last.
 * The scales are captured at the first start, and the opening step resets the closed look, so the
 * sequence can be replayed.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Shrinks the locked look of a pin away and stamps its open look in.</summary>
public sealed class MoxelMapPinOpening : Moxel
{
    private const float ShrinkSeconds = 0.3f;
    private const float StampSeconds = 0.75f;
    /// <summary>
    /// Fades take this share of the movement they accompany: about 0.1 seconds of the shrink and
    /// 0.25 of the stamp.
    /// </summary>
    private const float FadeShare = 0.33f;

    public Image Pointer = null!;
    public SceneObject Button = null!;
    public SceneObject ClosedButton = null!;

    public void StartSequence() => Restart();

    protected override void CreateSequence(Sequence sequence)
    {
        var group = Button.GetOrAdd<CanvasGroup>();
        var (openScale, closedScale) = (Button.LocalScale, ClosedButton.LocalScale);
        sequence
            .Call(() =>
            {
                ClosedButton.LocalScale = closedScale;
                Pointer.Color = Color.White;
                ShowOpen(false);
            })
            .Wait(3.1f)
            .Then(ClosedButton.TweenScale(0, ShrinkSeconds, Ease.InCubic))
            .With(Pointer.TweenAlpha(0, ShrinkSeconds * FadeShare))
            .Wait(StampSeconds / 2)
            .Call(() =>
            {
                // Enlarged and made transparent before it is switched on, so the open look does
                // not flash at its normal size.
                Button.LocalScale = openScale * 3;
                group.Alpha = 0;
                ShowOpen(true);
            })
            .Then(Button.TweenScale(openScale, StampSeconds, Ease.OutCubic))
            .With(group.TweenAlpha(1, StampSeconds * FadeShare))
            .Then(Pointer.TweenAlpha(1, 0.15f));
    }

    private void ShowOpen(bool isOpen)
    {
        ClosedButton.SetActive(!isOpen);
        Button.SetActive(isOpen);
    }
}
