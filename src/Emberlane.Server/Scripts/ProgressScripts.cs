/*
 * Sets up new players at login and pays out what levels and finished leagues owe. Each payout is
 * guarded by state on the player: IsNew for the starter kit, RewardedLevel for levels, and the Pvp
 * season for leagues. Each guard is moved on in the same call that pays, so a repeated call finds
 * nothing due. Amounts and thresholds come from the title, and opening packs is left to
 * CollectionScripts.
 */
using Emberlane.Model;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Server.Scripts;

/// <summary>The scripts that start a player off, and settle levels and leagues.</summary>
internal sealed class ProgressScripts(GameTitle title, CollectionScripts collection, EnergyRules energy, Random random)
{
    private const string DisplayNamePrefix = "Wanderer";
    private const int DisplayNameDigits = 4;
    private const int MasteryRewardFactor = 2;

    /// <summary>Runs at every sign-in and every return to the menu, so it is safe to repeat.</summary>
    public bool Login(PlayerState player)
    {
        if (player.IsNew)
        {
            GrantStarterKit(player);
        }

        // Built anew from the player's maps at each login, so the grind maps follow story progress
        // made since the last one.
        player.GrindMaps = title.CreateGrindMaps(player.Maps);

        // Packs whose purchase was cut short between the payment and the opening.
        foreach (var pack in player.Packs.ToList())
        {
            // The loop walks a copy of the list, so opening a pack may change player.Packs without
            // breaking the enumeration.
            collection.OpenCardPack(player, pack.InstanceId);
        }

        return true;
    }

    public object PlayerLevelUp(PlayerState player)
    {
        var level = title.Tables.PlayerXpToLevel(player.Xp);
        if (level <= player.RewardedLevel)
        {
            throw new ScriptRefusedException("NothingDue", "You have not reached a new level.");
        }

        // Several levels can be settled in one call: at level 5 with RewardedLevel 3, this pays 2
        // times LevelUpGems.
        var gems = (level - player.RewardedLevel) * title.Economy.LevelUpGems;
        player.RewardedLevel = level;
        player.Wallet.Add(GlobalStrings.HC_CURRENCY, gems);
        player.Wallet.FillEnergy(energy);
        return new { Gems = gems };
    }

    /// <summary>Pays for the league that was played, and starts a new season in the league that the wins have earned.</summary>
    public object PvpLeagueEnd(PlayerState player)
    {
        var season = player.Pvp;
        if (!title.Tables.IsLeagueOver(season))
        {
            throw new ScriptRefusedException("NothingDue", "Your league has matches left.");
        }

        // The reward is read from the league just played, before the season is replaced below.
        var reward = title.Economy.Leagues[ExistingLeague(season.CurrentLeague)];
        // Enough wins for mastery double the gold, the XP and the number of cards drawn, so a
        // reward of 3 cards becomes 6.
        var factor = season.CurrentWins >= title.Tables.GetPvpLeagueMastery() ? MasteryRewardFactor : 1;
        var gold = reward.Gold * factor;
        var xp = reward.PlayerXp * factor;
        var cards = title.DrawCards(reward.Cards * factor, RewardSources.League, random);

        player.Wallet.Add(GlobalStrings.SC_CURRENCY, gold);
        player.Xp += xp;
        cards.ForEach(cardId => player.GrantCard(cardId));
        // A fresh PvpProgress drops the old season's results and keeps only the league, moved by
        // at most one step.
        player.Pvp = new PvpProgress { CurrentLeague = ExistingLeague(season.CurrentLeague + LeagueChange(season.CurrentWins)) };
        return new { NewLeague = player.Pvp.CurrentLeague, Cards = cards, Gold = gold, PlayerXp = xp };
    }

    private int LeagueChange(int wins)
    {
        if (wins >= title.Tables.GetPvpLeaguePromote())
        {
            return 1;
        }

        return wins >= title.Tables.GetPvpLeagueRemain() ? 0 : -1;
    }

    /// <summary>
    /// Holds promotion at the top league and relegation at league 0: with 5 leagues, 5 becomes 4
    /// and -1 becomes 0. Math.Clamp throws if the list is empty, which the title check rules out.
    /// </summary>
    private int ExistingLeague(int league) => Math.Clamp(league, 0, title.Economy.Leagues.Count - 1);

    private void GrantStarterKit(PlayerState player)
    {
        var economy = title.Economy;
        player.IsNew = false;
        player.GrantHero(economy.StarterHero);
        Array.ForEach(economy.StarterCards, cardId => player.GrantCard(cardId));
        player.Wallet.Add(GlobalStrings.SC_CURRENCY, economy.StarterGold);
        player.Wallet.Add(GlobalStrings.HC_CURRENCY, economy.StarterGems);
        player.Wallet.FillEnergy(energy);
        player.Loadouts = [new Loadout { Heroes = [new UnitLoadout { HeroId = economy.StarterHero, Cards = [.. economy.StarterCards] }] }];
        // A name that the player already has is kept.
        if (player.DisplayName.Length == 0)
        {
            player.DisplayName = $"{DisplayNamePrefix} {random.GetString("0123456789", DisplayNameDigits)}";
        }
    }
}
