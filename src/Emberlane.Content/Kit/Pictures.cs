using System.Collections.Concurrent;

namespace Emberlane.Content.Kit;

/// <summary>The SVG files of the Art folder, by paths such as "icons/gold".</summary>
public static class Pictures
{
    private const string Folder = "Art/";

    private static readonly ConcurrentDictionary<string, Picture?> Loaded = [];

    /// <summary>The paths that begin with the prefix, such as "cards/".</summary>
    public static IEnumerable<string> Under(string prefix) => EmbeddedFiles.Under(Folder + prefix).Select(path => path[Folder.Length..]);

    public static Picture? Find(string path) =>
        Loaded.GetOrAdd(path, static key => EmbeddedFiles.Read(Folder + key) is { } svg ? new SvgPicture(key, svg) : null);

    public static Picture Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no picture '{path}'.");
}
