/*
 * Feeds the game altered backend answers and compares what it then holds with the server's state.
 * The Answers hook gets an operation and its true answer and returns the bytes to send, or null to
 * leave the answer alone: WithNulls spoils each answer, SpoilAHeroId a single load on demand.
 * AssertTheServersState, or a comparison with the values from before, then shows what the game
 * made of it.
 */
using System.Text;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Emberlane.Game.Tests.Backend.Player;

/// <summary>A backend that is not this game's own may answer with lists and maps that the game does not expect.</summary>
public sealed class BadAnswerTests : GameTest
{
    private const string LeftOut = "Left out a null entry";

    /// <summary>
    /// Set by the test and read in the Answers hook; volatile so that a hook on another thread sees
    /// the change.
    /// </summary>
    private volatile bool _spoilHeroId;

    [Fact]
    public void NullEntriesInEveryListOfEveryAnswerCostOnlyThemselves()
    {
        using var log = new LogRecorder();
        Boot(new BootOptions { Account = Saves.AfterTutorial, Answers = (_, truth) => Encoding.UTF8.GetBytes(WithNulls(truth)) });
        Game.WaitForMenu();
        AssertTheServersState();
        // The two lines show that nulls were met both in a plain list and in a JSON text inside
        // the title data.
        Assert.Contains(log.Lines, line => line.Contains(LeftOut + " at data.InfoResultPayload.UserInventory["));
        Assert.Contains(log.Lines, line => line.Contains("Title data \"Maps\": " + LeftOut));

        Game.Arrange(state => state.Wallet.Add(GlobalStrings.SC_CURRENCY, 1000));
        Helper_PlayerData.GetUserAccountInfo();
        Game.Run(seconds: 1);
        AssertTheServersState();

        Game.Restart();
        Game.WaitForMenu();
        AssertTheServersState();
    }

    [Fact]
    public void ALoadThatCannotBeReadChangesNothing()
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial, Answers = SpoilAHeroId });
        Game.WaitForMenu();
        var (heroes, gold) = (Helper_PlayerData.PlayerHeroes.ToList(), Helper_PlayerData.GetPlayerGold());
        // Makes the server differ from the game, so that a load that is half applied before it
        // fails would show.
        Game.Arrange(state => state.Wallet.Add(GlobalStrings.SC_CURRENCY, 1000));
        Game.Errors.Expect("FormatException", "could not be read");

        _spoilHeroId = true;
        Helper_PlayerData.GetUserAccountInfo();
        Game.WaitFor(Locator.Text("could not be read"));

        Assert.Equal(heroes, Helper_PlayerData.PlayerHeroes);
        Assert.Equal(gold, Helper_PlayerData.GetPlayerGold());
        Assert.NotEmpty(Helper_TitleData.UnitPool);
        Game.Click("misc/ok");
        // The hook has switched its spoiling off, so this load can be read and brings the 1000.
        Helper_PlayerData.GetUserAccountInfo();
        Game.Run(seconds: 1);
        AssertTheServersState();
    }

    /// <summary>Puts a null at the head of every array and into every object, also in the JSON texts that the answer carries.</summary>
    private static string WithNulls(string truth)
    {
        var answer = JToken.Parse(truth);
        Spoil(answer);
        return answer.ToString(Formatting.None);
    }

    /// <summary>
    /// Works in place and from the inside out: [{"a":1}] becomes [null,{"a":1,"LeftOut":null}]. The
    /// children come first, so that the added null is no part of the walk.
    /// </summary>
    private static void Spoil(JToken token)
    {
        switch (token)
        {
            case JArray array:
                array.ToList().ForEach(Spoil);
                array.Insert(0, JValue.CreateNull());
                break;
            case JObject record:
                record.Properties().ToList().ForEach(property => Spoil(property.Value));
                record.Add(nameof(LeftOut), JValue.CreateNull());
                break;
            // A text that begins like JSON is parsed, spoiled and written back; one that only
            // looks like JSON would throw in WithNulls.
            case JValue { Type: JTokenType.String } text when text.Value<string>() is ['[' or '{', ..] json:
                text.Value = WithNulls(json);
                break;
        }
    }

    private byte[]? SpoilAHeroId(string operation, string truth)
    {
        if (!_spoilHeroId || operation != "GetPlayerCombinedInfo")
        {
            return null;
        }

        _spoilHeroId = false;
        var answer = JObject.Parse(truth);
        var hero = answer.SelectTokens("data.InfoResultPayload.UserInventory[*]").First(item => item.Value<string>("ItemClass") == "hero");
        // An item id that is no number is what makes the load fail with a FormatException.
        hero["ItemId"] = "first";
        return Encoding.UTF8.GetBytes(answer.ToString(Formatting.None));
    }

    private void AssertTheServersState()
    {
        var player = Game.Player;
        Assert.Equal(
            (player.Wallet.Gold, player.Wallet.Gems, player.Wallet.Energy),
            (Helper_PlayerData.GetPlayerGold(), Helper_PlayerData.GetPlayerGems(), Helper_PlayerData.GetPlayerEnergy()));
        Assert.Equal(player.Heroes.Select(hero => hero.Id), Helper_PlayerData.PlayerHeroes.Select(hero => hero.Id));
        Assert.Equal(
            player.Cards.Select(card => (card.Id, card.Level)),
            Helper_PlayerData.PlayerCards.Select(card => (card.Id, card.Level)));
        Assert.Equal(Game.Server.Title.Tables.MapPool.Count + player.GrindMaps.Count, Helper_TitleData.MapPool.Count);
        Assert.Equal(Game.Server.Title.Tables.UnitPool.Count, Helper_TitleData.UnitPool.Count);
        // Assert.Subset takes the larger set first: the game must know each map of the server's
        // player, grind maps included, but may list more.
        Assert.Subset(
            Helper_PlayerData.PlayerMaps.Select(map => map.MapId).ToHashSet(),
            player.Maps.Select(map => map.MapId).Concat(player.GrindMaps.Select(map => map.Id)).ToHashSet());
    }
}
