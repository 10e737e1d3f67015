namespace Emberlane.Content.Kit;

/// <summary>The plain objects of which the 3D scenes are put together.</summary>
internal static class WorldParts
{
    public static SceneObject Aimed(string name, Vector3 at, Vector3 direction) =>
        new(name) { LocalPosition = at, LocalRotation = Maths.LookRotation(direction) };

    public static SceneObject Sun(Vector3 direction) => Aimed("Sun", default, direction);

    /// <summary>Scenery that is outlined, by that many pixels, and casts shadows.</summary>
    public static SceneObject Props(Mesh mesh, float outline) =>
        new SceneObject("Props").With(new MeshRenderer { Mesh = mesh, CastsShadows = true, Material = { Outline = outline } });
}
