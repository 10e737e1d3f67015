/*
 * Keeps the components to call in one phase. Offer adds a component if its type overrides the
 * handler, and Run calls the started ones and drops the stopped ones. The Listed bit follows
 * membership, so a component disabled and enabled again between runs is not listed twice.
 */
using System.Reflection;

namespace Emberlane.Engine.Core;

/// <summary>The running components that override one per-frame handler; the others cost a frame nothing.</summary>
internal sealed class PhaseList(Phases phase, Action<Component> call)
{
    private readonly List<Component> _members = [];
    private readonly Dictionary<Type, bool> _overridden = [];

    public void Offer(Component component)
    {
        if ((component.Listed & phase) == 0 && Overrides(component.GetType()))
        {
            component.Listed |= phase;
            _members.Add(component);
        }
    }

    public void Run()
    {
        // Closes gaps in place: with A, B and C where B has stopped, C moves to index 1 and the
        // last entry is cut.
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }

            _members[kept++] = component;
            if (component.HasStarted)
            {
                Guard.Run(component, call);
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (!_overridden.TryGetValue(type, out var overrides))
        {
            // The phase's name picks the method, so Update looks up OnUpdate; the two must be
            // renamed together.
            var handler = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            _overridden[type] = overrides = handler.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
