using System.Globalization;
using System.Text.RegularExpressions;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Content.Kit;

/// <summary>Ways for a label to present what its view writes; see <see cref="Label.Presentation"/>.</summary>
internal static partial class Wording
{
    public static string EffectsInLines(string description) => Effects(description, "<br>");

    public static string EffectsInARow(string description) => Effects(description, ", ");

    public static string WithSmallIcons(string text) => InlinePicture().Replace(text, "<size=66%>$1</size>");

    /// <summary>For positions that the game counts from 0.</summary>
    public static string CountedFromOne(string text) =>
        Number().Replace(text, number => $"{int.Parse(number.ValueSpan, CultureInfo.InvariantCulture) + 1}");

    // A no-break space keeps each icon beside its words.
    private static string Effects(string description, string separator) =>
        InlinePicture().Replace(description.Replace(SkillDescription.AddSeparator(), separator), "$1\u00a0");

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();

    [GeneratedRegex("(<sprite[^>]*>) ?")]
    private static partial Regex InlinePicture();
}
