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
    public static void RunEach(Action? subscribers)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            Run(subscriber);
        }
    }
}
