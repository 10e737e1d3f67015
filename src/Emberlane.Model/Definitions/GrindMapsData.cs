namespace Emberlane.Model.Definitions;

/// <summary>The repeatable maps that the backend made for one player.</summary>
public sealed class GrindMapsData
{
    public long Timestamp;
    public List<MapDefinition>? GrindMaps = [];
}
