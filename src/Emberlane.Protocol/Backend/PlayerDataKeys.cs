namespace Emberlane.Protocol.Backend;

/// <summary>The keys of a player's data. The client may write <see cref="Loadout"/> and no other.</summary>
public static class PlayerDataKeys
{
    public const string Loadout = "Loadout";
    public const string MapProgress = "MapProgress";
    public const string GrindMaps = "GrindMaps";
    public const string Pvp = "Pvp";
    public const string PlayerXp = "PlayerXp";
    public const string LastPlayerLevel = "LastPlayerLevel";
    public const string NewPlayer = "NewPlayer";
    public const string Dev = "Dev";
}
