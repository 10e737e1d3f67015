/*
 * Plays the game while the server's answers name heroes, cards or an enemy that the client's title
 * tables lack. The three With... methods are hooks given to Boot: they receive an answer as JSON
 * text and return changed bytes, or null to leave it as it is. The server's own state stays true,
 * so the tests compare the client's lists with Game.Player to see that just the unknown ids were
 * dropped. Log lines confirm that the drop was noticed, and playing a battle or a reveal to its
 * end shows that nothing else broke.
 */
using System.Text;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Map.Info;
using Emberlane.Game.Menus.Progress;
using Emberlane.Game.Menus.Shell;
using Emberlane.Game.Menus.Shop;
using Emberlane.Game.Menus.Shop.Gacha;
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Server.Players;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Emberlane.Game.Tests.Backend.Player;

/// <summary>A server a version ahead, or a title table edited by hand, names heroes and cards that this build does not know.</summary>
public sealed class UnknownItemTests : GameTest
{
    /// <summary>
    /// These two ids must stay absent from the title's tables, or the tests would prove nothing.
    /// </summary>
    private const int UnknownHero = 77;
    private const int UnknownCard = 577;
    private const int KnownCard = 505;
    /// <summary>
    /// The battle that StrongAfterTutorial can play next. NextMapsCard is what the server awards
    /// for it, so the two constants have to change together.
    /// </summary>
    private const int NextMap = 201;
    private const int NextMapsCard = 514;

    /// <summary>The next battle's wisp, its two skills and the card that the battle awards.</summary>
    private static readonly Dictionary<string, int[]> NewInTheNextBattle = new()
    {
        [GlobalStrings.TITLEDATA_ENEMIES] = [13],
        [GlobalStrings.TITLEDATA_CARDS] = [604, 605, NextMapsCard],
    };

    /// <summary>
    /// The test sets this while the game is running and the answer hook reads it, possibly on
    /// another thread, so the write has to be visible there.
    /// </summary>
    private volatile bool _lying;

    [Fact]
    public void AnOwnedHeroAndCardThatTheTablesLackAreLeftOutAndTheGamePlaysOn()
    {
        using var log = new LogRecorder();
        // The first run gets true answers because _lying is still false.
        Boot(new BootOptions { Account = StrongAfterTutorial, Answers = WithUnknownItems });
        Game.WaitForMenu();

        // As when the server is a version ahead from one start to the next: the player has seen every hero and card before.
        _lying = true;
        Game.Restart();
        var fighter = new Fighter(Game);
        Game.WaitForMenu();

        // The server does not own the added items, so equal lists mean that the client dropped
        // them and kept the rest in order.
        Assert.Equal(Game.Player.Heroes.Select(hero => hero.Id), Helper_PlayerData.PlayerHeroes.Select(hero => hero.Id));
        Assert.Equal(Game.Player.Cards.Select(card => card.Id), Helper_PlayerData.PlayerCards.Select(card => card.Id));
        Assert.True(Game.Shows(Locator.Of<TopBarView>()));
        Game.Click("menu/cards");
        Game.Run(seconds: 1);
        Assert.All(Locator.Of<CardView>().Matches(), card => Assert.NotNull(card.Require<CardView>().Skill));

        CountHeroesAndWinTheNextBattle(fighter);
        Assert.Contains(log.Lines, line => line.Contains($"Left out hero {UnknownHero}"));
        Assert.Contains(log.Lines, line => line.Contains($"Left out card {UnknownCard}"));
        // The unknown hero must not have found its way into a team that the client sent back.
        Assert.DoesNotContain(Game.Player.Loadouts.SelectMany(team => team.Heroes), entry => entry.HeroId == UnknownHero);
    }

    /// <summary>
    /// Each text selects a case of the switch below and must match its label. A new place also has
    /// to end in a card reveal, since the code after the switch waits for one.
    /// </summary>
    public static TheoryData<string> Places => ["a pack", "the end screen", "a stored team", "a league's end"];

    [Theory]
    [MemberData(nameof(Places))]
    public void AWonOrStoredIdThatTheTablesLackIsLeftOutWhereverItTurnsUp(string place)
    {
        using var log = new LogRecorder();
        Action<PlayerState> account = StrongAfterTutorial;
        if (place == "a league's end")
        {
            // The delegates run in the order in which they were added, so this league replaces
            // whatever the tutorial save holds.
            account += player => player.Pvp = new PvpProgress { CurrentLeague = 1, CurrentMatches = 10, CurrentWins = 7 };
        }

        Boot(new BootOptions { Account = account, Answers = WithUnknownIds });
        var fighter = new Fighter(Game);
        Game.WaitForMenu();

        switch (place)
        {
            case "a league's end":
                // Waits for the reward text as well as the popup, because the number is compared
                // with the reveal further down.
                Game.WaitFor<PvpLeagueEndView>(popup => popup.RewardCards.Text.Length > 0);
                Game.Click(Locator.Of<PvpLeagueEndView>().Inside("misc/continue"));
                break;
            case "a pack":
                new Shopper(Game).Buy<ShopCardPackView>();
                break;
            case "the end screen":
                SetOut();
                fighter.WaitForMove();
                var hero = Fighter.Heroes.First();
                // Handed straight to the end screen without asking the server. The known card
                // between the two unknown entries gives the reveal something to show.
                List<MapRewardItem> rewards =
                [
                    new() { MapRewardType = MapRewardType.Card, Id = UnknownCard, Amount = 1 },
                    new() { MapRewardType = MapRewardType.Card, Id = KnownCard, Amount = 1 },
                    new() { MapRewardType = MapRewardType.Hero, Id = UnknownHero, Amount = 1 },
                ];
                var end = CombatView.Instance.CombatEnd.Require<CombatEndView>();
                end.Initialize(true, hero.Team, rewards, [hero], Helper_TitleData.GetMapDefinitionById(FirstMap)!);
                Game.Click("misc/continue");
                break;
            case "a stored team":
                // WithUnknownIds has put an unknown hero at the head of this team and an unknown
                // card in the next hero's last slot, so the battle has to start without either.
                CountHeroesAndWinTheNextBattle(fighter);
                Game.Click("misc/continue");
                break;
        }

        var reveal = new Shopper(Game).WaitForDeal();
        if (place == "a league's end")
        {
            // The popup has to count the cards that are really shown, without the one that was
            // left out.
            Assert.Equal($"{reveal.Cards.Count}", MenuDialogsController.Instance.PvpLeagueEndView.RewardCards.Text);
        }

        Assert.All(reveal.Cards, card => Assert.NotEqual(UnknownCard, card.Id));
        Assert.All(reveal.Cards, card => Assert.NotEqual(UnknownHero, card.Id));
        Game.Click("gacha/reveal_all");
        Game.Click(Locator.Of<GachaRevealView>().Inside("misc/continue"));

        // The reveal of a pack or a league only closes; the others lead back to the menu, which loads the player.
        if (place is "a pack" or "a league's end")
        {
            Game.WaitUntilGone(reveal);
            // Without this load the client's lists could lack what the server has just granted,
            // and the comparison below would fail for that reason.
            Helper_PlayerData.GetUserAccountInfo();
            Game.Run(seconds: 1);
        }
        else
        {
            Game.WaitForMenu();
        }

        Assert.Equal(Game.Player.Heroes.Select(hero => hero.Id), Helper_PlayerData.PlayerHeroes.Select(hero => hero.Id));
        Assert.Equal(Game.Player.Cards.Select(card => card.Id), Helper_PlayerData.PlayerCards.Select(card => card.Id));
        Assert.Contains(log.Lines, line => line.Contains($"{UnknownCard}, which the title's tables lack"));
    }

    [Fact]
    public void AnEnemyAndCardsThatTheServerFieldsAndAwardsButTheTablesLackCostOnlyThemselves()
    {
        using var log = new LogRecorder();
        // Here the lie is the other way round: the server fields and awards things it knows, while
        // the client receives tables without them.
        var fighter = new Fighter(Boot(new BootOptions { Account = StrongAfterTutorial, Answers = WithoutTablesOfTheNextBattle }));
        Game.WaitForMenu();
        Game.Run(seconds: 6);

        new MapWalker(Game).Open(Helper_TitleData.GetMapDefinitionById(NextMap)!);
        var info = Game.WaitFor<MapInfoView>();
        Assert.DoesNotContain(info.RewardList.Owner.GetAllInChildren<CardView>(), card => card.Skill.Id == NextMapsCard);
        Game.Click("map/start");
        Game.Click("loadout/fight");
        Assert.True(fighter.FightToTheEnd().VictoryContainer.ActiveSelf);
        Game.Click("misc/continue");
        // A reveal is accepted but not required, since leaving out the prize card may leave
        // nothing to show.
        if (Game.Shows(Locator.Of<GachaRevealView>()))
        {
            Assert.DoesNotContain(new Shopper(Game).WaitForDeal().Cards, card => card.Id == NextMapsCard);
            Game.Click("gacha/reveal_all");
            Game.Click(Locator.Of<GachaRevealView>().Inside("misc/continue"));
        }

        Game.WaitForMenu();
        Assert.Contains(NextMapsCard, Game.Player.Cards.Select(card => card.Id));
        // The server did grant the card, so it is taken out of the expected list; the client must
        // hold everything else in the same order.
        Assert.Equal(
            Game.Player.Cards.Select(card => card.Id).Where(id => id != NextMapsCard),
            Helper_PlayerData.PlayerCards.Select(card => card.Id));
        Assert.Contains(log.Lines, line => line.Contains($"Left out card {NextMapsCard}"));
    }

    private static void StrongAfterTutorial(PlayerState player)
    {
        // Comes first because it sets up the account in which hero 1 is then looked up.
        Saves.AfterTutorial(player);
        player.FindHero(1)!.Xp = 10_000; // enough to win the next battle
    }

    /// <summary>The heroes tab counts only known heroes, and the next battle starts from its pin and is won.</summary>
    private void CountHeroesAndWinTheNextBattle(Fighter fighter)
    {
        Game.Click("menu/heroes");
        // Takes the count from the server, which does not own the unknown hero. The 6 is written
        // out and has to follow the number of heroes in the title.
        Game.WaitFor(Locator.Text($"{Game.Player.Heroes.Count}/6 Heroes"));
        Game.Click("menu/map");
        Game.Run(seconds: 6);
        new MapWalker(Game).Open(Helper_TitleData.GetMapDefinitionById(NextMap)!);
        Game.Click("map/start");
        Game.Click("loadout/fight");
        Assert.True(fighter.FightToTheEnd().VictoryContainer.ActiveSelf);
    }

    /// <summary>
    /// The catalog sells a card that no table has, an opened pack holds it, and the stored team leads with a hero that no table has.
    /// </summary>
    private static byte[]? WithUnknownIds(string operation, string truth)
    {
        // The operation's name is not used. The answer is recognised by the parts it contains, and
        // an answer with none of them yields null.
        var answer = JObject.Parse(truth);
        var lied = false;
        foreach (var catalog in answer.SelectTokens("data.Catalog").OfType<JArray>())
        {
            catalog.Add(JObject.FromObject(new { ItemId = $"{UnknownCard}", ItemClass = GlobalStrings.ITEMCLASS_CARD }));
            lied = true;
        }

        if (answer.SelectToken("data.FunctionResult.Cards") is JArray pack)
        {
            pack.Add(UnknownCard);
            lied = true;
        }

        // The two dots search at any depth, so the loadout is found wherever an answer nests the
        // user data.
        foreach (var team in answer.SelectTokens($"data..UserData.{GlobalStrings.USERDATA_LOADOUT}").OfType<JObject>())
        {
            // The value is JSON stored as text inside the JSON answer, so it is parsed, changed
            // and written back as text.
            var teams = JArray.Parse(team.Value<string>("Value")!);
            var heroes = (JArray)teams[0]["Heroes"]!;
            // Has to precede the insertion below, which moves this hero to index 1. A team of hero
            // 1 becomes 77 and 1, with 577 in hero 1's fourth slot.
            heroes[0]["Cards"]![3] = UnknownCard;
            heroes.Insert(0, JObject.FromObject(new { HeroId = UnknownHero, Cards = new[] { 0, 0, 0, 0 } }));
            team["Value"] = teams.ToString(Formatting.None);
            lied = true;
        }

        return lied ? Encoding.UTF8.GetBytes(answer.ToString(Formatting.None)) : null;
    }

    /// <summary>The title's tables as a build before the next battle's enemy, its skills and its prize card had them.</summary>
    private static byte[]? WithoutTablesOfTheNextBattle(string operation, string truth)
    {
        var answer = JObject.Parse(truth);
        // ToList finishes the search before the loop changes the tree, and it keeps the count for
        // the return.
        var tables = answer.SelectTokens("data..TitleData").OfType<JObject>().ToList();
        foreach (var data in tables)
        {
            foreach (var (key, ids) in NewInTheNextBattle)
            {
                if (data.Value<string>(key) is { } text)
                {
                    var entries = JArray.Parse(text);
                    // The matches are collected before they are removed, because removing an entry
                    // while the array is being enumerated would break the enumeration.
                    entries.Where(entry => ids.Contains(entry.Value<int>("Id"))).ToList().ForEach(entry => entry.Remove());
                    data[key] = entries.ToString(Formatting.None);
                }
            }
        }

        return tables.Count == 0 ? null : Encoding.UTF8.GetBytes(answer.ToString(Formatting.None));
    }

    /// <summary>Every inventory in an answer gains a hero and a card that no table has.</summary>
    private byte[]? WithUnknownItems(string operation, string truth)
    {
        // Null lets the true answer through until the test turns the lie on.
        if (!_lying)
        {
            return null;
        }

        var answer = JObject.Parse(truth);
        // Collected first, since the loop adds to the tree that the search walks.
        var inventories = answer.SelectTokens("data..UserInventory").OfType<JArray>().ToList();
        foreach (var inventory in inventories)
        {
            inventory.Add(Item(UnknownHero, GlobalStrings.ITEMCLASS_HERO));
            inventory.Add(Item(UnknownCard, GlobalStrings.ITEMCLASS_CARD));
        }

        return inventories.Count == 0 ? null : Encoding.UTF8.GetBytes(answer.ToString(Formatting.None));
    }

    /// <summary>
    /// The instance id is built from the item id, so the two added items do not share one.
    /// </summary>
    private static JObject Item(int id, string itemClass) => JObject.FromObject(new
    {
        ItemId = $"{id}",
        ItemInstanceId = $"unknown-{id}",
        ItemClass = itemClass,
        RemainingUses = 1,
    });
}
