namespace Emberlane.Engine.Inputs;

/// <summary>The keys that mean something other than their character.</summary>
public enum Key
{
    Backspace,
    Enter,
    Tab,
    Escape,
}
