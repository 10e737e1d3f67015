using System.Text;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Server.Players;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Emberlane.Game.Tests.Backend.Player;

/// <summary>A server a version ahead, or a title table edited by hand, names heroes and cards that this build does not know.</summary>
public sealed class UnknownItemTests : GameTest
{
    private const int UnknownHero = 77;
    private const int UnknownCard = 577;

    private volatile bool _lying;

    [Fact]
    public void AnOwnedHeroAndCardThatTheTablesLackAreLeftOutAndTheGamePlaysOn()
    {
        using var log = new LogRecorder();
        Action<PlayerState> account = Saves.AfterTutorial;
        account += player => player.FindHero(1)!.Xp = 10_000; // strong enough to win the next battle
        Boot(new BootOptions { Account = account, Answers = WithUnknownItems });
        Game.WaitForMenu();

        // As when the server is a version ahead from one start to the next: the player has seen every hero and card before.
        _lying = true;
        Game.Restart();
        var fighter = new Fighter(Game);
        Game.WaitForMenu();

        Assert.Equal(Game.Player.Heroes.Select(hero => hero.Id), Helper_PlayerData.PlayerHeroes.Select(hero => hero.Id));
        Assert.Equal(Game.Player.Cards.Select(card => card.Id), Helper_PlayerData.PlayerCards.Select(card => card.Id));
        Assert.True(Game.Shows(Locator.Of<TopBarView>()));

        Game.Click("menu/heroes");
        Game.WaitFor(Locator.Text($"{Game.Player.Heroes.Count}/6 Heroes"));
        Game.Click("menu/cards");
        Game.Run(seconds: 1);
        Assert.All(Locator.Of<CardView>().Matches(), card => Assert.NotNull(card.Require<CardView>().Skill));

        Game.Click("menu/map");
        Game.Run(seconds: 6);
        new MapWalker(Game).Open(Helper_TitleData.GetMapDefinitionById(201)!);
        Game.Click("map/start");
        Game.Click("loadout/fight");
        Assert.True(fighter.FightToTheEnd().VictoryContainer.ActiveSelf);
        Assert.Contains(log.Lines, line => line.Contains($"hero {UnknownHero}") && line.Contains("Left out"));
        Assert.Contains(log.Lines, line => line.Contains($"card {UnknownCard}") && line.Contains("Left out"));
        Assert.DoesNotContain(Game.Player.Loadouts.SelectMany(team => team.Heroes), entry => entry.HeroId == UnknownHero);
    }

    /// <summary>Every inventory in an answer gains a hero and a card that no table has.</summary>
    private byte[]? WithUnknownItems(string operation, string truth)
    {
        if (!_lying)
        {
            return null;
        }

        var answer = JObject.Parse(truth);
        var inventories = answer.SelectTokens("data..UserInventory").OfType<JArray>().ToList();
        foreach (var inventory in inventories)
        {
            inventory.Add(Item(UnknownHero, GlobalStrings.ITEMCLASS_HERO));
            inventory.Add(Item(UnknownCard, GlobalStrings.ITEMCLASS_CARD));
        }

        return inventories.Count == 0 ? null : Encoding.UTF8.GetBytes(answer.ToString(Formatting.None));
    }

    private static JObject Item(int id, string itemClass) => JObject.FromObject(new
    {
        ItemId = $"{id}",
        ItemInstanceId = $"unknown-{id}",
        ItemClass = itemClass,
        RemainingUses = 1,
    });
}
