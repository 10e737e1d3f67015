namespace Emberlane.Model.Definitions;

/// <summary>The gold and the spare copies that one card upgrade costs.</summary>
[Serializable]
public sealed class CardLevels
{
    public int Gold;
    public int Cards;
}
