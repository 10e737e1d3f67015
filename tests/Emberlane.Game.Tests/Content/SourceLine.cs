/*
 * Reads the C# source of a project line by line, so that tests can search it with patterns and
 * report where a match stands. The source is found by climbing from the test's output folder to
 * the one that holds the solution file.
 */
using System.Text.RegularExpressions;

namespace Emberlane.Game.Tests.Content;

/// <summary>A line of the game's code, with its file and number.</summary>
internal sealed record SourceLine(string Place, string Text)
{
    private const string SolutionFile = "Emberlane.slnx";

    /// <summary>
    /// Lines are numbered before the comment lines are dropped, so a place still matches the file
    /// on disk. Only lines that begin with // are skipped.
    /// </summary>
    public static IEnumerable<SourceLine> ReadProject(string project) =>
        from file in Directory.EnumerateFiles(Path.Combine(FindRoot(), "src", project), "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file).Index()
        where !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select new SourceLine($"{Path.GetFileName(file)}:{line.Index + 1}", line.Item);

    /// <summary>What the pattern's first group takes from the line, for each match.</summary>
    public IEnumerable<string> Find(Regex pattern) => pattern.Matches(Text).Select(match => match.Groups[1].Value);

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, SolutionFile)))
        {
            // The parent of a drive's root is null, which ends the climb with an error instead of
            // an endless loop.
            folder = folder.Parent ?? throw new FileNotFoundException("The tests do not run inside the repository.", SolutionFile);
        }

        return folder.FullName;
    }
}
