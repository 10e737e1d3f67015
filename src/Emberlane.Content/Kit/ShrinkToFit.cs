namespace Emberlane.Content.Kit;

/// <summary>Shrinks a dialog whose panel is too tall for a short screen, and keeps its backdrop over the whole screen.</summary>
internal sealed class ShrinkToFit(Box panel, SceneObject backdrop) : Component
{
    // For the ribbon and the close button, which stick out of the panel.
    private const float Overhang = 180;

    protected override void OnLateUpdate()
    {
        var scale = Math.Min(1, Screen.Height / (panel.Height + Overhang));
        if (scale != Owner.LocalScale.X)
        {
            (Owner.LocalScale, backdrop.LocalScale) = (new Vector3(scale), new Vector3(1 / scale));
        }
    }
}
