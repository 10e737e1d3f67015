namespace Emberlane.Engine.Ui;

/// <summary>A component that needs a rectangle; its object gets one if it has none.</summary>
public abstract class Widget : Component
{
    public Box Box { get; private set; } = null!;

    internal override void OnAttach()
    {
        Box = Owner.GetOrAdd<Box>();
        Box.Invalidate();
    }
}
