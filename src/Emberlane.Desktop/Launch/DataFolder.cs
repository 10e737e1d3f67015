using Emberlane.Engine.Logging;
using Emberlane.Engine.Storage;

namespace Emberlane.Desktop.Launch;

/// <summary>The folder of one running game: holds its lock, and opens the log and the preferences in it.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="LaunchException">The folder cannot be written, or another game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            _lock = TakeLock(Location);
            Log.Open(LogPath);
            DamagedPreferences = Preferences.Open(Path.Combine(Location, "preferences.json"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            _lock?.Dispose();
            throw new LaunchException($"the data folder '{path}' cannot be written. {failure.Message}", failure);
        }
    }

    public string Location { get; }

    public string LogPath => LogPathIn(Location);

    /// <summary>Where an unreadable preferences file was set aside; null when all was well.</summary>
    public string? DamagedPreferences { get; }

    public static string LogPathIn(string folder) => Path.Combine(folder, "game.log");

    public void Dispose()
    {
        Preferences.Save();
        Preferences.Open(null);
        Log.Close();
        _lock.Dispose();
    }

    /// <summary>The system drops the lock when the process ends, however it ends.</summary>
    private static FileStream TakeLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new LaunchException($"another game is using the data folder '{folder}'. Close it, or pass another --data-dir.", failure);
        }
    }
}
