namespace Emberlane.Content.Kit;

/// <summary>Hides another object for as long as its own is shown, for a cover that the other would stick out from.</summary>
internal sealed class HideWhileShown : Component
{
    public required SceneObject Other { get; init; }

    protected override void OnEnable() => Other.GetOrAdd<CanvasGroup>().Alpha = 0;

    protected override void OnDisable() => Other.GetOrAdd<CanvasGroup>().Alpha = 1;
}
