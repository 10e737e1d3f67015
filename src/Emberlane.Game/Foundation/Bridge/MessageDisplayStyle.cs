namespace Emberlane.Game.Foundation.Bridge;

/// <summary>How a result on the bus is shown; only an error opens a dialog.</summary>
public enum MessageDisplayStyle
{
    none,
    success,
    context,
    error,
}
