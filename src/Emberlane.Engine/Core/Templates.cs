namespace Emberlane.Engine.Core;

/// <summary>The templates by path, such as "Cards/CardView". The last piece of the path is the template's name.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByPath = [];

    public static IEnumerable<string> Paths => ByPath.Keys;

    public static Template Register(string path, Func<SceneObject> build) =>
        ByPath[path] = new Template(path[(path.LastIndexOf('/') + 1)..], build);

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");

    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Get(path).Instantiate(parent);
}
