using Emberlane.Engine.Animation;

namespace Emberlane.Content.Units.Motion;

/// <summary>How one kind of body moves: the key poses from which <see cref="Choreography"/> makes every clip.</summary>
internal sealed record Rig
{
    public required KeyPose Idle { get; init; }

    public required KeyPose Ready { get; init; }

    public required KeyPose Weary { get; init; }

    public required KeyPose Dazed { get; init; }

    public required KeyPose Running { get; init; }

    public required KeyPose Flinch { get; init; }

    public required KeyPose Fallen { get; init; }

    public required KeyPose Roar { get; init; }

    public required KeyPose Cheer { get; init; }

    public required Blow Projectile { get; init; }

    public required Blow Summon { get; init; }

    public required Blow Slam { get; init; }

    /// <summary>Lays one cycle of the gait over a clip.</summary>
    public required Action<Clip> Stride { get; init; }

    /// <summary>Seconds for a beat of the wings; 0 for what stays on the ground.</summary>
    public float WingBeat { get; init; }
}
