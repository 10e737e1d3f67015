namespace Emberlane.Content.Units.Motion;

/// <summary>An attack: the pose that gathers its force, and the pose in which it lands.</summary>
internal sealed record Blow(KeyPose WindUp, KeyPose Strike);
