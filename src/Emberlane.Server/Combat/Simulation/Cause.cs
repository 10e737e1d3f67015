using Emberlane.Model.Definitions;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>Where a change of health or mana comes from, and how it is shown.</summary>
internal sealed record Cause(int CasterId, int SkillId)
{
    public int Hits { get; init; } = 1;

    public Elements Element { get; init; }

    public bool IsCrit { get; init; }

    public bool ElementBonus { get; init; }

    public bool Hidden { get; init; }
}
