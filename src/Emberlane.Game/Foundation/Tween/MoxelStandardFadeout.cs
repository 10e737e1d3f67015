using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Fades its object out on request, or when it is shown, and may hide it at the end.</summary>
public sealed class MoxelStandardFadeout : Moxel
{
    public bool IsManual = true;
    public bool DeactivateAtEnd;
    public float Duration = 0.6f;

    private Action? _callback;

    /// <summary>
    /// Plays the first shown fade-out under the root, or every one, each calling back at its end without hiding its object;
    /// without one it calls back at once.
    /// </summary>
    public static void PlayUnder(SceneObject root, Action then, bool every = false)
    {
        var fades = root.GetAllInChildren<MoxelStandardFadeout>();
        foreach (var fade in fades.Take(every ? fades.Count : 1))
        {
            fade.StartSequence(then, false);
        }

        if (fades.Count == 0)
        {
            then();
        }
    }

    public void StartSequence(Action? callback, bool deactivateAtEnd)
    {
        (_callback, DeactivateAtEnd) = (callback, deactivateAtEnd);
        Restart();
    }

    protected override void CreateSequence(Sequence sequence) =>
        sequence.ThenFadeAndHide(Group, Duration, Ease.InCubic, _callback, hides: () => DeactivateAtEnd);

    protected override void OnEnable()
    {
        if (!IsManual)
        {
            Restart();
        }
    }
}
