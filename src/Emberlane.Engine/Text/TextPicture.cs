/*
 * Lays out a text request once, in the constructor, and paints the result on demand. The
 * constructor splits the text into runs, breaks them into lines at ever smaller font sizes until
 * they fit, and may then even out centred lines. Run and line lengths are in font sizes, so they
 * are multiplied by FontSize wherever pixels are needed. Paint walks the placed runs once for the
 * outline and once for the fill. Pictures come from For, which keeps them in a static cache keyed
 * by request.
 */
using Emberlane.Engine.Drawing;
using SkiaSharp;

namespace Emberlane.Engine.Text;

/// <summary>A text, shaped, broken into lines and shrunk to its room, as one picture with a margin for its outline.</summary>
public sealed class TextPicture : Picture
{
    private const int MostCached = 1500;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;
    private const float HalfCapitalHeight = 0.36f;
    private const float ItalicSkew = -0.2f;
    private const float Centred = 0.5f;

    private static readonly Dictionary<TextRequest, TextPicture> Cache = [];

    private readonly List<TextLine> _lines;

    private TextPicture(TextRequest request)
        : base(request.Text)
    {
        Request = request;
        var runs = TextRun.Split(request.Text, request.Style.IsHeavy);
        IsRightToLeft = runs.Exists(run => run.IsRightToLeft);
        // The runs are shaped once, but each size needs new line breaks, because the room measured
        // in font sizes grows as the font shrinks. Size 36 is followed by 34.2 and 32.49. The loop
        // ends at the first size of 6 or less even if the text still does not fit, so a style that
        // starts that small is not shrunk.
        for (FontSize = request.Style.Size; ; FontSize *= ShrinkStep)
        {
            _lines = TextLine.Break(runs, request.Style.Wraps ? request.Room.X / FontSize : float.PositiveInfinity, IsRightToLeft);
            TextSize = new Vector2(_lines.Max(line => line.Width), _lines.Sum(line => line.Height)) * FontSize;

            // The leading of a single line may stick out; its letters do not.
            var height = _lines.Count == 1 ? _lines[0].Scale * FontSize : TextSize.Y;
            // Half a pixel of tolerance keeps rounding errors from costing a whole shrink step.
            if ((TextSize.X <= request.Room.X + 0.5f && height <= request.Room.Y + 0.5f) || FontSize <= SmallestSize)
            {
                break;
            }
        }

        if (request is { Style.Wraps: true, LineAlignment: Centred } && _lines.Count > 1)
        {
            _lines = Balance(runs, _lines, IsRightToLeft);
            TextSize = TextSize with { X = _lines.Max(line => line.Width) * FontSize };
        }

        // The margin leaves room for the outline and for strokes beyond the measured width.
        // Rounding the half size and doubling it gives even whole numbers: at size 36 without
        // outline, a text 100 wide gets 50 + 7.2 + 1 = 58.2, rounded to 58, so 116.
        var margin = FontSize * (0.2f + request.Style.Outline);
        Size = Vector2.Round(TextSize / 2 + new Vector2(margin + 1)) * 2;
    }

    public TextRequest Request { get; }

    public override Vector2 Size { get; }

    /// <summary>The size of the lines, which are centred in the picture.</summary>
    public Vector2 TextSize { get; }

    /// <summary>The style's size, or less if the text had to shrink.</summary>
    public float FontSize { get; }

    public int LineCount => _lines.Count;

    public bool IsRightToLeft { get; }

    public override bool IsTransient => true;

    /// <summary>Equal requests share a picture. For the main thread.</summary>
    public static TextPicture For(TextRequest request)
    {
        // The cache is emptied whole once full. Holders keep their pictures, but an equal request
        // then gets a new one.
        if (Cache.Count == MostCached)
        {
            Cache.Clear();
        }

        return Cache.TryGetValue(request, out var picture) ? picture : Cache[request] = new TextPicture(request);
    }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (Request.Style.Outline > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the edge of the letter, so half of it falls inside. Twice the
            // width leaves the full outline outside.
            paint.StrokeWidth = FontSize * Request.Style.Outline * 2;
            paint.Color = ToSkia(Request.Style.OutlineColor);

            // Set a little low, the outline doubles as a shadow.
            foreach (var (run, origin) in PlaceRuns())
            {
                PaintWord(canvas, run, origin + new Vector2(0, paint.StrokeWidth * 0.12f), paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        // The fill waits until the outlines of all runs are down; otherwise the outline of one run
        // would cover the edge of its neighbour.
        foreach (var (run, origin) in PlaceRuns())
        {
            paint.Color = ToSkia(run.Look.Color ?? Request.Color);
            PaintWord(canvas, run, origin, paint);
            PaintSprite(canvas, run, origin);
        }
    }

    /// <summary>Narrows the lines for as long as that takes no more of them, so that a last word does not stand alone.</summary>
    private static List<TextLine> Balance(List<TextRun> runs, List<TextLine> lines, bool rightToLeft)
    {
        var width = lines.Max(line => line.Width);
        var narrower = TextLine.Break(runs, width * ShrinkStep, rightToLeft);
        // Each call tries 5% less than the widest line. It stops when the text needs another line,
        // or when the widest line no longer shrinks, as with a single overlong word; without that
        // second test the recursion would not end.
        return narrower.Count == lines.Count && narrower.Max(line => line.Width) < width ? Balance(runs, narrower, rightToLeft) : lines;
    }

    private static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>Each run with the left end of its baseline.</summary>
    private IEnumerable<(TextRun Run, Vector2 Origin)> PlaceRuns()
    {
        var corner = (Size - TextSize) / 2;
        // The reading start of a right-to-left text is its right edge, so 0 becomes 1 and all the
        // slack goes to the left.
        var alignment = IsRightToLeft ? 1 - Request.LineAlignment : Request.LineAlignment;
        foreach (var line in _lines)
        {
            var drop = IsRightToLeft ? HalfCapitalHeight * 0.8f : HalfCapitalHeight;
            // The baseline lies below the middle of the line by half a capital's height, which
            // centres the capitals. At size 100 and scale 1, a Latin line is 122 high and its
            // baseline is 61 + 36 = 97 below its top.
            var origin = corner
                + new Vector2((TextSize.X - line.Width * FontSize) * alignment, (line.Height / 2 + drop * line.Scale) * FontSize);
            foreach (var run in line.Runs)
            {
                yield return (run, origin);
                origin.X += run.Width * FontSize;
            }

            corner.Y += line.Height * FontSize;
        }
    }

    private void PaintWord(SKCanvas canvas, TextRun run, Vector2 origin, SKPaint paint)
    {
        if (run.IsSpace || run.Word is not { Glyphs.Length: > 0 } word)
        {
            return;
        }

        var size = FontSize * run.Look.Scale;
        using var font = new SKFont(run.Typeface.Face, size, skewX: run.Look.IsItalic ? ItalicSkew : 0);
        (font.Subpixel, font.Hinting, font.BaselineSnap) = (true, SKFontHinting.None, false);
        using var builder = new SKTextBlobBuilder();
        // Glyph positions are for a font size of 1, so they grow with the run's size here.
        builder.AddPositionedRun(word.Glyphs, font, Array.ConvertAll(word.Positions, at => new SKPoint(at.X * size, at.Y * size)));
        using var blob = builder.Build();
        canvas.DrawText(blob, origin.X, origin.Y, paint);
    }

    private void PaintSprite(SKCanvas canvas, TextRun run, Vector2 origin)
    {
        if (run.Sprite is not { } sprite)
        {
            return;
        }

        var size = FontSize * run.Look.Scale;
        canvas.Save();
        // The sprite's middle goes level with the middle of the capitals. At size 100 its top is
        // 36 + 60 = 96 above the baseline and its bottom 24 below.
        canvas.Translate(origin.X, origin.Y - size * (HalfCapitalHeight + TextRun.SpriteHeight / 2));
        canvas.Scale(size * TextRun.SpriteHeight / sprite.Size.Y);
        sprite.Paint(canvas);
        canvas.Restore();
    }
}
