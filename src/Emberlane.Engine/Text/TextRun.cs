using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Text;

/// <summary>
/// A piece of a word in one look, typeface and direction; or a space, a line break or a sprite. Lengths are in font sizes.
/// </summary>
internal sealed record TextRun(TextCell.Look Look, Typeface Typeface, Typeface.ShapedWord? Word, Picture? Sprite, bool IsRightToLeft)
{
    public const float SpriteHeight = 1.2f;

    private const int Joiner = 0x200D;
    private const int EmojiSelector = 0xFE0F;
    private const int Keycap = 0x20E3;
    private const int FirstPictographPlane = 0x1F000;

    public bool IsSpace { get; private init; }

    public bool IsLineBreak { get; private init; }

    public float Width => Look.Scale * (Sprite is null ? Word?.Width ?? 0 : SpriteHeight * Sprite.Size.X / Sprite.Size.Y);

    public static List<TextRun> Split(string text, bool heavy)
    {
        var cells = Markup.Parse(text);
        var directions = Directions.Resolve(cells);
        var typefaces = TypefacesOf(cells, heavy);

        var runs = new List<TextRun>();
        for (int start = 0, end; start < cells.Count; start = end)
        {
            var (first, typeface) = (cells[start], typefaces[start]);
            end = start + 1;
            while (end < cells.Count && !StandsAlone(first) && !StandsAlone(cells[end]) && cells[end].Style == first.Style
                && directions[end] == directions[start] && typefaces[end] == typeface)
            {
                end++;
            }

            var hasGlyphs = first.Sprite is null && first.Rune.Value != '\n';
            var word = hasGlyphs ? typeface.Shape(string.Concat(cells[start..end].Select(cell => cell.Rune)), directions[start]) : null;
            runs.Add(new TextRun(first.Style, typeface, word, first.Sprite, directions[start])
            {
                IsSpace = first.Rune.Value == ' ',
                IsLineBreak = first.Rune.Value == '\n',
            });
        }

        return runs;
    }

    /// <summary>
    /// Each cell's font. An emoji takes the colour font before any other that has it, and so do the skin tone, joiners, selectors
    /// and joined emoji that follow it, so that the shaper sees the whole sequence and draws it as one picture.
    /// </summary>
    private static Typeface[] TypefacesOf(List<TextCell> cells, bool heavy)
    {
        var typefaces = new Typeface[cells.Count];
        for (var index = 0; index < cells.Count; index++)
        {
            var (cell, isHeavy) = (cells[index], heavy || cells[index].Style.IsBold);
            var character = StandsAlone(cell) ? ' ' : cell.Rune.Value;
            var afterEmoji = index > 0 && typefaces[index - 1].IsEmoji;
            var join = afterEmoji && (character is Joiner or EmojiSelector or Keycap || cells[index - 1].Rune.Value == Joiner);
            var asked = character >= FirstPictographPlane || (index + 1 < cells.Count && cells[index + 1].Rune.Value == EmojiSelector);
            typefaces[index] = (join || asked ? Typeface.Emoji(character, isHeavy, join) : null) ?? Typeface.For(character, isHeavy);
        }

        return typefaces;
    }

    private static bool StandsAlone(TextCell cell) => cell.Sprite is not null || cell.Rune.Value is ' ' or '\n';
}
