/*
 * Builds meshes from MeshBuilder recipes and checks their geometry, then rasterizes one scene to
 * check single pixels. The closed shapes sit in Solids with the volume that each should enclose,
 * and the theory looks them up by name, so a new entry is tested without further code. Flat shapes
 * are checked by their normals instead, as they enclose nothing.
 */
using Emberlane.Engine.World;

namespace Emberlane.Engine.Tests.World;

public sealed class MeshTests : WorldTest
{
    private static readonly Color White = Color.White;
    /// <summary>
    /// Concave at (1, 1): the square of 4 loses a triangle of 1, which leaves an area of 3.
    /// </summary>
    private static readonly Vector2[] Notched = [new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2)];

    /// <summary>
    /// Coarse shapes are given the volume of their facets: a cone of 4 sides has a square base of
    /// area 2 and so 2 * 3 / 3 = 2, and the torus's 8.162 fits a tube of six sides, where a smooth
    /// one would give 9.87. A mirrored part counts twice, and would cancel out if its facets were
    /// not turned round.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Recipe, float Volume)> Solids = new()
    {
        ["box"] = (shape => shape.Box(White, new Vector3(1, 2, 3), Vector3.One, new Vector3(10, 20, 30)), 6),
        ["pyramid"] = (shape => shape.Taper(White, new Vector2(2), Vector2.Zero, 3), 4),
        ["sphere"] = (shape => shape.Sphere(White, 1, sides: 48), 4.189f),
        ["ico"] = (shape => shape.Ico(White, Vector3.One), 2.536f),
        ["cone"] = (shape => shape.Cone(White, 1, 3, sides: 4), 2),
        ["rod"] = (shape => shape.Rod(White, Vector3.Zero, new Vector3(3, 0, 4), 1, sides: 4), 10),
        ["torus"] = (shape => shape.Torus(White, 2, 0.5f, sides: 48), 8.162f),
        ["notched"] = (shape => shape.Extrude(White, Notched, 2), 6),
        ["mirrored"] = (shape => shape.Mirrored(_ => shape.Box(White, Vector3.One, Vector3.UnitX)), 2),
        ["merged"] = (shape => shape.Mirrored(_ => shape.Add(new Mesh(part => part.Box(White, Vector3.One)), scale: 2)), 16),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing or inside-out facet changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (recipe, expected) = Solids[name];
        // Three vertices form a facet, which spans a tetrahedron of signed volume with the origin;
        // for a closed shape the sum is the enclosed volume, wherever the shape lies.
        var volume = new Mesh(recipe).Vertices.Chunk(3)
            .Sum(facet => Vector3.Dot(facet[0].Position, Vector3.Cross(facet[1].Position, facet[2].Position)) / 6);
        Assert.Equal(expected, volume, expected * 0.02f);
    }

    [Fact]
    public void GroundShapesFaceUp()
    {
        var ground = new Mesh(shape =>
        {
            shape.Patch(White, Notched);
            shape.Disc(White, Vector2.One);
            shape.Ribbon(White, [Vector3.Zero, new(0, 0, 2), new(2, 0, 3)], 0.5f);
            shape.Terrain(new Vector2(6), 1, _ => White);
        });
        Assert.All(ground.Vertices, vertex => AssertNear(Vector3.UnitY, vertex.Normal));
    }

    [Fact]
    public void APortraitShowsTheNearestSurfaceInkedOnAClearBackground()
    {
        var scene = new Mesh(shape =>
        {
            shape.Box(Paint.Glowing(Color.Red), Vector3.One);
            shape.Box(Paint.Glowing(Color.Green), Vector3.One, new Vector3(0.5f, 0, 2));
        });
        var pixels = new Portrait("", new Vector2(100), scene) { Eye = new Vector3(0, 0, -6), LookAt = Vector3.Zero }.Rasterize(1);

        // Both cubes cover this column, and the red one is nearer to the eye. The green one shows
        // further right, and the ink lies just outside the red one's left edge.
        Assert.Equal([255, 0, 0, 255], At(55, 50));
        Assert.Equal([0, 255, 0, 255], At(72, 50));
        Assert.Equal([0x17, 0x12, 0x30, 255], At(31, 50));
        Assert.Equal([0, 0, 0, 0], At(10, 50));

        byte[] At(int x, int y) => pixels.Rgba.AsSpan((y * pixels.Width + x) * 4, 4).ToArray();
    }
}
