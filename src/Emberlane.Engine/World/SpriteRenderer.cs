/*
 * Describes a picture to the frame as one tinted quad, whose directions the frame derives from the
 * facing. Without a picture or any opacity it adds nothing.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Rendering;

namespace Emberlane.Engine.World;

/// <summary>A flat picture in the world, centred on its object.</summary>
public sealed class SpriteRenderer() : Renderer(Shading.Transparent)
{
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Facing Facing { get; set; } = Facing.Camera;

    protected internal override void Describe(WorldFrame frame)
    {
        if (Picture is null || Color.A <= 0)
        {
            return;
        }

        var toWorld = Owner.WorldMatrix;
        var (right, up) = frame.Axes(Facing, Owner);
        // The lengths of the matrix's first two rows are the object's scale, however it is turned:
        // size 2 at scale 3 gives a half-width of 3.
        var half = Size / 2 * new Vector2(toWorld.X.Length(), toWorld.Y.Length());
        frame.BeginQuads(this, Picture, toWorld.Translation);
        frame.AddQuad(toWorld.Translation, right * half.X, up * half.Y, Color.ToVector());
    }
}
