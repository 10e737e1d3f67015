using Emberlane.Model.Definitions;
using Newtonsoft.Json;

namespace Emberlane.Model.Progress;

/// <summary>A hero that the player owns.</summary>
public sealed class UnitProgress
{
    public int Id;

    /// <summary>The name that the player gave; empty for the hero's own.</summary>
    public string Name = "";
    public int Xp;
    public int Level;

    [JsonIgnore]
    public UnitDefinition UnitDefinition = null!;
    public bool IsNew = true;
}
