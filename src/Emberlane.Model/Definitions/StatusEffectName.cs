using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The kinds of lasting effect that a unit can carry.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum StatusEffectName
{
    None,
    NeutralShield,
    Stun,
    DamageBuff,
    DamageDebuff,
    DefenseBuff,
    DefenseDebuff,
    Enrage,
    CritBuff,
    Counter,
    Taunt,
    Sleep,
    DamageOverTime,
    HealOverTime,
    ManaOverTime,
    Breaker,
}
