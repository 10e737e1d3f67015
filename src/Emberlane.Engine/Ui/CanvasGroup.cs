namespace Emberlane.Engine.Ui;

/// <summary>Fades its object and everything below it together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through everything in the group.</summary>
    public bool TakesPointer { get; set; } = true;
}
