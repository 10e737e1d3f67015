using Emberlane.Engine.Logging;

namespace Emberlane.Harness;

/// <summary>Collects the errors that the game and its server log, and sorts the expected ones from the rest.</summary>
public sealed class ErrorWatch : IDisposable
{
    private readonly Lock _lock = new();
    private readonly List<string> _expectations = [];
    private readonly List<string> _all = [];
    private readonly Action<string>? _onUnexpected;
    private int _checked;

    internal ErrorWatch(Action<string>? onUnexpected)
    {
        _onUnexpected = onUnexpected;
        Log.Written += OnWritten;
    }

    /// <summary>Lets errors that contain any of these texts pass, from this frame on.</summary>
    public void Expect(params string[] fragments) => _expectations.AddRange(fragments);

    /// <summary>How many errors so far contained the text.</summary>
    public int Count(string fragment)
    {
        lock (_lock)
        {
            return _all.Count(error => error.Contains(fragment, StringComparison.Ordinal));
        }
    }

    public void Dispose() => Log.Written -= OnWritten;

    internal void Check()
    {
        List<string> unexpected;
        lock (_lock)
        {
            if (_checked == _all.Count)
            {
                return;
            }

            unexpected = [.. _all.Skip(_checked).Where(error => !_expectations.Exists(error.Contains)).Distinct()];
            _checked = _all.Count;
        }

        if (_onUnexpected is not null)
        {
            unexpected.ForEach(_onUnexpected);
        }
        else if (unexpected.Count > 0)
        {
            throw new HarnessException($"The game logged an error:\n{string.Join('\n', unexpected)}");
        }
    }

    private void OnWritten(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            lock (_lock)
            {
                _all.Add(Log.StripTags(message));
            }
        }
    }
}
