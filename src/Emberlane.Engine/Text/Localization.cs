namespace Emberlane.Engine.Text;

/// <summary>The table of terms in each language, and the language in use, which is remembered across runs.</summary>
public static class Localization
{
    private const string PreferenceKey = "Language";

    private static readonly OrderedDictionary<string, Lazy<IReadOnlyDictionary<string, string>>> Tables =
        new(StringComparer.OrdinalIgnoreCase);

    public static event Action? Changed;

    /// <summary>The first language registered, until the player picks another. One that the table lacks is ignored.</summary>
    public static string Language
    {
        get => Match(Preferences.GetString(PreferenceKey)) ?? Tables.Keys.FirstOrDefault() ?? "";
        set
        {
            if (Match(value) is { } language)
            {
                Preferences.SetString(PreferenceKey, language);
                Guard.RunEach(Changed);
            }
        }
    }

    /// <summary>The terms are read when the language is first used.</summary>
    public static void Register(string language, Func<IReadOnlyDictionary<string, string>> readTerms) => Tables[language] = new(readTerms);

    /// <summary>Also true for a language whose region differs, as in "German (Austria)".</summary>
    public static bool HasLanguage(string language) => Match(language) is not null;

    public static IReadOnlyDictionary<string, string> TermsOf(string language) => Tables[language].Value;

    /// <summary>The term's text in the current language with its parameters unfilled, or null when it has none.</summary>
    public static string? Translate(string term) =>
        Tables.TryGetValue(Language, out var table) && table.Value.TryGetValue(term, out var text) && text.Length > 0 ? text : null;

    private static string? Match(string language) =>
        Tables.IndexOf(language.Split('(')[0].Trim()) is >= 0 and var index ? Tables.GetAt(index).Key : null;
}
