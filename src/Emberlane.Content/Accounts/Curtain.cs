namespace Emberlane.Content.Accounts;

/// <summary>
/// Closes as a screen fades, and opens again once that is gone.
/// Two 3D views cannot be blended, so the cut between them happens behind it.
/// </summary>
internal sealed class Curtain(SceneObject screen) : Component
{
    private const float SecondsToOpen = 0.3f;

    // The first frames of a new scene are slow, and must not use up the opening.
    private const float LongestStep = 1 / 30f;

    protected override void OnLateUpdate()
    {
        var cloth = Owner.Require<Image>();
        var faded = screen.ActiveSelf ? 1 - (screen.Get<CanvasGroup>()?.Alpha ?? 1) : 0;
        cloth.Alpha = Math.Max(faded, cloth.Alpha - Math.Min(Clock.UnscaledDelta, LongestStep) / SecondsToOpen);
    }
}
