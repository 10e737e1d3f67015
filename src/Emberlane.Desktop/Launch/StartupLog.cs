using Emberlane.Content.Boot;
using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Core;
using Emberlane.Engine.Logging;

namespace Emberlane.Desktop.Launch;

/// <summary>Notes in the log when the start reaches each stage that a player sees. The benchmark reads these lines.</summary>
public static class StartupLog
{
    /// <summary>The window shows, in one plain colour.</summary>
    public const string WindowOpen = "Startup: window open";

    /// <summary>The title screen shows, though a picture or two may be a few frames late.</summary>
    public const string FirstFrame = "Startup: first frame shown";

    public const string CompleteFrame = "Startup: first frame with every picture shown";

    /// <summary>The first scene has gone. For a returning player the title has then faded, and the menu takes the pointer.</summary>
    public const string Ready = "Startup: ready";

    internal static void Follow(GameWindow window)
    {
        var reached = new HashSet<string>();
        Note(WindowOpen, true);
        window.FrameShown += OnFrameShown;

        void OnFrameShown(bool isComplete)
        {
            Note(FirstFrame, true);
            Note(CompleteFrame, isComplete);
            Note(Ready, !Scenes.IsLoaded(StartScene.Name));
            if (reached.Contains(Ready))
            {
                window.FrameShown -= OnFrameShown;
            }
        }

        void Note(string stage, bool isReached)
        {
            if (isReached && reached.Add(stage))
            {
                Log.Info(stage);
            }
        }
    }
}
