namespace Emberlane.Engine.Core;

/// <summary>A recipe for a tree of objects. Each copy is built and wired whole before any of it wakes.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A copy that is not yet in any scene, for nesting in another template.</summary>
    public SceneObject Draft()
    {
        var copy = build();
        copy.Name = Name;
        return copy;
    }

    /// <summary>A live copy under the parent, or at the root of the active scene, with the template's local transform.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Clone();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A live copy that stands at a place in the world by the time it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Clone();
        var active = copy.ActiveSelf;
        copy.SetActive(false);
        copy.SetParent(parent);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.SetActive(active);
        return copy;
    }

    private SceneObject Clone()
    {
        var copy = build();
        copy.Name = Name + "(Clone)";
        return copy;
    }
}
