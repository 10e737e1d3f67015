/*
 * Compiles a listener for each event of the given hubs, with the signature that the event asks for
 * and a body that only calls Throw. The constructor subscribes them and keeps the pairs, from
 * which Dispose unsubscribes the same delegates.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Emberlane.Game.Tests;

/// <summary>Subscribes a listener that throws to every event of static hubs, until disposed.</summary>
internal sealed class HubThrowers : IDisposable
{
    public const string Fault = "A listener fails";

    private readonly List<(EventInfo Event, Delegate Listener)> _listeners = [];

    public HubThrowers(params Type[] hubs)
    {
        // Throw takes no arguments, so this one call serves as the body for each signature.
        var thrower = Expression.Call(typeof(HubThrowers).GetMethod(nameof(Throw), BindingFlags.NonPublic | BindingFlags.Static)!);
        foreach (var hubEvent in hubs.SelectMany(hub => hub.GetEvents()))
        {
            var parameters = hubEvent.EventHandlerType!.GetMethod("Invoke")!.GetParameters()
                .Select(parameter => Expression.Parameter(parameter.ParameterType));
            var listener = Expression.Lambda(hubEvent.EventHandlerType, thrower, parameters).Compile();
            hubEvent.AddEventHandler(null, listener);
            _listeners.Add((hubEvent, listener));
        }
    }

    /// <summary>The name of the method that throws, which the logged stack shows.</summary>
    public static string ThrowingMethod => $"{nameof(HubThrowers)}.{nameof(Throw)}";

    public void Dispose() => _listeners.ForEach(pair => pair.Event.RemoveEventHandler(null, pair.Listener));

    /// <summary>
    /// A named method and not an expression that throws, so that its name stands in the stack,
    /// where tests look for ThrowingMethod.
    /// </summary>
    private static void Throw() => throw new InvalidOperationException(Fault);
}
