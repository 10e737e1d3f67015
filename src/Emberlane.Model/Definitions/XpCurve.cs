namespace Emberlane.Model.Definitions;

/// <summary>The total experience at which each level begins.</summary>
[Serializable]
public sealed class XpCurve
{
    public string? Id;
    public List<int>? Xp;
}
