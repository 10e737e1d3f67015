namespace Emberlane.Engine.Tweens;

/// <summary>The formula of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The curve's value at t, both running from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => 1 - Square(1 - t),
        Ease.InQuad => Square(t),
        Ease.InOutQuad => t < 0.5f ? 2 * Square(t) : 1 - 2 * Square(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Square(1 - t) * (1 - t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - Square(t)),
        Ease.OutCirc => MathF.Sqrt(1 - Square(1 - t)),
        Ease.OutBack => 1 + Square(t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Square(float value) => value * value;

    // A fall and three ever lower arcs, each a parabola of the same steepness.
    private static float Bounce(float x) => x switch
    {
        < 1 => Square(x),
        < 2 => Square(x - 1.5f) + 0.75f,
        < 2.5f => Square(x - 2.25f) + 0.9375f,
        _ => Square(x - 2.625f) + 0.984375f,
    };
}
