namespace Emberlane.Engine.Cinema;

/// <summary>Carries its object along a straight track.</summary>
public sealed class DollyCart : Component
{
    public Vector3 TrackStart { get; init; }

    public Vector3 TrackEnd { get; init; }

    /// <summary>From 0 at the start of the track to 1 at its end.</summary>
    public float Position { get; set; }

    /// <summary>In tracks a second.</summary>
    public float Speed { get; set; }

    protected override void OnUpdate()
    {
        Position = Maths.Clamp01(Position + Speed * Clock.Delta);
        Owner.Position = Vector3.Lerp(TrackStart, TrackEnd, Position);
    }
}
