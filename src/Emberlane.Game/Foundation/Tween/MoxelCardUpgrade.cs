/*
 * Plays a two-second effect in which a card swells to a scale of 1.2 while its highlight and glow
 * come up and it shakes at the start. StopSequence pauses the sequence and then resets scale,
 * rotation and lights by hand, because a pause leaves them wherever the tweens had got to.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Makes a card shake, swell and light up while it is being upgraded.</summary>
public sealed class MoxelCardUpgrade : Moxel
{
    private const float Duration = 2;

    public Image Highlight = null!;
    public Image Glow = null!;

    /// <summary>
    /// Null until the first start builds the sequence, so a stop before that keeps the current
    /// scale.
    /// </summary>
    private Vector3? _originalScale;

    public void StartSequence() => Restart();

    public void StopSequence()
    {
        PauseSequence();
        Owner.LocalScale = _originalScale ?? Owner.LocalScale;
        Owner.LocalRotation = Quaternion.Identity;
        ShowLights(false);
    }

    protected override void CreateSequence(Sequence sequence)
    {
        _originalScale = Owner.LocalScale;
        sequence
            .Call(() => ShowLights(true))
            .Then(Highlight.TweenAlpha(0, 0))
            .Then(Owner.TweenScale(Owner.LocalScale, 0))
            .Then(Glow.Owner.TweenScale(0, 0))
            .Then(Owner.TweenScale(1.2f, Duration, Ease.InCubic))
            .With(Glow.Owner.TweenScale(1, 1.2f, Ease.Linear))
            .With(Owner.TweenShakeRotation(0.8f, degrees: 15))
            .With(Highlight.TweenAlpha(1, Duration, Ease.InCubic));
    }

    private void ShowLights(bool show)
    {
        Highlight.Owner.SetActive(show);
        Glow.Owner.SetActive(show);
    }
}
