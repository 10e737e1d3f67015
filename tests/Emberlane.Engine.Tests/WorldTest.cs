/*
 * Adds to the engine's test base a way to place scene objects and a comparison of vectors by
 * distance, which leaves room for rounding.
 */
namespace Emberlane.Engine.Tests;

/// <summary>A test of things in space.</summary>
public abstract class WorldTest : EngineTest
{
    private const float Tolerance = 0.01f;

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) <= Tolerance, $"Expected {expected}, found {actual}.");

    protected static SceneObject CreateAt(Vector3 position)
    {
        var created = SceneObject.Create("");
        created.Position = position;
        return created;
    }
}
