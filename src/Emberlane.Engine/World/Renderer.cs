using Emberlane.Engine.Rendering;

namespace Emberlane.Engine.World;

/// <summary>Anything that a camera draws.</summary>
public abstract class Renderer(Shading shading) : Tracked<Renderer>
{
    /// <summary>The renderer's own, unless it is given a shared one.</summary>
    public Material Material { get; set; } = new(shading);

    /// <summary>See-through things are drawn by this order, then from far to near. World canvases come between -1 and 0.</summary>
    public int SortOrder { get; set; }

    protected internal abstract void Describe(WorldFrame frame);
}
