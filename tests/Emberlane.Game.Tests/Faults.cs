namespace Emberlane.Game.Tests;

/// <summary>Reports all that a check found, a line each; a collection assertion would cut the list short.</summary>
internal static class Faults
{
    public static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join(Environment.NewLine, faults.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
