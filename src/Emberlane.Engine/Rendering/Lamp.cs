namespace Emberlane.Engine.Rendering;

/// <summary>A point of light, with its intensity already in its colour.</summary>
public readonly record struct Lamp(Vector3 Position, float Range, Vector3 Color);
