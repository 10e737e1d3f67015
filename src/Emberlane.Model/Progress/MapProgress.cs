/*
 * Holds one map's saved state; MapDefinition stays out of the JSON, so it must be set after
 * loading.
 */
using Emberlane.Model.Definitions;
using Newtonsoft.Json;

namespace Emberlane.Model.Progress;

/// <summary>A player's progress on one map.</summary>
public sealed class MapProgress
{
    public int MapId = -1;
    public int TimesCompleted;
    public bool IsNew = true;

    [JsonIgnore]
    public MapDefinition MapDefinition = null!;
    public bool Visible;
}
