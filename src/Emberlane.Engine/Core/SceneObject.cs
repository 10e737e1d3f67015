namespace Emberlane.Engine.Core;

/// <summary>
/// A node of the scene graph: a name, a transform, children and components. A new object is a draft, in which
/// nothing runs, until it joins a scene (<see cref="Scenes.Add"/>) or gets a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name = "") : IMortal, ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The scene that holds this object, or null for a draft.</summary>
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy()"/> on this object or one above it.</summary>
    public bool IsDoomed => _doomed || (Parent?.IsDoomed ?? false);

    SceneObject ISceneNode.Owner => this;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
            {
                return;
            }

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.NotifyChildrenChanged();
        }
    }

    /// <summary>Makes an empty object that is live at once, under the parent or at the root of the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.SetParent(parent);
        return created;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        ActiveSelf = active;
        Parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Moves this object to the end of the parent's children; without a parent, to the root of a scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldTransform = false)
    {
        if (parent is null)
        {
            MoveTo(null, Scene ?? Scenes.Active, keepWorldTransform);
        }
        else if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        }
        else
        {
            MoveTo(parent, null, keepWorldTransform);
        }
    }

    /// <summary>Adds the children in order and returns this object.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this);
        }

        return this;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? FindDescendant(string descendantName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == descendantName ? child : child.FindDescendant(descendantName)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(all);
        return all;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(SceneObject? parent, Scene? scene, bool keepWorldTransform)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldTransform ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        _rootOf = scene;
        parent?._children.Add(this);
        scene?.RootList.Add(this);
        InvalidateTransform();
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnParentChanged();
        }

        if (keepWorldTransform)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent is null ? scale : Maths.DivideOrZero(scale, parent.Scale);
        }

        parent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    private void Detach()
    {
        _rootOf?.RootList.Remove(this);
        Parent?._children.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    private void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in _children)
        {
            child.Collect(all);
        }
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].OnChildrenChanged();
        }
    }
}
