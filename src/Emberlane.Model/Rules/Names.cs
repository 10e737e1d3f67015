using System.Buffers;
using System.Globalization;
using System.Text;

namespace Emberlane.Model.Rules;

/// <summary>The rule for the names that players choose.</summary>
public static class Names
{
    public const int MinDisplayNameLength = 3;
    public const int MaxLength = 20;

    /// <summary>How long a name is to a player: what reads as one character counts once, a family emoji too.</summary>
    public static int Length(string name) => new StringInfo(name).LengthInTextElements;

    /// <summary>
    /// What is wrong with a name, which is counted in the characters that a player sees. Characters that draw nothing, or turn the
    /// text around them (U+202E), are refused; the two joiners are kept between letters, as emoji and Urdu words need them. Names
    /// end up in labels, which would read angle brackets as markup.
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

        return Length(name) > MaxLength ? NameFault.TooLong : NameFault.None;
    }

    private static bool HasInvisible(string name)
    {
        for (int index = 0, length; index < name.Length; index += length)
        {
            if (Rune.DecodeFromUtf16(name.AsSpan(index), out var rune, out length) != OperationStatus.Done)
            {
                return true;
            }

            var joins = rune.Value is 0x200C or 0x200D && index > 0 && index < name.Length - 1
                && !char.IsWhiteSpace(name[index - 1]) && !char.IsWhiteSpace(name[index + 1]);
            if (!joins && Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                    or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned)
            {
                return true;
            }
        }

        return false;
    }
}
