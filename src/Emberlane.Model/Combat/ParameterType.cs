using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Combat;

/// <summary>The value that a change applies to.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum ParameterType
{
    Health,
    Mana,
}
