namespace Emberlane.Model.Definitions;

/// <summary>The power level of each unit or card level.</summary>
[Serializable]
public sealed class PowerCurve
{
    public string? Id;
    public List<int>? PowerLevels;
}
