using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The side that a skill aims at: Attack at enemies, Support at friends.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum Target
{
    Attack,
    Support,
}
