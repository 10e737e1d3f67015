using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Server.Accounts;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Server.Combat;

/// <summary>What a combat asks of a player's account and does to it: admission, the entry cost and the rewards.</summary>
internal sealed class CombatAccounts(GameTitle title, PlayerStore players, SessionStore sessions, MatchTickets tickets, TitleGate titles)
{
    /// <summary>Null when the player is refused. Nothing is charged yet.</summary>
    /// <exception cref="InvalidDataException">The loadout cannot be decoded.</exception>
    public Contender? Admit(AuthTicketMessage request, bool isFromThisMachine)
    {
        var ticket = tickets.Redeem(request.PlayFabId, request.AuthTicket);
        if (ticket is null && !(request.IsLocal && isFromThisMachine && sessions.IsSessionOf(request.PlayFabId, request.AuthTicket)))
        {
            return null;
        }

        var player = players.Read(request.PlayFabId);
        var map = title.Tables.GetMapDefinitionById(request.MapId) ?? player.GrindMaps.Find(grind => grind.Id == request.MapId);
        var heroes = LineUp(player, BinaryPacker.Decode<Loadout>(request.LoadoutBinary));
        if (map is null || heroes.Count == 0 || !titles.Serves(player.TitleId) || !MayEnter(player, map))
        {
            return null;
        }

        var contender = new Contender(player.Id, player.TitleId, map, heroes);
        return ticket is null || ticket.IsPvp == contender.IsPvp ? contender : null;
    }

    /// <summary>
    /// Takes the energy and counts a league match, so that leaving loses it. Answers the energy that the player had before, or null
    /// when the player can no longer enter.
    /// </summary>
    public int? TryCharge(Contender contender) =>
        players.Update(contender.PlayerId, player =>
        {
            var (cost, energy) = (contender.Map.EntryCost, player.Wallet.Energy);
            if (!MayEnter(player, contender.Map) || !player.Wallet.TrySpend(GlobalStrings.ENERGY_CURRENCY, cost.Energy))
            {
                return (int?)null;
            }

            player.Pvp.CurrentMatches += cost.LeagueMatches;
            return energy;
        });

    /// <summary>
    /// Gives back what <see cref="TryCharge"/> took, for a match that the server ended of its own accord. The energy comes back as far
    /// as the maximum, or as what the player had if that was more: it would not have recharged beyond the maximum meanwhile.
    /// </summary>
    public void Refund(Contender contender, int energyBefore) =>
        players.Update(contender.PlayerId, player =>
        {
            var cost = contender.Map.EntryCost;
            var wallet = player.Wallet;
            var ceiling = Math.Max(title.Economy.EnergyMax, energyBefore);
            wallet.Add(GlobalStrings.ENERGY_CURRENCY, Math.Clamp(ceiling - wallet.Energy, 0, cost.Energy));
            player.Pvp.CurrentMatches = Math.Max(player.Pvp.CurrentMatches - cost.LeagueMatches, player.Pvp.CurrentWins);
        });

    /// <summary>Records a win and grants its rewards, all on disk by the time they are answered.</summary>
    public List<MapRewardItem> Reward(Contender winner, Random random) =>
        players.Update(winner.PlayerId, player =>
        {
            var rewards = title.RollMapRewards(winner.Map, heroId => player.FindHero(heroId) is not null, random)
                .SelectMany(reward => reward.MapRewardType == MapRewardType.Xp ? ForEachHero(reward, winner) : [reward])
                .ToList();
            rewards.ForEach(reward => Grant(player, reward));
            if (winner.IsPvp)
            {
                player.Pvp.CurrentWins = Math.Min(player.Pvp.CurrentWins + 1, player.Pvp.CurrentMatches);
            }
            else if (winner.Map.MapType != MapType.Grind)
            {
                player.RecordWin(winner.Map.Id);
            }

            return rewards;
        });

    private static IEnumerable<MapRewardItem> ForEachHero(MapRewardItem xp, Contender winner) =>
        winner.Heroes.Select(hero => new MapRewardItem { MapRewardType = xp.MapRewardType, Id = hero.HeroId, Amount = xp.Amount });

    private static void Grant(PlayerState player, MapRewardItem reward)
    {
        switch (reward.MapRewardType)
        {
            case MapRewardType.Gold:
                player.Wallet.Add(GlobalStrings.SC_CURRENCY, reward.Amount);
                break;
            case MapRewardType.Gems:
                player.Wallet.Add(GlobalStrings.HC_CURRENCY, reward.Amount);
                break;
            case MapRewardType.Card:
                player.GrantCard(reward.Id, reward.Amount);
                break;
            case MapRewardType.Hero:
                player.GrantHero(reward.Id);
                break;
            case MapRewardType.PlayerXp:
                player.Xp += reward.Amount;
                break;
            case MapRewardType.Xp when player.FindHero(reward.Id) is { } hero:
                hero.Xp += reward.Amount;
                break;
        }
    }

    private bool MayEnter(PlayerState player, MapDefinition map)
    {
        var level = title.Tables.PlayerXpToLevel(player.Xp);
        var isDeveloper = player.TitleId == titles.DevTitleId || player.IsDev;
        return title.Tables.MayStart(map, new BattleEntrant(player.Maps, level, player.Wallet.Energy, player.Pvp, isDeveloper));
    }

    // The loadout is the client's word: any part of it may be missing, repeated or not the player's. As in the game's team editor,
    // a card goes with one hero only, the first who names it.
    private List<HeroSetup> LineUp(PlayerState player, Loadout? loadout)
    {
        List<HeroSetup> lineUp = [];
        HashSet<int> dealt = [];
        foreach (var entry in (loadout?.Heroes ?? []).Take(Loadout.LineUpSize).OfType<UnitLoadout>().DistinctBy(entry => entry.HeroId))
        {
            if (player.FindHero(entry.HeroId) is { } hero && title.Tables.GetUnitDefinitionById(hero.Id) is { } definition)
            {
                var level = Math.Min(title.Tables.XpToLevel(hero.Xp, definition.XpCurve), definition.MaxLevel);
                var cards = (entry.Cards ?? []).Take(UnitLoadout.CardSlots).Select(player.FindCard).OfType<OwnedCard>()
                    .Where(card => dealt.Add(card.Id));
                lineUp.Add(new HeroSetup(hero.Id, level, [.. cards.Select(card => new Card { SkillId = card.Id, Level = card.Level })]));
            }
        }

        return lineUp;
    }
}
