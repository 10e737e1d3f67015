namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Marks an image that stands in for a phone's notch.</summary>
public sealed class NotchSimulator : Component
{
    public Image? Image { get; private set; }

    protected override void OnStart() => Image = Owner.Get<Image>();
}
