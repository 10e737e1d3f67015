/*
 * Checks the client's local team, card copies and upgrade rules in the static Helper_PlayerData
 * store, with no server involved. A test loads a hand-written payload, calls the store's own edit
 * methods and compares what the store then holds. Team edits start from LoadTeam, whose stored
 * loadout is incomplete on purpose, and are read back through Team as one text per hero.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Model.Progress;
using static Emberlane.Game.Backend.Player.Helper_PlayerData;

namespace Emberlane.Game.Tests.Backend.Player;

public sealed class CollectionTests : PlayerStoreTest
{
    private static IEnumerable<string> Team => PlayerLoadouts[0].Heroes.Select(entry => $"{entry.HeroId}: {string.Join(' ', entry.Cards)}");

    [Fact]
    public void TheWorkingCopyGainsMissingHeroesAndFreeCardsInOrder()
    {
        LoadTeam();

        // Hero 2 keeps 505 in its slot, and 501, 502 and 503 fill its 0 and -1 slots. Hero 1 joins
        // next and takes 504 and 506, so nothing is left for hero 3.
        Assert.Equal(["2: 501 505 502 503", "1: 504 506 0 0", "3: 0 0 0 0"], Team);
        Assert.Equal((1, -1), (GetLoadoutCardOwner(506), GetLoadoutCardOwner(530)));
    }

    [Fact]
    public void ACardTradesPlacesWithTheOneThatItReplaces()
    {
        LoadTeam();

        // 506 sits in hero 1's second slot, so 501 moves there. The next call puts 504 into an
        // empty slot and thereby leaves a 0 behind.
        ChangeLoadoutCard(heroId: 2, index: 0, oldCardId: 501, newCardId: 506);
        ChangeLoadoutCard(heroId: 3, index: 3, oldCardId: 0, newCardId: 504);

        Assert.Equal(["2: 506 505 502 503", "1: 0 501 0 0", "3: 0 0 0 504"], Team);
    }

    [Theory]
    [InlineData(true, "1: 504 506 0 0", "2: 501 505 502 503")]
    [InlineData(false, "1: 501 505 502 503", "2: 504 506 0 0")]
    public void HeroesTradePlacesWithOrWithoutTheirCards(bool withCards, string first, string second)
    {
        LoadTeam();

        ChangeLoadoutHero(index: 0, oldHeroId: 2, newHeroId: 1, withCards);

        Assert.Equal([first, second], Team.Take(2));
    }

    [Fact]
    public void WithoutALoadoutNothingIsEditedOrSent()
    {
        Load(new() { UserData = [], UserInventory = [Hero(1), Card(501)] });

        ChangeLoadoutHero(0, 1, 2, true);
        ChangeLoadoutCard(1, 0, 0, 501);
        SaveLoadout();

        Assert.Null(GetCurrentLoadout());
        Assert.Null(GetLoadoutHeroCards(1));
    }

    [Fact]
    public void AFirstCopyCountsAsTheCardItself()
    {
        AddItem(510);
        Assert.Equal((1, 0), (GetCardProgressById(510)!.Amount, GetCardProgressById(510)!.GetAmount()));

        AddItem(510);
        AddItem(itemId: 12345);
        Assert.Equal(1, Assert.Single(PlayerCards).GetAmount());
    }

    [Fact]
    public void AnUpgradeTakesTheNextLevelsPriceUntilTheLast()
    {
        var skill = Title.Tables.GetSkillDefinitionById(501)!;
        var price = Title.Tables.GetCardUpgradeData(skill.CardUpgradeCurve)![skill.MaxLevel];
        // The first copy is the card itself, so price.Cards copies are one short of the price
        // until AddItem below.
        Load(new() { UserInventory = [Card(501, copies: price.Cards)], UserVirtualCurrency = new() { ["SC"] = price.Gold } });
        PlayerCards[0].Level = skill.MaxLevel - 1;
        Assert.Equal((true, false), (PlayerHasCardUpgradeGold(501), PlayerHasCardUpgradeCards(501)));
        AddItem(501);
        Assert.True(CardIsUpgradable(501));
        using var hub = new HubRecorder(typeof(Helper_MenuEvents));

        UpgradeCardLocally(501);

        Assert.Equal(["PlayerGoldUpdated(0)", "CardProgressUpdated()"], hub.Take());
        // Amount falls by the price from price.Cards + 1 to 1, and both costs read -1 at the last
        // level.
        Assert.Equal((1, true, -1, -1), (PlayerCards[0].Amount, IsCardMaxLevel(501), GetCardCostGold(501), GetCardCostCards(501)));
    }

    private static void LoadTeam()
    {
        Loadout[] stored = [new() { Heroes = [new UnitLoadout { HeroId = 2, Cards = [0, 505, -1, 0] }] }];
        Load(new()
        {
            UserData = Data(new { Loadout = stored }),
            UserInventory = [Hero(1), Hero(2), Hero(3), .. Enumerable.Range(501, 6).Select(id => Card(id))],
        });
        CheckLoadout();
    }
}
