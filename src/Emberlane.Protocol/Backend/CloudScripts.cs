namespace Emberlane.Protocol.Backend;

/// <summary>The names of the scripts that the backend runs for a player.</summary>
public static class CloudScripts
{
    public const string Login = "Login";
    public const string UpdateHeroName = "UpdateHeroName";
    public const string UpgradeCard = "UpgradeCard";
    public const string OpenCardPack = "OpenCardPack";
    public const string PlayerLevelUp = "PlayerLevelUp";
    public const string PvpLeagueEnd = "PvpLeagueEnd";
    public const string GrantAll = "GrantAll";
    public const string Reset = "Reset";
}
