namespace Emberlane.Protocol.Backend;

/// <summary>A page fetch that shows whether the network works. It changes only inside <see cref="BackendClient.Pump"/>.</summary>
public sealed class ConnectionProbe
{
    public bool IsDone { get; private set; }

    /// <summary>Null unless the fetch has failed.</summary>
    public string? Error { get; private set; }

    /// <summary>From 0 to 1. Only the page's headers are awaited, so there is nothing in between.</summary>
    public float Progress => IsDone ? 1 : 0;

    internal void Finish(string? error)
    {
        IsDone = true;
        Error = error;
    }
}
