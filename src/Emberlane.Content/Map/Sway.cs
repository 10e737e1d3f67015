namespace Emberlane.Content.Map;

/// <summary>Drifts its object slowly to and fro.</summary>
internal sealed class Sway : Component
{
    public required Vector3 Reach { get; init; }

    public required float Period { get; init; }

    protected override void OnUpdate() => Owner.LocalPosition = Reach * MathF.Sin(Clock.Time * MathF.Tau / Period);
}
