using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Text;

/// <summary>
/// A piece of a word in one look, typeface and direction; or a space, a line break or a sprite. Lengths are in font sizes.
/// </summary>
internal sealed record TextRun(TextCell.Look Look, Typeface Typeface, Typeface.ShapedWord? Word, Picture? Sprite, bool IsRightToLeft)
{
    public const float SpriteHeight = 1.2f;

    public bool IsSpace { get; private init; }

    public bool IsLineBreak { get; private init; }

    public float Width => Look.Scale * (Sprite is null ? Word?.Width ?? 0 : SpriteHeight * Sprite.Size.X / Sprite.Size.Y);

    public static List<TextRun> Split(string text, bool heavy)
    {
        var cells = Markup.Parse(text);
        var directions = Directions.Resolve(cells);
        Typeface TypefaceOf(TextCell cell) => Typeface.For(StandsAlone(cell) ? ' ' : cell.Rune.Value, heavy || cell.Style.IsBold);

        var runs = new List<TextRun>();
        for (int start = 0, end; start < cells.Count; start = end)
        {
            var (first, typeface) = (cells[start], TypefaceOf(cells[start]));
            end = start + 1;
            while (end < cells.Count && !StandsAlone(first) && !StandsAlone(cells[end]) && cells[end].Style == first.Style
                && directions[end] == directions[start] && TypefaceOf(cells[end]) == typeface)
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

    private static bool StandsAlone(TextCell cell) => cell.Sprite is not null || cell.Rune.Value is ' ' or '\n';
}
