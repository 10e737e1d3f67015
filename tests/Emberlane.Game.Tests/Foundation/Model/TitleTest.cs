/*
 * Hears the log for the length of one test: ExpectError takes the single error that should be
 * there, and Dispose asserts that none is left. The static state that tests change is set up in
 * the constructor and reset in Dispose.
 */
using Emberlane.Content;
using Emberlane.Game.Foundation.Model;
using Emberlane.Server.Title;

namespace Emberlane.Game.Tests.Foundation.Model;

/// <summary>The shipped title and texts, loaded into the client without booting it. An error that a test leaves unread fails it.</summary>
public abstract class TitleTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected TitleTest()
    {
        Preferences.Open(path: null);
        // Subscribed before the content loads, so an error during loading counts too.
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
        // Comes last, so a failure here cannot skip the resets above.
        Assert.Empty(_errors);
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
