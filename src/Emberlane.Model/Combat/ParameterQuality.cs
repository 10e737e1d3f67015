using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Combat;

/// <summary>The strength class of a hit, which sets its camera shake and slow motion.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum ParameterQuality
{
    None,
    SuperLow,
    Low,
    Medium,
    High,
}
