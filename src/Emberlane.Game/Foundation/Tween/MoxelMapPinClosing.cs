/*
 * Shows both looks of a pin, waits 2.5 seconds, then swells and fades Button and switches it off,
 * which leaves CompleteButton in view.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Bursts the open look of a pin, uncovering its completed look.</summary>
public sealed class MoxelMapPinClosing : Moxel
{
    private const float BurstSeconds = 0.5f;

    public SceneObject Button = null!;
    public SceneObject CompleteButton = null!;

    public void StartSequence() => Restart();

    protected override void CreateSequence(Sequence sequence)
    {
        var group = Button.GetOrAdd<CanvasGroup>();
        sequence
            .Call(() =>
            {
                // Done in a step rather than while building, so that each replay undoes the fade
                // and the hiding that ended the last run.
                group.Alpha = 1;
                CompleteButton.SetActive(true);
                Button.SetActive(true);
            })
            .Wait(2.5f)
            .Then(Button.TweenScale(3, BurstSeconds, Ease.OutCubic))
            .With(group.TweenAlpha(0, BurstSeconds, Ease.OutCubic))
            .Call(() => Button.SetActive(false));
    }
}
