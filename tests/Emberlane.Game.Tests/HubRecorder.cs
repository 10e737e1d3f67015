/*
 * Builds a listener for each event at run time, since the events have differing delegate types
 * that no single method could match. The constructor subscribes them all, each one adds a line to
 * a shared list when its event is raised, and Dispose takes them off again.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Emberlane.Game.Tests;

/// <summary>Listens to every event of static hubs, and notes each as its name and its plain arguments: "UnitDead(7)".</summary>
internal sealed class HubRecorder : IDisposable
{
    private readonly Dictionary<EventInfo, Delegate> _listeners;
    private List<string> _raised = [];

    public HubRecorder(params Type[] hubs)
    {
        _listeners = hubs.SelectMany(hub => hub.GetEvents()).ToDictionary(hubEvent => hubEvent, Listen);
    }

    public IReadOnlyList<string> Raised => _raised;

    /// <summary>What was raised since the last call.</summary>
    public List<string> Take()
    {
        var raised = _raised;
        // A new list is started instead of clearing the old one, so the caller's result stops
        // growing.
        _raised = [];
        return raised;
    }

    public void Dispose()
    {
        foreach (var (hubEvent, listener) in _listeners)
        {
            // The target is null because the events are static. Removal needs the very delegate
            // that was added, hence the dictionary.
            hubEvent.RemoveEventHandler(null, listener);
        }
    }

    private Delegate Listen(EventInfo hubEvent)
    {
        var handlerType = hubEvent.EventHandlerType!;
        var parameters = handlerType.GetMethod("Invoke")!.GetParameters()
            .Select(parameter => Expression.Parameter(parameter.ParameterType))
            .ToList();
        // Only arguments of value types are noted, boxed to fit the array. Strings and other
        // objects are left out.
        var plain = parameters.Where(parameter => parameter.Type.IsValueType)
            .Select(parameter => Expression.Convert(parameter, typeof(object)));
        // Cuts the first two characters off without checking them, so event names must begin with
        // On. Two arguments are parted by a space.
        Action<object[]> note = arguments => _raised.Add($"{hubEvent.Name["On".Length..]}({string.Join(' ', arguments)})");
        var body = Expression.Invoke(Expression.Constant(note), Expression.NewArrayInit(typeof(object), plain));
        var listener = Expression.Lambda(handlerType, body, parameters).Compile();
        hubEvent.AddEventHandler(null, listener);
        return listener;
    }
}
