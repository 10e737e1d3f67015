
namespace Emberlane.Engine.Tests;

/// <summary>Gives a test an empty world and a stepped clock, and fails it on an error in the log that it has not taken.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.01f;

    protected EngineTest()
    {
        Loop.Reset();
        Preferences.Open(null);
        Log.Written += Record;
    }

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Loop.Reset();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Play(float seconds = FrameSeconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Loop.Step(FrameSeconds);
        }
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(message);
        }
    }
}
