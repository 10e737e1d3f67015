namespace Emberlane.Model.Progress;

/// <summary>A saved team. The order of the fields is part of the stored and the combat payload formats.</summary>
[Serializable]
public sealed class Loadout
{
    /// <summary>How many of the first entries fight; the rest are the bench.</summary>
    public const int LineUpSize = 3;

    /// <summary>The index of the saved team that the working copy was taken from and is saved back to.</summary>
    public int ReferencedLoadout;
    public string Name = "";
    public List<UnitLoadout> Heroes = [];
}
