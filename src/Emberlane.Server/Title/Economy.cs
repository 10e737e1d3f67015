namespace Emberlane.Server.Title;

/// <summary>The numbers of the title that only the server reads.</summary>
public sealed class Economy
{
    public int StarterHero;
    public int[] StarterCards = [];
    public int StarterGold;
    public int StarterGems;
    public int EnergyMax;
    public int EnergyRechargeSeconds;

    /// <summary>For each level gained.</summary>
    public int LevelUpGems;

    /// <summary>From the lowest league to the highest.</summary>
    public List<LeagueReward> Leagues = [];
    public List<GrindMapTemplate> GrindMaps = [];
}
