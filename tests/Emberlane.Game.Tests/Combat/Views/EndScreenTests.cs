using Emberlane.Engine.Text;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Combat.Views;

/// <summary>The rewards after a combat, and the way from there into the next one.</summary>
public sealed class EndScreenTests
{
    private const int FirstMap = 101;
    private const int PvpMap = 8001;

    [Fact]
    public void CardsShareOneTileInTheMiddleAndAFallenHeroStillGainsExperience()
    {
        using var game = new GameHarness();
        new Fighter(game).WaitForMove();
        var hero = Fighter.Heroes.Single();
        hero.Alive = false;
        List<MapRewardItem> rewards =
        [
            new() { MapRewardType = MapRewardType.Card, Id = 505, Amount = 2 },
            new() { MapRewardType = MapRewardType.Card, Id = 506, Amount = 1 },
            new() { MapRewardType = MapRewardType.Gold, Amount = 50 },
            new() { MapRewardType = MapRewardType.Xp, Id = hero.UnitDefinition.Id, Amount = 40 },
        ];

        var end = CombatView.Instance.CombatEnd.Require<CombatEndView>();
        end.Initialize(true, hero.Team, rewards, [hero], Helper_TitleData.GetMapDefinitionById(FirstMap)!);
        game.Run(seconds: 2.1f);

        Assert.Equal(["Gold(Clone)", "Cards(Clone)", "Empty(Clone)"], end.RewardsList.Owner.Children.Select(tile => tile.Name));
        var row = game.WaitFor<CombatEndHeroView>();
        Assert.Equal(("+40", Color.Red), (row.Amount.Text, row.Portrait.Color));
    }

    [Fact]
    public void RepeatAllowsForTheEnergySpentSinceTheLastLoad()
    {
        const int OneShortOfThreeFights = 5;
        using var game = new GameHarness(new BootOptions
        {
            Account = player => player.Wallet.TrySpend(GlobalStrings.ENERGY_CURRENCY, player.Wallet.Energy - OneShortOfThreeFights),
        });
        var fighter = new Fighter(game);
        fighter.FightToTheEnd();
        Repeat(game, fighter);

        game.Click("combat/repeat");

        game.WaitFor(Locator.Text("Not enough energy!"));
        Assert.True(game.Shows(Locator.Of<CombatEndView>()));
    }

    [Fact]
    public void RepeatPlaysALeagueMapAsPvpUntilTheLeagueIsOver()
    {
        using var game = new GameHarness(new BootOptions { Account = Saves.AfterTutorial });
        var fighter = new Fighter(game);
        game.WaitForMenu();
        var matches = Helper_TitleData.GetMaxPvpLeagueMatches();
        game.Arrange(player =>
        {
            player.Xp = Helper_TitleData.GetMaxLevelXp(CurveIds.PlayerXp);
            player.Pvp.CurrentMatches = Helper_PlayerData.GetPvpProgress().CurrentMatches = matches - 2;
        });
        Matchmaker.Instance.PrepareMatchmake(GameMode.Pvp, PvpMap);
        Matchmaker.Instance.Matchmake();
        fighter.FightToTheEnd();
        Repeat(game, fighter);
        Assert.Equal(matches, game.Player.Pvp.CurrentMatches);

        game.Click("combat/repeat");

        game.WaitFor(Locator.Text(Localization.Translate("combat/league_over")!));
    }

    private static void Repeat(GameHarness game, Fighter fighter)
    {
        game.Click("combat/repeat");
        game.RunUntil(() => !fighter.IsDecided);
        fighter.FightToTheEnd();
    }
}
