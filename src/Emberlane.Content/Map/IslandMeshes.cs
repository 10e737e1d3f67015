namespace Emberlane.Content.Map;

/// <summary>The meshes of an island, shaped once for the whole run.</summary>
internal sealed class IslandMeshes
{
    public IslandMeshes(Island island)
    {
        var props = new Lazy<IslandProps>(() => new IslandProps(island));
        Ground = new Mesh(b => new IslandGround(island).Shape(b));
        Props = new Mesh(b => props.Value.Large.ForEach(prop => prop.AddTo(b)));
        Details = new Mesh(b => props.Value.Small.ForEach(prop => prop.AddTo(b)));
    }

    public Mesh Ground { get; }

    public Mesh Props { get; }

    /// <summary>What is too small to be seen in the world view.</summary>
    public Mesh Details { get; }
}
