namespace Emberlane.Engine.Core;

/// <summary>The per-frame handlers of a component.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    FixedUpdate = 1,
    Update = 2,
    Animate = 4,
    LateUpdate = 8,
}
