namespace Emberlane.Engine.Animation;

/// <summary>A clip's place in a graph.</summary>
internal sealed record AnimationState(Clip Clip, string? SpeedParameter, bool Final);
