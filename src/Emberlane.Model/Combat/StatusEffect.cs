using Emberlane.Model.Definitions;

namespace Emberlane.Model.Combat;

/// <summary>A lasting effect on a unit, or the event of gaining or losing it. The field order is part of the payload format.</summary>
[Serializable]
public sealed class StatusEffect(StatusEffectName id, int skillId, int lastTurn, int caster, int casterTeam, int target) : IEventContainer
{
    public bool Gained = true;
    public StatusEffectName Id = id;
    public int SkillId = skillId;

    /// <summary>The last round in which the effect is active.</summary>
    public int LastTurn = lastTurn;
    public int Caster = caster;
    public int CasterTeam = casterTeam;
    public int Target = target;

    /// <summary>The number of stacks.</summary>
    public int Count = 1;
    public float Value;

    public StatusEffect()
        : this(StatusEffectName.None, -1, 0, 0, 0, 0)
    {
    }

    public bool GetBeneficial() => StatusEffectConfig.GetBeneficial(Id);

    public bool GetCanStack() => StatusEffectConfig.GetCanStack(Id);

    public int GetMaxStacks() => StatusEffectConfig.GetMaxStacks(Id);

    public bool GetShowIcon() => StatusEffectConfig.GetShowIcon(Id);

    public bool GetAddFakeRound() => StatusEffectConfig.GetAddFakeRound(Id);
}
