using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>The kinds of map; those before Dungeon make up the story.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum MapType
{
    None,
    Story,
    StoryBoss,
    StoryHero,
    Dungeon,
    Pvp,
    Daily,
    Dynamic,
    Grind,
}
