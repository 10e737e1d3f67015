/*
 * Picks a font for each character and turns words into positioned glyphs. For and Emoji choose a
 * typeface, both through Family, which loads a font once per family and weight. Shape then runs
 * HarfBuzz on a piece of text and remembers the result in that typeface. The static and per-font
 * dictionaries are changed without locks, which is why choosing and shaping belong to one thread.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Emberlane.Engine.Text;

/// <summary>An installed font with its shaper. Shaping is for the main thread; <see cref="Face"/> may be drawn with on any.</summary>
internal sealed class Typeface
{
    /// <summary>
    /// Words are shaped at this size and the results divided by it, so one cached word serves text
    /// of any size.
    /// </summary>
    private const float ShapingSize = 512;
    private const string EmojiFamily = "Noto Color Emoji";
    private const int MostShapedWords = 8000;

    private static readonly Dictionary<string, Typeface> ByName = [];
    private static readonly Dictionary<(int Character, bool Heavy), Typeface> ByCharacter = [];

    private readonly Dictionary<(string Text, bool RightToLeft), ShapedWord> _words = [];
    private readonly SKShaper _shaper;
    private readonly SKFont _font;

    private Typeface(SKTypeface face)
    {
        Face = face;
        // The system may answer with another font when the family is missing. Checking the name of
        // the face it gave lets Emoji return null then.
        IsEmoji = face.FamilyName == EmojiFamily;
        _shaper = new SKShaper(face);
        _font = new SKFont(face, ShapingSize);
    }

    public SKTypeface Face { get; }

    public bool IsEmoji { get; }

    public static Typeface For(int character, bool heavy)
    {
        if (!ByCharacter.TryGetValue((character, heavy), out var typeface))
        {
            var weight = heavy ? SKFontStyleWeight.Black : SKFontStyleWeight.Bold;
            // The zero-width non-joiner and joiner go with the Arabic font, since a change of
            // typeface would end the run and break the shaping of the letters around them.
            var isArabicScript = Directions.IsRightToLeftScript(character) || character is 0x200C or 0x200D;
            typeface = Family(isArabicScript ? "Noto Sans Arabic" : "Lato", weight);
            if (!typeface._font.ContainsGlyph(character)
                && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } fallback)
            {
                // Just the family name is taken from the match, so that the fallback is loaded in
                // the asked weight. Without a match the first choice stays, even though it lacks
                // the glyph.
                typeface = Family(fallback.FamilyName, weight);
            }

            ByCharacter[(character, heavy)] = typeface;
        }

        return typeface;
    }

    /// <summary>
    /// The colour emoji font, when it is installed and has the character. Asked to <paramref name="join"/>, it is taken without
    /// looking: a joiner or a variation selector belongs to the emoji that it changes.
    /// </summary>
    public static Typeface? Emoji(int character, bool heavy, bool join)
    {
        var typeface = Family(EmojiFamily, heavy ? SKFontStyleWeight.Black : SKFontStyleWeight.Bold);
        return typeface.IsEmoji && (join || typeface._font.ContainsGlyph(character)) ? typeface : null;
    }

    /// <summary>The glyphs from left to right, for a font size of 1.</summary>
    public ShapedWord Shape(string text, bool rightToLeft)
    {
        if (_words.TryGetValue((text, rightToLeft), out var word))
        {
            return word;
        }

        // The limit holds for each typeface on its own. Runs that hold a word keep it after the
        // clearing.
        if (_words.Count == MostShapedWords)
        {
            _words.Clear();
        }

        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        // The guess also sets a direction, so the caller's must be written after it.
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        var shaped = _shaper.Shape(buffer, _font);
        return _words[(text, rightToLeft)] = new ShapedWord(
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => new Vector2(point.X, point.Y) / ShapingSize),
            shaped.Width / ShapingSize);
    }

    private static Typeface Family(string family, SKFontStyleWeight weight)
    {
        var name = $"{family} {weight}";
        if (!ByName.TryGetValue(name, out var typeface))
        {
            var face = SKTypeface.FromFamilyName(family, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            // Stored under the asked name even when the default face stands in, so a missing
            // family is looked up once per weight.
            ByName[name] = typeface = new Typeface(face ?? SKTypeface.Default);
        }

        return typeface;
    }

    internal sealed record ShapedWord(ushort[] Glyphs, Vector2[] Positions, float Width);
}
