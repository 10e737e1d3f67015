using System.Text.Json;
using Emberlane.Engine.Text;

namespace Emberlane.Content.Kit;

/// <summary>Gathers each language's terms from the areas of the Texts folder.</summary>
public static class Translations
{
    public static IReadOnlyList<string> Languages { get; } = ["English", "German", "Slovenian", "Urdu"];

    /// <summary>Every row of a language with the file that it stands in.</summary>
    public static IEnumerable<(string File, string Term, string Text)> Rows(string language) =>
        from file in EmbeddedFiles.Under("Texts/")
        where file.EndsWith($"/{language}", StringComparison.Ordinal)
        from row in JsonElement.Parse(EmbeddedFiles.Read(file)!).EnumerateObject()
        select (file, row.Name, row.Value.GetString()!);

    internal static void Register()
    {
        foreach (var language in Languages)
        {
            Localization.Register(
                language,
                () => Rows(language).DistinctBy(row => row.Term).ToDictionary(row => row.Term, row => row.Text));
        }
    }
}
