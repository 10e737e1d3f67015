namespace Emberlane.Game.Foundation.Ui;

/// <summary>Fades its panel in whenever it is shown, and out on request.</summary>
public sealed class PanelFader : Component
{
    private const float _duration = 0.15f;

    /// <summary>Fades the panel out, then hides it.</summary>
    public void Disable()
    {
        StopAllRoutines();
        StartRoutine(FadeOutAndHide());
    }

    protected override void OnEnable() => StartRoutine(Fade(0, 1));

    private IEnumerable<Wait> FadeOutAndHide()
    {
        foreach (var wait in Fade(1, 0))
        {
            yield return wait;
        }

        Owner.SetActive(false);
    }

    private IEnumerable<Wait> Fade(float from, float to)
    {
        var group = Owner.GetOrAdd<CanvasGroup>();
        for (var elapsed = 0f; elapsed < _duration; elapsed += Clock.Delta)
        {
            group.Alpha = float.Lerp(from, to, elapsed / _duration);
            yield return Wait.NextFrame;
        }

        group.Alpha = to;
    }
}
