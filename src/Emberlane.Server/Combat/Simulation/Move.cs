namespace Emberlane.Server.Combat.Simulation;

/// <summary>A skill that a unit plays on a lane.</summary>
public sealed record Move(int CasterId, int SkillId, int Lane);
