using Emberlane.Model.Definitions;

namespace Emberlane.Model.Combat;

/// <summary>The event of a unit's health or mana changing. The order of the fields is part of the combat payload format.</summary>
[Serializable]
public sealed class ParameterChange(ParameterType type, int sourceSkill, int caster, int target) : IEventContainer
{
    public int SourceSkill = sourceSkill;
    public bool Gained = true;
    public ParameterType Type = type;
    public ParameterQuality Quality;
    public float ValueChange;

    /// <summary>The value after the change.</summary>
    public float ValueCurrent;
    public float ValueMax;

    /// <summary>The number of hits that playback splits the change into.</summary>
    public int ValueCount;
    public Elements Element;
    public int Caster = caster;
    public int Target = target;
    public bool IsCrit;
    public bool ElementBonus;

    /// <summary>Not shown as floating text.</summary>
    public bool Hidden;
}
