/*
 * Builds solids out of rings of points. Every shape but Ico computes its rings with Circle or
 * Frame, has Loft skin neighbouring rings and cap the ends where needed, and then calls Finish
 * with the paint, place and turn. Ico splits triangles itself and passes them straight to Facet.
 * The order of the rings matters: reversed, it would turn the faces inside out.
 */
namespace Emberlane.Engine.World;

// Closed shapes.
public sealed partial class MeshBuilder
{
    private const int DefaultSides = 8;

    /// <summary>A box, with its edges cut off by <paramref name="bevel"/>.</summary>
    public void Box(Paint paint, Vector3 size, Vector3 at = default, Vector3 turn = default, float bevel = 0)
    {
        var half = size / 2;
        // Limited to the smallest half size, beyond which the frames would turn over.
        var cut = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        // The outer rings edge the bottom and top faces, the inner two the sides: a size of 2 with
        // a bevel of 0.25 puts them at y = -1, -0.75, 0.75 and 1.
        Loft([
            Frame(half.X - cut, half.Z - cut, -half.Y, 0),
            Frame(half.X, half.Z, cut - half.Y, cut),
            Frame(half.X, half.Z, half.Y - cut, cut),
            Frame(half.X - cut, half.Z - cut, half.Y, 0)]);
        Finish(paint, at, turn);
    }

    /// <summary>
    /// A box whose width and depth change from <paramref name="bottom"/> to <paramref name="top"/>; a pyramid when that is zero.
    /// </summary>
    public void Taper(Paint paint, Vector2 bottom, Vector2 top, float height, Vector3 at = default, Vector3 turn = default)
    {
        // Stands on y = 0, while Box is centred. A top of zero draws its whole ring together into
        // the tip.
        Loft([Frame(bottom.X / 2, bottom.Y / 2, 0, 0), Frame(top.X / 2, top.Y / 2, height, 0)]);
        Finish(paint, at, turn);
    }

    public void Sphere(Paint paint, float radius, Vector3 at = default, int sides = DefaultSides) =>
        Sphere(paint, new Vector3(radius), at, default, sides);

    /// <summary>
    /// With 8 sides, 8 * 2 / 3 gives 5 bands from pole to pole; at least 2 are needed to have a
    /// ring between the poles.
    /// </summary>
    public void Sphere(Paint paint, Vector3 radii, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides) =>
        Globe(paint, radii, -MathF.PI / 2, Math.Max(2, sides * 2 / 3), at, turn, sides);

    /// <summary>The upper half of a sphere, standing on <paramref name="at"/>.</summary>
    public void Dome(Paint paint, Vector3 radii, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides) =>
        Globe(paint, radii, 0, Math.Max(2, sides * 3 / 8), at, turn, sides);

    /// <summary>A ball of 20 even triangles, four times as many for each step of <paramref name="detail"/>: rocks and foliage.</summary>
    public void Ico(Paint paint, Vector3 radii, Vector3 at = default, Vector3 turn = default, int detail = 0)
    {
        const int Around = 5;
        // Puts the corners on the unit sphere: their rings have height 1/√5 and radius 2/√5, and
        // 1/5 + 4/5 = 1.
        var height = 1 / MathF.Sqrt(Around);
        for (var i = 0; i < Around; i++)
        {
            Vector3 upper = Corner(i, height), nextUpper = Corner(i + 1, height);
            Vector3 lower = Corner(i + 0.5f, -height), nextLower = Corner(i + 1.5f, -height);
            Split(Vector3.UnitY, upper, nextUpper, detail);
            Split(upper, lower, nextUpper, detail);
            Split(nextUpper, lower, nextLower, detail);
            Split(-Vector3.UnitY, nextLower, lower, detail);
        }

        Finish(paint, at, turn);

        // The remainder takes step 5 back to exactly step 0, so the last triangles meet the first
        // without a gap.
        Vector3 Corner(float step, float y) => OnCircle(step % Around / Around) * 2 * height + new Vector3(0, y, 0);

        void Split(Vector3 a, Vector3 b, Vector3 c, int depth)
        {
            if (depth == 0)
            {
                // The radii come in only here, because the midpoints are normalized on the unit
                // sphere.
                Facet(a * radii, b * radii, c * radii);
                return;
            }

            Vector3 ab = Vector3.Normalize(a + b), bc = Vector3.Normalize(b + c), ca = Vector3.Normalize(c + a);
            Split(a, ab, ca, depth - 1);
            Split(b, bc, ab, depth - 1);
            Split(c, ca, bc, depth - 1);
            Split(ab, bc, ca, depth - 1);
        }
    }

    public void Cone(Paint paint, float radius, float height, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides) =>
        Lathe(paint, [new(radius, 0), new(0, height)], at, turn, sides);

    public void Cylinder(
        Paint paint, float radius, float height, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides,
        float? topRadius = null) =>
        Lathe(paint, [new(radius, 0), new(topRadius ?? radius, height)], at, turn, sides);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public void Lathe(Paint paint, Vector2[] profile, Vector3 at = default, Vector3 turn = default, int sides = DefaultSides)
    {
        Loft([.. profile.Select(point => Circle(point.X, point.X, point.Y, sides))]);
        Finish(paint, at, turn);
    }

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its band.</summary>
    public void Torus(Paint paint, float radius, float thickness, Vector3 at = default, Vector3 turn = default, int sides = 12)
    {
        const int BandSides = 6;
        // The seventh ring repeats the first through the remainder, which closes the band without
        // caps. The circle's z leads outwards and its x upwards.
        var band = Enumerable.Range(0, BandSides + 1).Select(i => OnCircle((float)(i % BandSides) / BandSides) * thickness);
        Loft([.. band.Select(point => Circle(radius + point.Z, radius + point.Z, point.X, sides))], capped: false);
        Finish(paint, at, turn);
    }

    /// <summary>A limb or pole between two points.</summary>
    public void Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Tube(paint, [from, to], radius, endRadius, sides);

    /// <summary>A bent rod through the points: horns, tails, bows, branches.</summary>
    public void Tube(Paint paint, Vector3[] path, float radius, float? endRadius = null, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        // The first side must not run parallel to the path, so a path that sets off nearly along x
        // takes z instead.
        var across = Math.Abs(Heading(path, 0).X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Heading(path, i);
            // Removes the part that runs along the path and carries the result on to the next
            // ring, which keeps the tube from twisting.
            var side = across = Maths.Direction(across - along * Vector3.Dot(across, along));
            // The path needs at least two points, since the share divides by its length minus 1.
            // Three points from radius 2 to 1 get 2, 1.5 and 1.
            var size = float.Lerp(radius, endRadius ?? radius, (float)i / (path.Length - 1));
            var center = path[i];
            rings[i] = [.. Circle(size, size, 0, sides).Select(point => center + side * point.X + Vector3.Cross(side, along) * point.Z)];
        }

        Loft(rings);
        Finish(paint, default, default);
    }

    /// <summary>
    /// An inner point takes the direction from the one before it to the one after, so a right angle
    /// between equal legs gets a ring at 45 degrees. The ends use their only neighbour.
    /// </summary>
    private static Vector3 Heading(Vector3[] path, int index) =>
        Maths.Direction(path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)]);

    /// <summary>
    /// Starts at +z and reaches +x after a quarter turn.
    /// </summary>
    private static Vector3 OnCircle(float turns) => new(MathF.Sin(turns * MathF.Tau), 0, MathF.Cos(turns * MathF.Tau));

    /// <summary>Offset by half a step, so that a facet and not an edge faces forward.</summary>
    private static Vector3[] Circle(float radiusX, float radiusZ, float y, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => OnCircle((i + 0.5f) / sides) * new Vector3(radiusX, 0, radiusZ) + new Vector3(0, y, 0))];

    /// <summary>
    /// Gives eight points whatever the cut, so that Loft can join rings with and without one; at a
    /// cut of 0 they coincide in pairs at the corners.
    /// </summary>
    private static Vector3[] Frame(float x, float z, float y, float cut) =>
    [
        new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
        new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
    ];

    private void Globe(Paint paint, Vector3 radii, float lowest, int bands, Vector3 at, Vector3 turn, int sides)
    {
        // The cosine scales a ring's width and the sine its height. From -π/2 the first ring
        // shrinks to the pole; from 0 it is the full equator, which Loft caps.
        var latitudes = Enumerable.Range(0, bands + 1).Select(i => MathF.SinCos(float.Lerp(lowest, MathF.PI / 2, (float)i / bands)));
        Loft([.. latitudes.Select(angle => Circle(angle.Cos * radii.X, angle.Cos * radii.Z, angle.Sin * radii.Y, sides))]);
        Finish(paint, at, turn);
    }

    /// <summary>Skins rings of equal length, each clockwise when seen from the last.</summary>
    private void Loft(Vector3[][] rings, bool capped = true)
    {
        var count = rings[0].Length;
        for (var ring = 1; ring < rings.Length; ring++)
        {
            Vector3[] lower = rings[ring - 1], upper = rings[ring];
            for (var i = 0; i < count; i++)
            {
                var next = (i + 1) % count;
                Facet(lower[i], lower[next], upper[next]);
                Facet(lower[i], upper[next], upper[i]);
            }
        }

        // Each cap is a fan from point 0, six triangles for eight points, which relies on a convex
        // ring. The first ring's fan runs the other way round, so that it faces away from the
        // solid.
        for (var i = 2; capped && i < count; i++)
        {
            Facet(rings[0][0], rings[0][i], rings[0][i - 1]);
            Facet(rings[^1][0], rings[^1][i - 1], rings[^1][i]);
        }
    }
}
