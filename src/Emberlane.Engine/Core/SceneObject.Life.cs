using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Core;

public sealed partial class SceneObject
{
    // One shared stack holds the snapshots of nested activations, since handlers may change the tree under way.
    private static readonly List<Component> Affected = [];

    private bool _doomed;

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!_doomed && !IsDestroyed)
        {
            _doomed = true;
            Lifecycle.Doom(this);
        }
    }

    /// <summary>Destroys this object after a time on the scaled clock, whether or not it is shown by then.</summary>
    public void Destroy(float delaySeconds) => Lifecycle.DoomLater(this, delaySeconds);

    public void DestroyChildren()
    {
        foreach (var child in _children)
        {
            child.Destroy();
        }
    }

    /// <summary>Takes whole trees out of the world: all are disabled before any is destroyed or reads as absent.</summary>
    internal static void DestroyNow(IReadOnlyList<SceneObject> roots)
    {
        var objects = roots.Where(root => !root.IsDestroyed).SelectMany(root => root.SelfAndDescendants()).ToList();
        var components = objects.SelectMany(item => item._components).ToList();
        objects.ForEach(item => item._doomed = true);
        components.ForEach(component => component.Retire());
        components.ForEach(component => component.NotifyDestroy());
        foreach (var root in roots.Where(root => !root.IsDestroyed).ToList())
        {
            root.Detach();
            root.SelfAndDescendants().ForEach(item => item.Bury());
        }
    }

    /// <summary>Puts all the roots into the scene before any wakes, so that each can find the others.</summary>
    internal static void Enter(Scene scene, List<SceneObject> roots)
    {
        var first = Affected.Count;
        foreach (var root in roots)
        {
            root._rootOf = scene;
            scene.RootList.Add(root);
            root.MarkActivity(parentIsActive: true);
        }

        RefreshAffected(first, shown: true);
    }

    private static void RefreshAffected(int first, bool shown)
    {
        var end = Affected.Count;
        if (shown && end > first)
        {
            // Waking components read their sizes and places.
            for (var i = first; i < end; i++)
            {
                (Affected[i] as Box)?.QueueIfStale();
            }

            Layout.Settle();
        }

        for (var i = first; i < end; i++)
        {
            Affected[i].Refresh();
        }

        Affected.RemoveRange(first, end - first);
    }

    private void Bury()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;

        // A handler may have added components while the tree went down.
        foreach (var component in _components.ToArray())
        {
            component.Retire();
            component.Bury();
        }
    }

    private void RefreshActivity()
    {
        var first = Affected.Count;
        MarkActivity(Parent?.ActiveInHierarchy ?? _rootOf is not null);
        RefreshAffected(first, ActiveInHierarchy);
    }

    private void MarkActivity(bool parentIsActive)
    {
        var active = parentIsActive && ActiveSelf;
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        Affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.MarkActivity(active);
        }
    }
}
