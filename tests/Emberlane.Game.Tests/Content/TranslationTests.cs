using System.Text.RegularExpressions;
using Emberlane.Content.Kit;

namespace Emberlane.Game.Tests.Content;

public sealed partial class TranslationTests
{
    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasEachTermOnceWithTheSameParameters(string language)
    {
        var rows = Translations.Rows(language).ToList();

        Assert.Empty(rows.GroupBy(row => row.Term).Where(term => term.Count() > 1).Select(term => term.Key));
        Assert.Empty(rows.Where(row => string.IsNullOrWhiteSpace(row.Text)).Select(row => row.Term));
        Assert.Equal(Signatures("English"), Signatures(language));
    }

    private static IEnumerable<string> Signatures(string language) => Translations.Rows(language)
        .Select(row => row.Term + string.Concat(Parameter().Matches(row.Text).Select(match => match.Value).Distinct().Order()))
        .Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
