using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Fades its object in when it is shown, or on request.</summary>
public sealed class MoxelStandardFadein : Moxel
{
    public bool IsManual;
    public float Duration = 0.5f;
    public float TargetAlpha = 1;

    private Action? _callback;

    public void StartSequence(Action? callback = null)
    {
        _callback = callback;
        Restart();
    }

    protected override void CreateSequence(Sequence sequence)
    {
        sequence.Then(Group.FadeIn(Duration, Ease.Linear, TargetAlpha));
        if (_callback is not null)
        {
            sequence.Call(_callback);
        }
    }

    protected override void OnEnable()
    {
        if (!IsManual)
        {
            Restart();
        }
    }

    protected override void OnDisable()
    {
        // Nothing restarts a manual fade when its object is shown again, so it would stay see-through.
        if (IsManual && IsPlaying)
        {
            Group.Alpha = TargetAlpha;
        }

        base.OnDisable();
    }
}
