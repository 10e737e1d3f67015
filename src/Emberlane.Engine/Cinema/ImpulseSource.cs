namespace Emberlane.Engine.Cinema;

/// <summary>One kind of camera shake, which dies away after each impulse.</summary>
public sealed class ImpulseSource : Component
{
    private const float SwingsPerSecond = 9;

    // The two axes swing out of step, or the picture would only slide along a diagonal.
    private const float VerticalPace = 1.37f;

    private float _struckAt = float.NegativeInfinity;

    /// <summary>The widest swing to the side and upwards, in world units.</summary>
    public Vector2 Amplitude { get; init; }

    public float Seconds { get; init; } = 0.25f;

    /// <summary>How far the shake displaces the camera now.</summary>
    public Vector2 Offset
    {
        get
        {
            var age = Clock.Time - _struckAt;
            if (age >= Seconds)
            {
                return Vector2.Zero;
            }

            var phase = age * SwingsPerSecond * MathF.Tau;
            return Amplitude * new Vector2(MathF.Sin(phase), MathF.Cos(phase * VerticalPace)) * (1 - age / Seconds);
        }
    }

    public void GenerateImpulse() => _struckAt = Clock.Time;
}
