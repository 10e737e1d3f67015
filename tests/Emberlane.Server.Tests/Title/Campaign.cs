/*
 * Simulates an account's whole progress in memory, using the title's own tables, prices and
 * rewards. PlayStory takes the story maps in order and Conquer tries each one repeatedly; each try
 * goes through Enter, which spends currency, charges energy, plays a Fight and collects the
 * rewards. Gold, gems, energy, experience, cards and heroes live in fields that carry over between
 * fights, so an instance serves for one playthrough. A single Random feeds every draw and combat
 * seed, so adding or moving a call to it changes all that follows.
 */
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Title;

namespace Emberlane.Server.Tests.Title;

/// <summary>
/// A scripted player who plays the story in order with the first three heroes, never pays money,
/// and plays each adventure once after every defeat.
/// </summary>
internal sealed class Campaign
{
    private const int AttemptsPerMap = 8;
    private const int AttackCardsPerHero = 3;

    private readonly GameTitle _title;
    private readonly Random _random;
    private readonly bool _upgrades;
    /// <summary>
    /// Keeps the order in which heroes were won, which Team relies on to field the earliest ones.
    /// </summary>
    private readonly OrderedDictionary<int, int> _heroXp = [];
    private readonly List<CardProgress> _cards = [];
    private readonly List<MapProgress> _progress = [];
    private int _gold;
    private int _gems;
    private int _energy;
    private int _xp;

    /// <param name="title">The title to play.</param>
    /// <param name="seed">Decides every draw and every combat.</param>
    /// <param name="upgrades">Whether the player tends the cards. One who does not never shops, upgrades, rearranges or grinds.</param>
    public Campaign(GameTitle title, int seed, bool upgrades)
    {
        (_title, _random, _upgrades) = (title, new Random(seed), upgrades);
        var economy = title.Economy;
        (_gold, _gems, _energy) = (economy.StarterGold, economy.StarterGems, economy.EnergyMax);
        _heroXp[economy.StarterHero] = 0;
        Array.ForEach(economy.StarterCards, id => AddCard(id, 1));
    }

    /// <summary>Every combat, in order.</summary>
    public List<Fight> Fights { get; } = [];

    /// <summary>The story map at which energy first ran short; null if it never did.</summary>
    public MapDefinition? FirstWait { get; private set; }

    /// <summary>The story map that the player gave up on; null after winning them all.</summary>
    public MapDefinition? StuckAt { get; private set; }

    private int PlayerLevel => _title.Tables.PlayerXpToLevel(_xp);

    public Campaign PlayStory()
    {
        // FirstOrDefault plays as it searches: it stops at the first map that cannot be won, and
        // returns null when all have been.
        StuckAt = _title.Tables.MapPool.Where(map => map.CountsForProgress).FirstOrDefault(map => !Conquer(map));
        return this;
    }

    private bool Conquer(MapDefinition map)
    {
        for (var attempt = 0; attempt < AttemptsPerMap; attempt++)
        {
            if (Enter(map, map))
            {
                _progress.Add(new MapProgress { MapId = map.Id, TimesCompleted = 1 });
                return true;
            }

            if (_upgrades && PlayerLevel >= _title.Tables.GetGrindMapsUnlockLevel())
            {
                // The results of adventures are ignored here; they matter for their rewards. The
                // story map goes along as the goal, so that a shortage of energy is put down to
                // it.
                _title.CreateGrindMaps(_progress).ForEach(adventure => Enter(adventure, map));
            }
        }

        return false;
    }

    private bool Enter(MapDefinition map, MapDefinition goal)
    {
        if (_upgrades)
        {
            Shop();
            Upgrade();
        }

        // A shortage is noted but does not stop the fight, as if the player had waited: with 3
        // energy and a cost of 5, the goal is recorded and energy falls to 0.
        if (_energy < map.EnergyCost)
        {
            FirstWait ??= goal;
        }

        _energy = Math.Max(0, _energy - map.EnergyCost);
        var team = Team();
        var fight = Fight.Play(_title.Tables, team, map, _random.Next());
        Fights.Add(fight);
        if (fight.Won)
        {
            // The team goes along because hero experience is paid only to those who fought.
            _title.RollMapRewards(map, _heroXp.ContainsKey, _random).ForEach(reward => Collect(reward, team));
        }

        return fight.Won;
    }

    private List<HeroSetup> Team()
    {
        var heroes = _heroXp.Take(Loadout.LineUpSize).ToList();
        // Without upgrades the cards are dealt in the order they were gained, a full hand at a
        // time, so later heroes may get none and fight with an empty hand.
        var hands = _upgrades ? DealBestCards(heroes.Count) : [.. _cards.Chunk(UnitLoadout.CardSlots)];
        return [.. heroes.Select((hero, index) => new HeroSetup(
            hero.Key,
            _title.Tables.XpToLevel(hero.Value, CurveIds.HeroXp),
            [.. (hands.ElementAtOrDefault(index) ?? []).Select(card => new Card { SkillId = card.Id, Level = card.Level })]))];
    }

    private List<CardProgress[]> DealBestCards(int heroes)
    {
        // The sort is stable, so cards of equal worth stay in the order they were gained.
        var best = _cards.OrderByDescending(card => card.Level + card.SkillDefinition.Rarity).ToList();
        var attacks = best.Where(card => card.SkillDefinition.Target == Target.Attack).Take(heroes * AttackCardsPerHero);
        var supports = best.Where(card => card.SkillDefinition.Target == Target.Support);
        // Attacks come first, up to three per hero, and supports fill what is left. With two
        // heroes that is at most six attacks, and if supports are few the hands stay short.
        var deck = attacks.Concat(supports).Take(heroes * UnitLoadout.CardSlots);
        // Deals in turn, so that strong cards and attacks are spread evenly: with three heroes,
        // the first gets cards 0, 3, 6 and so on.
        return [.. deck.Index().GroupBy(card => card.Index % heroes, card => card.Item).Select(hand => hand.ToArray())];
    }

    private void Shop()
    {
        var offer = _title.Stores[GlobalStrings.STORE_CARDS][1];
        var price = (int)offer.VirtualCurrencyPrices[GlobalStrings.HC_CURRENCY];
        // Buys until the gems run out: 50 gems at a price of 20 give two packs and leave 10. The
        // price must be above zero or the loop would not end.
        for (; _gems >= price; _gems -= price)
        {
            _title.OpenPack(_title.FindCatalogItem(offer.ItemId)!, _random).ForEach(id => AddCard(id, 1));
        }
    }

    private void Upgrade()
    {
        // The cards in use have first call on the gold, and Union then adds the rest without
        // repeating them. The hands are dealt before any upgrade, so rising levels do not change
        // the order.
        foreach (var card in DealBestCards(Math.Min(_heroXp.Count, Loadout.LineUpSize)).SelectMany(hand => hand).Union(_cards))
        {
            // One card may rise several levels in a row; a null cost ends its upgrades.
            while (_title.Tables.GetUpgradeCost(card.SkillDefinition, card.Level) is { } cost
                && cost.Gold <= _gold && cost.Cards <= card.GetAmount())
            {
                _gold -= cost.Gold;
                card.Amount -= cost.Cards;
                card.Level++;
            }
        }
    }

    private void Collect(MapRewardItem reward, List<HeroSetup> team)
    {
        switch (reward.MapRewardType)
        {
            case MapRewardType.Gold:
                _gold += reward.Amount;
                break;
            case MapRewardType.Gems:
                _gems += reward.Amount;
                break;
            case MapRewardType.Card:
                AddCard(reward.Id, reward.Amount);
                break;
            case MapRewardType.Hero:
                // Would wipe the experience of a hero already owned, so it depends on
                // RollMapRewards leaving those out.
                _heroXp[reward.Id] = 0;
                break;
            case MapRewardType.Xp:
                // Each hero of the team gets the full amount; it is not divided among them.
                team.ForEach(hero => _heroXp[hero.HeroId] += reward.Amount);
                break;
            case MapRewardType.PlayerXp:
                AddPlayerXp(reward.Amount);
                break;
        }
    }

    private void AddPlayerXp(int amount)
    {
        var before = PlayerLevel;
        _xp += amount;
        if (PlayerLevel > before)
        {
            // Pays for each level gained, so going from 3 to 5 pays twice. This is also the only
            // place where energy is refilled after the start.
            _gems += (PlayerLevel - before) * _title.Economy.LevelUpGems;
            _energy = _title.Economy.EnergyMax;
        }
    }

    private void AddCard(int id, int copies)
    {
        if (_cards.Find(card => card.Id == id) is { } owned)
        {
            owned.Amount += copies;
        }
        else
        {
            // The first copy counts toward Amount like any later one.
            _cards.Add(new CardProgress { Id = id, Amount = copies, SkillDefinition = _title.Tables.GetSkillDefinitionById(id)! });
        }
    }
}
