using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>Selects a unit's health and card modifiers.</summary>
[JsonConverter(typeof(TolerantEnumConverter))]
public enum EnemyType
{
    Hero,
    Normal,
    Trash,
    Champ,
    Boss,
}
