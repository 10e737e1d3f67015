using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>What a unit is good at.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum Role
{
    DamageDealer,
    Healer,
    Supporter,
    Debuffer,
    Tank,
    Assassin,
}
