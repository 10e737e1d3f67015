using System.Text;

namespace Emberlane.Engine.Text;

/// <summary>
/// The little of two-way text that a game's strings need: a text with any Arabic-script letter reads right to left,
/// and the numbers and Latin words in it keep their own order.
/// </summary>
internal static class Directions
{
    private const string NumberSigns = "+-%$€£";

    public static bool IsRightToLeftScript(int character) =>
        character is (>= 0x0600 and <= 0x06FF) or (>= 0x0750 and <= 0x077F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    /// <summary>For each cell, whether it runs right to left.</summary>
    public static bool[] Resolve(List<TextCell> cells)
    {
        var rightToLeft = new bool[cells.Count];
        if (!cells.Exists(cell => IsRightToLeftScript(cell.Rune.Value)))
        {
            return rightToLeft;
        }

        var strong = Enumerable.Range(0, cells.Count).Select(index => Strong(cells, index)).ToArray();
        for (var i = 0; i < cells.Count; i++)
        {
            // What has no direction of its own runs left to right only between two things that do.
            rightToLeft[i] = strong[i] ?? (Neighbour(strong, i, -1) || Neighbour(strong, i, 1));
        }

        return rightToLeft;
    }

    private static bool? Strong(List<TextCell> cells, int index)
    {
        bool IsDigit(int at) => at >= 0 && at < cells.Count && Rune.IsDigit(cells[at].Rune);

        var rune = cells[index].Rune;
        if (IsDigit(index) || (rune.IsBmp && NumberSigns.Contains((char)rune.Value) && (IsDigit(index - 1) || IsDigit(index + 1))))
        {
            return false;
        }

        if (IsRightToLeftScript(rune.Value) || rune.Value == '\n')
        {
            return true;
        }

        return Rune.IsLetter(rune) ? false : null;
    }

    private static bool Neighbour(bool?[] strong, int index, int step)
    {
        for (var i = index + step; i >= 0 && i < strong.Length; i += step)
        {
            if (strong[i] is { } direction)
            {
                return direction;
            }
        }

        return true;
    }
}
