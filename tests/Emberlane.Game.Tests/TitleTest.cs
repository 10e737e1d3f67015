using Emberlane.Content;
using Emberlane.Game.Foundation.Model;
using Emberlane.Server.Title;

namespace Emberlane.Game.Tests;

/// <summary>The shipped title and texts, loaded into the client without booting it. An error that a test leaves unread fails it.</summary>
public abstract class TitleTest : IDisposable
{
    protected const float FrameSeconds = 1 / 50f;

    private readonly List<string> _errors = [];

    protected TitleTest()
    {
        // A game booted by an earlier test may have left a sign-in waiting on the hubs, which would hear this test's answers.
        StaticState.Restore();
        Preferences.Open(path: null);
        Log.Written += Hear;
        GameContent.Install();
        Helper_TitleData.OnGetTitleDataSuccess(Title.Texts);
    }

    protected static GameTitle Title { get; } = GameTitle.Load();

    public void Dispose()
    {
        Log.Written -= Hear;
        Screen.Height = Screen.DefaultHeight;
        Loop.Reset();
        Preferences.Open(path: null);
        GC.SuppressFinalize(this);
        Assert.Empty(_errors);
    }

    /// <summary>Runs at least one frame.</summary>
    protected static void Run(float seconds)
    {
        for (var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds)); frames > 0; frames--)
        {
            Loop.Step(FrameSeconds);
        }
    }

    protected void ExpectError(string fragment)
    {
        Assert.Contains(fragment, Assert.Single(_errors));
        _errors.Clear();
    }

    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }
}
