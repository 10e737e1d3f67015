namespace Emberlane.Engine.Core;

/// <summary>Calls game code so that an exception is logged and costs only that call.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(action, static call => call?.Invoke());

    public static void Run<T>(T argument, Action<T>? action)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Calls each subscriber of an event on its own.</summary>
    public static void RunEach(Action? subscribers) => RunEach(subscribers, static subscriber => subscriber());

    public static void RunEach<T>(Action<T>? subscribers, T argument) =>
        RunEach(subscribers, argument, static (subscriber, argument) => subscriber(argument));

    public static void RunEach<THandler>(THandler? subscribers, Action<THandler> call)
        where THandler : Delegate => RunEach(subscribers, call, static (subscriber, call) => call(subscriber));

    /// <summary>
    /// Calls each subscriber on its own with the event's arguments, so that one that throws is logged and the rest still hear of
    /// it. A tuple of arguments and a static lambda keep a raise from allocating.
    /// </summary>
    public static void RunEach<THandler, TArguments>(THandler? subscribers, TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            Run((subscriber, arguments, call), static each => each.call(each.subscriber, each.arguments));
        }
    }
}
