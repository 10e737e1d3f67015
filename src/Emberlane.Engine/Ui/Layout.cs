namespace Emberlane.Engine.Ui;

/// <summary>Works out the layouts that have changed. The frame does so at its end, and before anything wakes.</summary>
public static class Layout
{
    private const int MostSteps = 200_000;

    private static readonly Queue<Box> Stale = [];

    /// <summary>Call this to read sizes or places that depend on changes of this very frame.</summary>
    public static void Settle()
    {
        for (var steps = 0; Stale.TryPeek(out var box); steps++)
        {
            if (steps == MostSteps)
            {
                Log.Error($"The layout around '{box.Owner}' does not settle.");
                return;
            }

            Guard.Run(Stale.Dequeue(), static stale => stale.Arrange());
        }
    }

    internal static void Enqueue(Box box) => Stale.Enqueue(box);
}
