/*
 * Turns a tagged string into a flat list of cells, each with one character or sprite and the look
 * it is shown in. Parse walks the regex matches, adds the text between them, and lets Apply open
 * or close a tag or add a cell of its own. A tag that Apply refuses is added as plain text. The
 * look is worked out from the list of open tags each time a tag is accepted, and a tag left open
 * lasts to the end of the text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Text;

/// <summary>
/// The tags of rich text: b, i, color=#rrggbb or a name, size=80%, br, and sprite name="x".
/// Anything else that looks like a tag is shown as it stands.
/// </summary>
public static partial class Markup
{
    // Invisible, and no tag starts with it.
    private const char Breaker = '\u2060';

    /// <summary>
    /// Stands in the cell of a sprite, since a cell needs a character; ToPlain leaves such cells
    /// out by their sprite.
    /// </summary>
    private static readonly Rune ObjectMark = new(0xFFFC);

    private static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xff5a4d,
        ["green"] = 0x7fdc55,
        ["blue"] = 0x62b4ff,
        ["lightblue"] = 0xadd8e6,
        ["cyan"] = 0x55e0e8,
        ["yellow"] = 0xffe07a,
        ["orange"] = 0xffa53c,
        ["magenta"] = 0xf070f0,
        ["purple"] = 0xb57af0,
        ["grey"] = 0xa0a0b0,
        ["white"] = 0xffffff,
        ["black"] = 0x000000,
    };

    /// <summary>Answers the picture of an inline sprite by its name.</summary>
    public static Func<string, Picture?> Sprites { get; set; } = _ => null;

    /// <summary>Makes text from outside, such as a player's name, show exactly as it was typed.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<" + Breaker) ?? "";

    /// <summary>The characters that the text shows, without its tags and sprites.</summary>
    public static string ToPlain(string text) => string.Concat(Parse(text).Where(cell => cell.Sprite is null).Select(cell => cell.Rune));

    /// <summary>
    /// For "a&lt;b&gt;c&lt;/b&gt;" this gives two cells, a plain "a" and a bold "c".
    /// </summary>
    internal static List<TextCell> Parse(string text)
    {
        var cells = new List<TextCell>(text.Length);
        var open = new List<(string Tag, string Value)>();
        var look = LookOf(open);
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(cells, text[position..tag.Index], look);
            position = tag.Index + tag.Length;
            if (Apply(tag, open, cells, look))
            {
                look = LookOf(open);
            }
            else
            {
                AddText(cells, tag.Value, look);
            }
        }

        AddText(cells, text[position..], look);
        return cells;
    }

    /// <summary>
    /// Returns whether the tag was understood. The caller then renews the look, or else shows the
    /// tag's own characters.
    /// </summary>
    private static bool Apply(Match tag, List<(string Tag, string Value)> open, List<TextCell> cells, TextCell.Look look)
    {
        var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value);
        if (tag.Groups["end"].Success)
        {
            // Closes the latest open tag of that name, even when others were opened after it: in
            // "<b><i></b>x" the x is still italic. An end tag with nothing to close is refused.
            var index = open.FindLastIndex(entry => entry.Tag == name);
            if (index >= 0)
            {
                open.RemoveAt(index);
            }

            return index >= 0;
        }

        switch (name)
        {
            case "br":
                cells.Add(new TextCell(new Rune('\n'), look));
                return true;
            // A name that Sprites does not know falls through to the refusal, so the tag stays
            // visible.
            case "sprite" when Sprites(value) is { } sprite:
                cells.Add(new TextCell(ObjectMark, look, sprite));
                return true;
            case "b" or "i":
            // Values are checked before the tag is opened, so a bad colour or size is shown as
            // text and never reaches LookOf.
            case "color" when ParseColor(value) is not null:
            case "size" when ParseScale(value) is not null:
                open.Add((name, value));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Replays the open tags from oldest to newest, so closing one brings back what it covered.
    /// Sizes replace each other and do not multiply: 80% inside 50% gives 0.8.
    /// </summary>
    private static TextCell.Look LookOf(List<(string Tag, string Value)> open) =>
        open.Aggregate(new TextCell.Look(null, false, false, 1), (look, entry) => entry.Tag switch
        {
            "b" => look with { IsBold = true },
            "i" => look with { IsItalic = true },
            "color" => look with { Color = ParseColor(entry.Value) },
            _ => look with { Scale = ParseScale(entry.Value) ?? 1 },
        });

    private static void AddText(List<TextCell> cells, string text, TextCell.Look look)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // Drops the mark that Escape inserts and the control characters, such as tabs and
            // carriage returns, but keeps line feeds.
            if (rune.Value == '\n' || (rune.Value != Breaker && !Rune.IsControl(rune)))
            {
                cells.Add(new TextCell(rune, look));
            }
        }
    }

    /// <summary>
    /// Names match in any case. Of nine characters only the first six digits count, so "#ff000080"
    /// is plain ff0000 and its last two are ignored.
    /// </summary>
    private static Color? ParseColor(string value) =>
        NamedColors.TryGetValue(value, out var rgb)
        || (value is ['#', ..] and { Length: 7 or 9 } && int.TryParse(value.AsSpan(1, 6), NumberStyles.HexNumber, null, out rgb))
            ? Color.Hex(rgb)
            : null;

    /// <summary>
    /// Takes whole percentages from 10 to 400: "80%" gives 0.8, while "5%" and "80" give null.
    /// </summary>
    private static float? ParseScale(string value) =>
        value.EndsWith('%') && int.TryParse(value[..^1], out var percent) && percent is >= 10 and <= 400 ? percent / 100f : null;

    /// <summary>
    /// Tag names are lower case only, and quotes around the value are optional. "&lt;B&gt;" and
    /// "&lt;br/&gt;" do not match, so they remain text.
    /// </summary>
    [GeneratedRegex("""<(?<end>/)?(?<name>[a-z]+)(?:(?: name)?="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag();
}
