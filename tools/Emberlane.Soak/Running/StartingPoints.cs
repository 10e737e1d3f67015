using Emberlane.Engine.Host;
using Emberlane.Model.Progress;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Soak.Running;

/// <summary>The players that the stages start from.</summary>
internal static class StartingPoints
{
    private const int Plenty = 1_000_000;
    private const int LastBoss = 1503;

    private static readonly GameTitle Title = GameTitle.Load();

    public static BootOptions Newcomer => new();

    /// <summary>Cannot pay for anything.</summary>
    public static BootOptions Pauper => new()
    {
        Platform = DevicePlatform.Ios,
        Account = player =>
        {
            Saves.AfterTutorial(player);
            player.Wallet.Balances.ToList().ForEach(balance => player.Wallet.TrySpend(balance.Key, balance.Value));
        },
    };

    public static BootOptions Collector => new() { Account = Saves.AfterTutorial + Saves.FullCollection };

    /// <summary>Stands before the last boss, with a level-up and the end of a league due.</summary>
    public static BootOptions Veteran => new()
    {
        Platform = DevicePlatform.Android,
        Account = player =>
        {
            Tycoon(player);
            Saves.Before(player, LastBoss);
            player.RewardedLevel = 0;
            player.Pvp = new PvpProgress { CurrentLeague = 2, CurrentMatches = Title.Tables.GetMaxPvpLeagueMatches(), CurrentWins = 1 };
        },
    };

    public static BootOptions Developer => new() { DevMode = true, Account = Saves.AfterTutorial };

    /// <summary>Can pay for everything, and gains nothing by itself: energy is beyond recharging, and no level is left to reach.</summary>
    public static void Tycoon(PlayerState player)
    {
        Saves.AfterTutorial(player);
        Saves.FullCollection(player);
        player.Cards.ForEach(card => card.Copies += Plenty);
        player.Heroes.ForEach(hero => hero.Xp = Plenty);
        player.Xp = Plenty;
        player.RewardedLevel = Title.Tables.PlayerXpToLevel(player.Xp);
        player.Wallet.Balances.Keys.ToList().ForEach(currency => player.Wallet.Add(currency, Plenty));
    }
}
