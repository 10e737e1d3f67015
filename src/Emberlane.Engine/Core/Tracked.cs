namespace Emberlane.Engine.Core;

/// <summary>A component that the engine finds through a list of all that are enabled.</summary>
public abstract class Tracked<T> : Component
    where T : Tracked<T>
{
    internal static List<T> All { get; } = [];

    protected override void OnEnable() => All.Add((T)this);

    protected override void OnDisable() => All.Remove((T)this);
}
