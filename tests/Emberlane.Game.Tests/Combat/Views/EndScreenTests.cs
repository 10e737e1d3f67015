using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Combat.Views;

/// <summary>The rewards after a combat, and the way from there into the next one.</summary>
public sealed class EndScreenTests : GameTest
{
    [Fact]
    public void CardsShareOneTileInTheMiddleAndAFallenHeroStillGainsExperience()
    {
        Boot();
        new Fighter(Game).WaitForMove();
        var hero = Fighter.Heroes.Single();
        hero.Alive = false;
        List<MapRewardItem> rewards =
        [
            new() { MapRewardType = MapRewardType.Card, Id = 505, Amount = 2 },
            new() { MapRewardType = MapRewardType.Card, Id = 506, Amount = int.MaxValue },
            new() { MapRewardType = MapRewardType.Gold, Amount = 50 },
            new() { MapRewardType = MapRewardType.Xp, Id = hero.UnitDefinition.Id, Amount = 40 },
        ];

        var end = CombatView.Instance.CombatEnd.Require<CombatEndView>();
        end.Initialize(true, hero.Team, rewards, [hero], Helper_TitleData.GetMapDefinitionById(FirstMap)!);
        Game.Run(seconds: 2.1f);

        Assert.Equal(["Gold(Clone)", "Cards(Clone)", "Empty(Clone)"], end.RewardsList.Owner.Children.Select(tile => tile.Name));
        var row = Game.WaitFor<CombatEndHeroView>();
        Assert.Equal(("+40", Color.Red), (row.Amount.Text, row.Portrait.Color));
    }

    [Fact]
    public void RepeatAllowsForTheEnergySpentSinceTheLastLoad()
    {
        const int OneShortOfThreeFights = 5;
        Boot(new BootOptions
        {
            Account = player => player.Wallet.TrySpend(GlobalStrings.ENERGY_CURRENCY, player.Wallet.Energy - OneShortOfThreeFights),
        });
        var fighter = new Fighter(Game);
        fighter.FightToTheEnd();
        Repeat(fighter);

        Game.Click("combat/repeat");

        Game.WaitFor(Locator.Text("Not enough energy!"));
        Assert.True(Game.Shows(Locator.Of<CombatEndView>()));
    }

    [Fact]
    public void RepeatPlaysALeagueMapAsPvpUntilTheLeagueIsOver()
    {
        BootToMenu();
        var fighter = new Fighter(Game);
        var matches = Helper_TitleData.GetMaxPvpLeagueMatches();
        Game.Arrange(player =>
        {
            player.Xp = Helper_TitleData.GetMaxLevelXp(CurveIds.PlayerXp);
            player.Pvp.CurrentMatches = Helper_PlayerData.GetPvpProgress().CurrentMatches = matches - 2;
        });
        SetOut(PvpMap, GameMode.Pvp);
        fighter.FightToTheEnd();
        Repeat(fighter);
        Assert.Equal(matches, Game.Player.Pvp.CurrentMatches);

        Game.Click("combat/repeat");

        Game.WaitFor(Locator.Term("combat/league_over"));
    }

    private void Repeat(Fighter fighter)
    {
        Game.Click("combat/repeat");
        Game.RunUntil(() => !fighter.IsDecided);
        fighter.FightToTheEnd();
    }
}
