/*
 * Names the kinds of reward; an unreadable JSON value becomes None unless the target is nullable.
 */
using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>What a reward grants.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum MapRewardType
{
    None,
    Empty,
    ItemPool,
    Card,
    Gold,
    Gems,
    Xp,
    PlayerXp,
    Hero,
}
