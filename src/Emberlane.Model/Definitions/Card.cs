namespace Emberlane.Model.Definitions;

/// <summary>A skill slot of a unit.</summary>
[Serializable]
public sealed class Card
{
    public int SkillId = -1;
    public int Level;
}
