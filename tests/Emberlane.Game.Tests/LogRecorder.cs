using System.Collections.Concurrent;

namespace Emberlane.Game.Tests;

/// <summary>Keeps every line that is logged while it lives, from any thread.</summary>
internal sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = [];

    public LogRecorder() => Log.Written += Note;

    public IEnumerable<string> Lines => _lines;

    public void Dispose() => Log.Written -= Note;

    private void Note(LogLevel level, string line) => _lines.Enqueue(line);
}
