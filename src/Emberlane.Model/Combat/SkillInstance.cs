using Emberlane.Model.Definitions;

namespace Emberlane.Model.Combat;

/// <summary>One skill of a unit in a combat. The order of the fields is part of the combat payload format.</summary>
[Serializable]
public sealed class SkillInstance(SkillDefinition definition)
{
    public int Level;

    /// <summary>Set by the server; it counts only for skills that are not a hero's cards.</summary>
    public float PowerValue;
    public readonly SkillDefinition SkillDefinition = definition;
}
