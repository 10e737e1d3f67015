namespace Emberlane.Engine.Animation;

/// <summary>A number that changes in straight lines between keys, and holds beyond the first and last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));

    public static Curve Grow { get; } = Line(0, 1);

    public static Curve Shrink { get; } = Line(1, 0);

    /// <summary>Swells quickly, then dwindles to nothing.</summary>
    public static Curve Pop { get; } = new((0, 0.2f), (0.15f, 1), (0.6f, 0.75f), (1, 0));

    public static Curve Line(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
    }
}
