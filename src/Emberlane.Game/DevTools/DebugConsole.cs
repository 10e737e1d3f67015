using System.Collections.Concurrent;
using Emberlane.Engine.Text;

namespace Emberlane.Game.DevTools;

/// <summary>
/// A scrolling view of the latest lines of the log. Once launched it listens for the rest of the run, unseen until opened.
/// </summary>
public sealed class DebugConsole : Component
{
    public const string TemplatePath = "DevTools/DebugConsole";
    public const int KeptLines = 150;

    private const int LongestLine = 400;

    public SceneObject Window = null!;
    public ScrollArea Scroll = null!;
    public Template LineTemplate = null!;

    // The server logs from threads of its own.
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _unshown = [];
    private readonly Queue<SceneObject> _lines = [];

    private bool IsAtEnd => Scroll.Content.Height <= Scroll.Box.Height || Scroll.VerticalPosition < 0.001f;

    /// <summary>Starts the console, unless it runs already.</summary>
    public static DebugConsole Launch() =>
        Scenes.FindComponent<DebugConsole>() ?? Scenes.Persist(Templates.Get(TemplatePath).Draft()).Require<DebugConsole>();

    public void Open()
    {
        Window.SetActive(true);
        ShowNewLines();
    }

    public void Close() => Window.SetActive(false);

    public void Clear()
    {
        _unshown.Clear();
        DropLinesBeyond(0);
    }

    protected override void OnEnable() => Log.Written += OnWritten;

    protected override void OnDisable() => Log.Written -= OnWritten;

    protected override void OnUpdate()
    {
        // The list holds still for a reader who has scrolled up.
        if (Window.ActiveSelf && !_unshown.IsEmpty && IsAtEnd)
        {
            ShowNewLines();
        }
    }

    private static string Format(LogLevel level, string message)
    {
        var plain = Log.StripTags(message);
        var text = Markup.Escape(plain.Length > LongestLine ? plain[..LongestLine] + "…" : plain);
        return level switch
        {
            LogLevel.Error => $"<color=red>{text}</color>",
            LogLevel.Warning => $"<color=yellow>{text}</color>",
            _ => text,
        };
    }

    private void OnWritten(LogLevel level, string message)
    {
        _unshown.Enqueue((level, message));
        if (_unshown.Count > KeptLines)
        {
            _unshown.TryDequeue(out _);
        }
    }

    private void ShowNewLines()
    {
        for (var due = _unshown.Count; due > 0 && _unshown.TryDequeue(out var entry); due--)
        {
            var line = LineTemplate.Instantiate(Scroll.Content);
            line.Require<Label>().Text = Format(entry.Level, entry.Text);
            _lines.Enqueue(line);
        }

        DropLinesBeyond(KeptLines);
        Scroll.VerticalPosition = 0;
    }

    private void DropLinesBeyond(int count)
    {
        while (_lines.Count > count)
        {
            // Hidden too, so that the list has its new length before the frame ends.
            var oldest = _lines.Dequeue();
            oldest.SetActive(false);
            oldest.Destroy();
        }
    }
}
