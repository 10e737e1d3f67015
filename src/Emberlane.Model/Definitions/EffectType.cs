using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>What one effect of a skill does.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum EffectType
{
    Damage,
    Heal,
    Shield,
    StatusEffect,
    Dispel,
    ShieldBreaker,
    DamageOverTime,
    HealOverTime,
    ManaOverTime,
}
