namespace Emberlane.Content.Kit;

/// <summary>The art and text files built into this assembly, by folder and name without the ending.</summary>
internal static class EmbeddedFiles
{
    private static readonly Dictionary<string, string> ResourceNames =
        typeof(EmbeddedFiles).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Under(string folder) =>
        ResourceNames.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static string? Read(string path)
    {
        if (!ResourceNames.TryGetValue(path, out var name))
        {
            return null;
        }

        using var reader = new StreamReader(typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
