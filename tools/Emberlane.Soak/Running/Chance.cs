/*
 * Adds to Random a one-in-n draw and an even pick, which throws on an empty list.
 */
namespace Emberlane.Soak.Running;

/// <summary>Random choices.</summary>
internal static class Chance
{
    public static bool OneIn(this Random random, int odds) => random.Next(odds) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
