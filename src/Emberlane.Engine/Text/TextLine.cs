/*
 * Packs runs into lines that fit a given room and puts each line's runs into drawing order. Break
 * walks the runs in reading order and hands each finished list to the private constructor. That
 * trims the trailing spaces, reorders a right-to-left line and then measures what is left.
 */
namespace Emberlane.Engine.Text;

/// <summary>The runs of one line, from left to right. Lengths are in font sizes.</summary>
internal sealed class TextLine
{
    private const float Leading = 1.22f;

    // Urdu reaches higher and lower than Latin letters.
    private const float RightToLeftLeading = 1.45f;

    private TextLine(List<TextRun> runs, bool rightToLeft)
    {
        // Trailing spaces would widen the line and push it off centre. A line of nothing but
        // spaces keeps one.
        while (runs.Count > 1 && runs[^1].IsSpace)
        {
            runs.RemoveAt(runs.Count - 1);
        }

        Runs = rightToLeft ? Reorder(runs) : runs;
        Width = runs.Sum(run => run.Width);
        Scale = runs.Count == 0 ? 1 : runs.Max(run => run.Look.Scale);
        Height = Scale * (rightToLeft ? RightToLeftLeading : Leading);
    }

    public List<TextRun> Runs { get; }

    public float Width { get; }

    public float Height { get; }

    public float Scale { get; }

    /// <summary>Fills lines word by word. A word wider than the room gets a line to itself and overflows it.</summary>
    public static List<TextLine> Break(List<TextRun> runs, float room, bool rightToLeft)
    {
        var lines = new List<TextLine>();
        var line = new List<TextRun>();
        var wordStart = 0;
        var width = 0f;
        foreach (var run in runs)
        {
            if (run.IsLineBreak)
            {
                lines.Add(new TextLine(line, rightToLeft));
                (line, wordStart, width) = ([], 0, 0);
                continue;
            }

            // A word can span several runs, so the whole unfinished word moves down. With room 10
            // and widths 4, space 1, 3 and 3, the last run would reach 11; the line keeps the
            // first two and the next starts with width 3.
            if (!run.IsSpace && wordStart > 0 && width + run.Width > room)
            {
                lines.Add(new TextLine(line[..wordStart], rightToLeft));
                (line, wordStart) = (line[wordStart..], 0);
                width = line.Sum(carried => carried.Width);
            }

            line.Add(run);
            width += run.Width;
            wordStart = run.IsSpace ? line.Count : wordStart;
        }

        lines.Add(new TextLine(line, rightToLeft));
        return lines;
    }

    private static List<TextRun> Reorder(List<TextRun> runs)
    {
        var ordered = new List<TextRun>(runs.Count);
        var leftToRightCount = 0;
        foreach (var run in runs)
        {
            // Reading order R1 L1 L2 R2 becomes R2 L1 L2 R1.
            ordered.Insert(run.IsRightToLeft ? 0 : leftToRightCount, run);
            leftToRightCount = run.IsRightToLeft ? 0 : leftToRightCount + 1;
        }

        return ordered;
    }
}
