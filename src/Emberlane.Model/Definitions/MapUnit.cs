namespace Emberlane.Model.Definitions;

/// <summary>An enemy placed on a map. The higher its row, the nearer it stands to the heroes.</summary>
[Serializable]
public sealed class MapUnit
{
    public int Id = -1;
    public int Level;
    public int Row;
    public int Column;
}
