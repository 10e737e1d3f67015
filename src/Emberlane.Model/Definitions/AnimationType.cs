using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The animation with which a skill is cast.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum AnimationType
{
    Projectile,
    Summon,
    Slam,
}
