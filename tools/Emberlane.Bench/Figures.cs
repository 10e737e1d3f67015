/*
 * Writes figures the same way under every culture, and picks percentiles.
 */
using System.Globalization;

namespace Emberlane.Bench;

/// <summary>Prints what was measured, as "name value" lines.</summary>
internal static class Figures
{
    public static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");

    /// <summary>
    /// Rounds the index down: 2,000 samples at 50 give index 999 in ascending order.
    /// </summary>
    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
