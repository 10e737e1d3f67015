using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend.Records;
using Newtonsoft.Json;

namespace Emberlane.Game.Backend.Player;

// The teams. The backend creates the first; until then every operation here does nothing.
public static partial class Helper_PlayerData
{
    private const int EmptySlot = 0;
    private const int NoHero = -1;

    private static Loadout? WorkingCopy => PlayerLoadouts.FirstOrDefault();

    public static void CreateLoadout()
    {
        PlayerLoadouts.Clear();
        if (TryReadData(GlobalStrings.USERDATA_LOADOUT, out List<Loadout>? stored))
        {
            stored.ForEach(LeaveOutUnknown);
            PlayerLoadouts.AddRange(stored);
        }

        CheckLoadout();
    }

    /// <summary>Gives every owned hero an entry in the working copy, and fills its empty slots with cards that nobody holds.</summary>
    public static void CheckLoadout()
    {
        if (WorkingCopy is not { Heroes: var entries })
        {
            return;
        }

        var missingHeroes = PlayerHeroes.Select(hero => hero.Id).Except(entries.Select(entry => entry.HeroId)).ToList();
        entries.AddRange(missingHeroes.Select(id => new UnitLoadout { HeroId = id }));

        var freeCards = new Queue<int>(PlayerCards.Select(card => card.Id).Except(entries.SelectMany(entry => entry.Cards)));
        foreach (var entry in entries)
        {
            for (var slot = 0; slot < entry.Cards.Length; slot++)
            {
                if (UnitLoadout.IsEmptySlot(entry.Cards[slot]) && freeCards.TryDequeue(out var cardId))
                {
                    entry.Cards[slot] = cardId;
                    Log.Info($"<color=magenta>Added card {cardId} to hero {entry.HeroId}</color>");
                }
            }
        }
    }

    public static Loadout? GetCurrentLoadout()
    {
        if (WorkingCopy is null)
        {
            Log.Info($"No loadouts exist! Json: {GetDataText(GlobalStrings.USERDATA_LOADOUT)}");
        }

        CheckLoadout();
        return WorkingCopy;
    }

    /// <summary>Makes the working copy share the heroes of a saved team.</summary>
    public static Loadout? LoadLoadout(int index)
    {
        if (WorkingCopy is not { } working || PlayerLoadouts.ElementAtOrDefault(index) is not { } saved)
        {
            return null;
        }

        working.ReferencedLoadout = index;
        working.Name = saved.Name;
        working.Heroes = saved.Heroes;
        CheckLoadout();
        return working;
    }

    /// <summary>Writes the working copy back to the team that it came from, and sends all teams to the backend.</summary>
    public static void SaveLoadout()
    {
        if (WorkingCopy is not { } working || PlayerLoadouts.ElementAtOrDefault(working.ReferencedLoadout) is not { } saved)
        {
            return;
        }

        CheckLoadout();
        saved.Name = working.Name;
        saved.Heroes = working.Heroes;

        var json = JsonConvert.SerializeObject(PlayerLoadouts);
        UserData[GlobalStrings.USERDATA_LOADOUT] = new UserDataRecord { Value = json };
        UpdateUserData(new() { [GlobalStrings.USERDATA_LOADOUT] = json }, nameof(UserDataPermission.Public));
    }

    public static void SaveAsNewLoadout(string name)
    {
        if (WorkingCopy is { } working)
        {
            PlayerLoadouts.Add(new Loadout { Name = name, Heroes = working.Heroes });
            working.ReferencedLoadout = PlayerLoadouts.Count - 1;
        }
    }

    /// <summary>
    /// Puts a hero at a position; the one who stood there takes the other's place. With <paramref name="alsoSwitchHeroCards"/>
    /// each hero takes its cards along; without, the cards stay where they are.
    /// </summary>
    public static void ChangeLoadoutHero(int index, int oldHeroId, int newHeroId, bool alsoSwitchHeroCards)
    {
        if (WorkingCopy is not { Heroes: var entries } || entries.ElementAtOrDefault(index) is not { } target)
        {
            return;
        }

        var oldHeroCards = OwnedCardIds(oldHeroId);
        var newHeroCards = OwnedCardIds(newHeroId);
        foreach (var entry in entries.Where(entry => entry.HeroId == newHeroId))
        {
            Place(entry, oldHeroId, oldHeroCards);
        }

        Place(target, newHeroId, newHeroCards);

        void Place(UnitLoadout entry, int heroId, int[] cards)
        {
            entry.HeroId = heroId;
            if (alsoSwitchHeroCards)
            {
                entry.Cards = [.. cards];
            }
        }
    }

    /// <summary>Puts a card into a slot; wherever that card was, the replaced one goes.</summary>
    public static void ChangeLoadoutCard(int heroId, int index, int oldCardId, int newCardId)
    {
        if (WorkingCopy is not { Heroes: var entries } || entries.FindLast(entry => entry.HeroId == heroId) is not { } target)
        {
            return;
        }

        foreach (var entry in entries)
        {
            entry.Cards.AsSpan().Replace(newCardId, oldCardId);
        }

        target.Cards[index] = newCardId;
    }

    /// <summary>A hero's four slots, with null for one that is empty or holds a card not owned. Null for a hero without an entry.</summary>
    public static CardProgress?[]? GetLoadoutHeroCards(int heroId) =>
        WorkingCopy?.Heroes.Find(entry => entry.HeroId == heroId)?.Cards.Select(GetCardProgressById).ToArray();

    public static UnitProgress? GetLoadoutHero(int heroId) => GetUnitProgressById(heroId);

    /// <summary>The id of the hero who holds the card, or -1.</summary>
    public static int GetLoadoutCardOwner(int cardId) => WorkingCopy?.Heroes.Find(entry => entry.Cards.Contains(cardId))?.HeroId ?? NoHero;

    // This build can neither show nor field a hero or card that the tables lack, so a team that holds one goes on without it.
    private static void LeaveOutUnknown(Loadout team)
    {
        team.Heroes.RemoveAll(entry => !Helper_TitleData.HasHero(entry.HeroId));
        foreach (var cards in team.Heroes.Select(entry => entry.Cards))
        {
            for (var slot = 0; slot < cards.Length; slot++)
            {
                if (!UnitLoadout.IsEmptySlot(cards[slot]) && !Helper_TitleData.HasCard(cards[slot]))
                {
                    cards[slot] = EmptySlot;
                }
            }
        }
    }

    private static int[] OwnedCardIds(int heroId) =>
        GetLoadoutHeroCards(heroId)?.Select(card => card?.Id ?? EmptySlot).ToArray() ?? new int[UnitLoadout.CardSlots];
}
