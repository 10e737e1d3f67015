namespace Emberlane.Engine.Core;

/// <summary>Something that a field may still refer to after the engine has destroyed it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
