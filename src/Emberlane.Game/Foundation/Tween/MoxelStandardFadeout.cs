using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Fades its object out on request, or when it is shown, and may hide it at the end.</summary>
public sealed class MoxelStandardFadeout : Moxel
{
    public bool IsManual = true;
    public bool DeactivateAtEnd;
    public float Duration = 0.6f;

    private Action? _callback;

    /// <summary>Plays the fade-out found under the root and then calls back; without one it calls back at once.</summary>
    public static void PlayUnder(SceneObject root, Action then)
    {
        if (root.GetInChildren<MoxelStandardFadeout>() is { } fade)
        {
            fade.StartSequence(then, false);
        }
        else
        {
            then();
        }
    }

    public void StartSequence(Action? callback, bool deactivateAtEnd)
    {
        (_callback, DeactivateAtEnd) = (callback, deactivateAtEnd);
        Restart();
    }

    protected override void CreateSequence(Sequence sequence)
    {
        sequence.Then(Group.TweenAlpha(0, Duration, Ease.InCubic));
        if (_callback is not null)
        {
            sequence.Call(_callback);
        }

        sequence.Call(() =>
        {
            if (DeactivateAtEnd)
            {
                Owner.SetActive(false);
            }
        });
    }

    protected override void OnEnable()
    {
        if (!IsManual)
        {
            Restart();
        }
    }
}
