/*
 * Turns sprites, particles and strips into quads grouped in layers. BeginQuads stores the brush
 * and opens an empty layer; AddQuad and AddBand then append quads that take the brush's picture
 * and tint, and each one lengthens the last layer. No other layer may be added in between, or the
 * quads would be counted to that one.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Engine.World;

namespace Emberlane.Engine.Rendering;

// What sprites, particles and strips describe themselves with.
public sealed partial class WorldFrame
{
    /// <summary>Added light alone washes out to white on a sunny ground, so it also covers this much of what lies behind.</summary>
    public const float AdditiveCover = 0.7f;

    private (Picture Picture, Vector4 Tint, bool Additive) _brush;

    /// <summary>
    /// Any facing but Object and Ground reads the camera, so it needs one to have been captured.
    /// </summary>
    internal (Vector3 Right, Vector3 Up) Axes(Facing facing, SceneObject owner) => facing switch
    {
        Facing.Object => (owner.Right, owner.Up),
        Facing.Ground => (Vector3.UnitX, Vector3.UnitZ),
        _ => (Camera!.Owner.Right, Camera.Owner.Up),
    };

    /// <summary>Opens the layer that the following quads join.</summary>
    internal void BeginQuads(Renderer renderer, Picture picture, Vector3 center) => BeginQuads(
        renderer.SortOrder, Vector3.Distance(Eye, center), picture, renderer.Material.CombinedTint,
        renderer.Material.Shading == Shading.Additive);

    /// <summary>
    /// Right and up reach from the center to the edges, so they are half the quad's width and
    /// height.
    /// </summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector4 color)
    {
        var quad = new Quad { A = center - right - up, B = center + right - up, C = center + right + up, D = center - right + up };
        (quad.UvA, quad.UvB, quad.UvC, quad.UvD) = (Vector2.UnitY, Vector2.One, Vector2.UnitX, Vector2.Zero);
        Add(quad, color, color);
    }

    /// <summary>
    /// The side is half the band's width. U stays at 0.5, so the picture's middle column is
    /// stretched along the band, with V running across it.
    /// </summary>
    internal void AddBand((Vector3 Point, Vector3 Side, Vector4 Color) from, (Vector3 Point, Vector3 Side, Vector4 Color) to)
    {
        var quad = new Quad { A = from.Point + from.Side, B = from.Point - from.Side, C = to.Point - to.Side, D = to.Point + to.Side };
        quad.UvA = quad.UvD = new Vector2(0.5f, 0);
        quad.UvB = quad.UvC = new Vector2(0.5f, 1);
        Add(quad, from.Color, to.Color);
    }

    private void BeginQuads(int order, float distance, Picture picture, Vector4 tint, bool additive)
    {
        _brush = (picture, tint, additive);
        Layers.Add(new Layer(order, distance, Layers.Count, null, Quads.Count, 0));
    }

    private void Add(Quad quad, Vector4 color, Vector4 endColor)
    {
        (quad.Picture, quad.Tint, quad.Detail) = (_brush.Picture, Premultiplied(color), 1);
        Quads.Add(new WorldQuad(quad, Premultiplied(endColor)));
        // A layer is a value, so the changed copy has to be written back.
        Layers[^1] = Layers[^1] with { QuadCount = Layers[^1].QuadCount + 1 };
    }

    /// <summary>
    /// Colour is multiplied by the clamped alpha. At alpha 0.5 both kinds add half their colour,
    /// but a normal quad hides 0.5 of what lies behind and an additive one 0.5 * 0.7 = 0.35.
    /// </summary>
    private Color Premultiplied(Vector4 color)
    {
        var tinted = Color.FromVector(color * _brush.Tint);
        var alpha = Maths.Clamp01(tinted.A);
        return (tinted * alpha).WithAlpha(_brush.Additive ? alpha * AdditiveCover : alpha);
    }
}
