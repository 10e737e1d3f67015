using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Shrinks a dialog away. The callback of the first close ends the dialog, then and every later time.</summary>
public sealed class MoxelStandardClose : Moxel
{
    private const float Duration = 0.1f;

    public bool FadeOut;
    public Image? OverlayTint;

    private Action? _callback;

    public void StartSequence(Action? callback)
    {
        _callback ??= callback;

        // The second click of a double click must not press a button of the closing dialog again.
        Group.TakesPointer = false;
        Restart();
    }

    public void StopSequence()
    {
        KillSequence();
        Group.TakesPointer = true;
    }

    protected override void CreateSequence(Sequence sequence)
    {
        sequence.Then(Owner.TweenScale(0.75f, Duration));
        if (OverlayTint is not null)
        {
            sequence.With(OverlayTint.TweenAlpha(0, Duration, Ease.InCubic));
        }

        if (FadeOut)
        {
            sequence.With(Group.TweenAlpha(0.2f, Duration, Ease.InCubic));
        }

        sequence.Call(() => _callback?.Invoke());
    }

    protected override void OnEnable() => Group.TakesPointer = true;
}
