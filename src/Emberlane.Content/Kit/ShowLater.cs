namespace Emberlane.Content.Kit;

/// <summary>Shows a hidden object once its own has been up for a while.</summary>
internal sealed class ShowLater(SceneObject hidden, float seconds) : Component
{
    protected override void OnEnable() => After(seconds, () => hidden.SetActive(true));
}
