/*
 * Holds the translations of each language against the English terms. The theory gathers missing
 * terms, repeated terms and the faults that Problems finds in single texts, and the fact looks at
 * the English terms alone. Both hand their faults to one assertion as a list.
 */
using System.Text.RegularExpressions;
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;

namespace Emberlane.Game.Tests.Content;

public sealed partial class TranslationTests : TitleTest
{
    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasEachTermOnceWithTheSameParameters(string language)
    {
        var rows = Translations.Rows(language).ToList();
        var english = Localization.TermsOf("English");
        var repeated = rows.GroupBy(row => row.Term).Where(term => term.Count() > 1);

        // A term that English lacks gives null from GetValueOrDefault, which Problems turns into a
        // fault of its own.
        Faults.AssertNone(
        [
            .. english.Keys.Except(rows.Select(row => row.Term)).Select(term => $"{language} lacks {term}"),
            .. repeated.Select(term => $"{term.Key} stands in {string.Join(" and ", term.Select(row => row.File))}"),
            .. rows.SelectMany(row =>
                Problems(row.Text, english.GetValueOrDefault(row.Term)).Select(problem => $"{row.File}, {row.Term}: {problem}")),
        ]);
    }

    [Fact]
    public void NoTermIsASentenceThatTheProgramComposesAndEachReasonIsSaidUnderOneTermAlone()
    {
        // A brace or a line break in a key shows that the key is a composed sentence. Two reasons
        // with the same text give two faults, one from each side.
        var english = Localization.TermsOf("English");
        Faults.AssertNone(
        [
            .. english.Keys.Where(term => term.Contains('{') || term.Contains('\n')).Select(term => $"\"{term}\" is composed"),
            .. english.Where(row => row.Key.StartsWith("reasons/", StringComparison.Ordinal))
                .SelectMany(reason => english.Where(other => other.Key != reason.Key && other.Value == reason.Value))
                .Select(other => $"{other.Key} repeats a reason's text"),
        ]);
    }

    private static IEnumerable<string> Problems(string text, string? english)
    {
        // An empty text does not end the checks: if English has {0}, the missing parameter is
        // reported as well.
        if (string.IsNullOrWhiteSpace(text))
        {
            yield return "the text is empty";
        }

        if (english is null)
        {
            yield return "English has no such term";
        }
        else if (ParametersOf(text) != ParametersOf(english))
        {
            yield return $"the parameters are [{ParametersOf(text)}], but in English [{ParametersOf(english)}]";
        }

        foreach (var sprite in Sprite().Matches(text).Select(match => match.Groups[1].Value).Where(name => Markup.Sprites(name) is null))
        {
            yield return $"there is no picture \"{sprite}\"";
        }
    }

    /// <summary>
    /// Order and repetition do not count: "{1} of {0}, {1}" and "{0}: {1}" both give "{0}{1}".
    /// </summary>
    private static string ParametersOf(string text) =>
        string.Concat(Parameter().Matches(text).Select(match => match.Value).Distinct().Order());

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();

    /// <summary>
    /// A name with a brace in it does not match, so a picture whose name is filled in by a
    /// parameter is not looked up.
    /// </summary>
    [GeneratedRegex("""<sprite name="([^"{]+)">""")]
    private static partial Regex Sprite();
}
