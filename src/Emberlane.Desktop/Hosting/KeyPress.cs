namespace Emberlane.Desktop.Hosting;

/// <summary>A key as the X server reported it going down, in the order of the presses: its symbol, and the modifiers held.</summary>
internal readonly record struct KeyPress(int Symbol, int State)
{
    // The X protocol's modifier masks.
    private const int ControlMask = 4;
    private const int AltMask = 8;
    private const int SuperMask = 0x40;

    /// <summary>The window library types no character for a press with Control or Alt.</summary>
    public bool TypesNothing => (State & (ControlMask | AltMask)) != 0;

    /// <summary>The shortcuts for pasting take Super as well as Control.</summary>
    public bool IsCommand => (State & (ControlMask | SuperMask)) != 0;
}
