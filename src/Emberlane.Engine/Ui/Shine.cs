namespace Emberlane.Engine.Ui;

/// <summary>A gleam that sweeps over the <see cref="Image"/> of its object again and again while it is enabled.</summary>
public sealed class Shine : Component
{
    private float _since;

    public float Duration { get; set; } = 0.9f;

    public float Pause { get; set; } = 1.2f;

    /// <summary>As a fraction of the way across.</summary>
    public float Width { get; set; } = 0.3f;

    public float Brightness { get; set; } = 0.7f;

    /// <summary>From 0 to 1 during a sweep, and above 1 between sweeps.</summary>
    internal float Progress => (Clock.Time - _since) % (Duration + Pause) / Duration;

    protected override void OnEnable() => _since = Clock.Time;
}
