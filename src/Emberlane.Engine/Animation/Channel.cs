namespace Emberlane.Engine.Animation;

/// <summary>What a track changes, relative to the rest pose.</summary>
public enum Channel
{
    /// <summary>An offset in the parent's space.</summary>
    Move,

    /// <summary>Degrees about x, y and z.</summary>
    Turn,

    /// <summary>A factor along each axis, less one.</summary>
    Scale,
}
