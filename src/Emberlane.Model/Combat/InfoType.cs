using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Combat;

/// <summary>What a combat information event announces.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum InfoType
{
    Immune,
    Charging,
    StatusEffectGain,
    MaxStacks,
}
