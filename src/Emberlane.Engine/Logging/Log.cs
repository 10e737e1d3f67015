using System.Text.RegularExpressions;

namespace Emberlane.Engine.Logging;

/// <summary>The developer's trace. Lines may carry colour tags, which the file leaves out. Any thread may write.</summary>
public static partial class Log
{
    private static readonly Lock FileLock = new();
    private static StreamWriter? _file;

    /// <summary>Raised on the writer's thread, with the tags still in the text.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Starts a new file; that of the run before is kept beside it.</summary>
    public static void Open(string path)
    {
        Close();
        if (File.Exists(path))
        {
            File.Move(path, Path.ChangeExtension(path, ".previous" + Path.GetExtension(path)), overwrite: true);
        }

        lock (FileLock)
        {
            _file = new StreamWriter(path) { AutoFlush = true };
        }
    }

    public static void Close()
    {
        lock (FileLock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    public static string StripTags(string message) => Tags().Replace(message, "");

    private static void Write(LogLevel level, string message)
    {
        lock (FileLock)
        {
            try
            {
                _file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {StripTags(message)}");
            }
            catch (IOException)
            {
                // A full disk must not take the game down with the log.
                _file = null;
            }
        }

        Written?.Invoke(level, message);
    }

    [GeneratedRegex("</?(b|i|color(=[^<>]*)?)>")]
    private static partial Regex Tags();
}
