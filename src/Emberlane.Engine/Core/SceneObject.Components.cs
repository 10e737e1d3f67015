namespace Emberlane.Engine.Core;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches the component; on a live, active object it wakes and is enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Attaches the components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
        {
            Add(component);
        }

        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the template must carry; its absence is an error that names the object.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first match on this object or below it. Hidden children are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
            {
                found = _children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every match on this object and below it, depth first. Hidden children are skipped unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Calls each component of that kind on this object. One that throws costs only its own call.</summary>
    public void Notify<TListener, TMessage>(TMessage message, Action<TListener, TMessage> deliver)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is TListener listener)
            {
                Guard.Run((listener, message, deliver), static call => call.deliver(call.listener, call.message));
            }
        }
    }

    internal void Remove(Component component) => _components.Remove(component);

    private void CollectComponents<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }
}
