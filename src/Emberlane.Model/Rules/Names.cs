using System.Buffers;
using System.Globalization;
using System.Text;

namespace Emberlane.Model.Rules;

/// <summary>The rule for the names that players choose.</summary>
public static class Names
{
    public const int MinDisplayNameLength = 3;
    public const int MaxLength = 20;

    /// <summary>Marks stack over their letter, so a letter with many would draw beyond its label. Vietnamese needs two.</summary>
    public const int MaxMarksPerCharacter = 4;

    /// <summary>
    /// Joined emoji make one character of any length, so a name is bounded in what it costs to draw and store too: eight units a
    /// character, as a family of three takes.
    /// </summary>
    public const int MaxCodeUnits = 8 * MaxLength;

    /// <summary>How long a name is to a player: what reads as one character counts once, a family emoji too.</summary>
    public static int Length(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>
    /// What is wrong with a name, which is counted in the characters that a player sees. Characters that draw nothing, or turn the
    /// text around them (U+202E), are refused; the two joiners are kept between letters, as emoji and Urdu words need them. Names
    /// end up in labels, which would read angle brackets as markup, and on an opponent's screen, where they must fit.
    /// </summary>
    public static NameFault FaultOf(string name)
    {
        if (name.Trim().Length == 0)
        {
            return NameFault.Blank;
        }

        if (HasInvisible(name))
        {
            return NameFault.Invisible;
        }

        if (name.Any(character => character is '<' or '>'))
        {
            return NameFault.Markup;
        }

        if (Length(name) > MaxLength)
        {
            return NameFault.TooLong;
        }

        if (MostMarksOnACharacter(name) > MaxMarksPerCharacter)
        {
            return NameFault.TooManyMarks;
        }

        return name.Length > MaxCodeUnits ? NameFault.TooLarge : NameFault.None;
    }

    private static int MostMarksOnACharacter(string name)
    {
        var most = 0;
        for (var elements = StringInfo.GetTextElementEnumerator(name); elements.MoveNext();)
        {
            var marks = elements.GetTextElement().EnumerateRunes().Count(rune => Rune.GetUnicodeCategory(rune)
                is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark);
            most = Math.Max(most, marks);
        }

        return most;
    }

    private static bool HasInvisible(string name)
    {
        for (int index = 0, length; index < name.Length; index += length)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(index), out var rune, out length) != OperationStatus.Done)
            {
                return true;
            }

            var joins = IsJoiner(rune.Value) && index > 0 && index < name.Length - 1
                && IsJoined(name[index - 1]) && IsJoined(name[index + 1]);
            if (!joins && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                    or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsJoiner(int character) => character is 0x200C or 0x200D;

    // A joiner joins two things that draw; beside a space or another joiner it only hides.
    private static bool IsJoined(char neighbour) => !char.IsWhiteSpace(neighbour) && !IsJoiner(neighbour);
}
