/*
 * Calls to settle the layout, route the pointer or enter text do nothing here, as their bodies are
 * empty; the only state is Focused, one static reference that callers share.
 */
using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

// PENDING
internal static class Layout
{
    public static void Settle() { }
}

internal static class PointerRouter
{
    public static void Reset() { }
    public static void Hover(Vector2 p) { }
    public static void Move(Vector2 p) { }
    public static void Press(Vector2 p) { }
    public static void Release(Vector2 p) { }
    public static void Wheel(Vector2 p, Vector2 n) { }
}

public class TextInput
{
    public static TextInput? Focused { get; set; }
    internal void Type(string text) { }
    internal void Press(Key key) { }
}
