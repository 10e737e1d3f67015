namespace Emberlane.Engine.Inputs;

/// <summary>The pointer in screen pixels: where it is, how far it just moved, where it went down, and whether it is dragging.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsDragging);
