using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The units that a skill or an effect reaches.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum TargetAoe
{
    Single,
    SingleRandomEnemy,
    SingleBack,
    SingleSelf,
    All,
    AllFriends,
}
