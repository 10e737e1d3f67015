using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>How a unit behaves in combat; Hero marks a player's unit.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum Group
{
    Hero,
    Boss,
    Charger,
    Normal,
    Trash,
}
