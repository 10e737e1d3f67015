/*
 * Checks the screen that follows a battle. One test hands made-up rewards straight to
 * CombatEndView; the others fight real battles and go on through the repeat button. Repeat clicks
 * it, waits for the old verdict to clear and fights again, so the second result can be compared
 * with what the server held before. Account values are arranged before the fights to put levels,
 * energy or league matches right at a limit.
 */
using Emberlane.Engine.Ui;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Server.Title;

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
        // The two card amounts together exceed what an int can hold, yet both rewards must end up
        // in one card tile. Experience gets a row for the hero and no tile.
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

        // Two tiles alone would leave the cards off centre, so an empty one follows to keep them
        // in the middle of three.
        Assert.Equal(["Gold(Clone)", "Cards(Clone)", "Empty(Clone)"], end.RewardsList.Owner.Children.Select(tile => tile.Name));
        var row = Game.WaitFor<CombatEndHeroView>();
        Assert.Equal(("+40", Color.Red), (row.Amount.Text, row.Portrait.Color));
    }

    [Fact]
    public void AFightAgainShowsTheHeroesAsTheServerHoldsThemAndTheCardTileInTheMiddle()
    {
        // Each hero starts one point below the first threshold, so any experience from the first
        // fight lifts it over.
        Boot(new BootOptions { Account = player => player.Heroes.ForEach(hero => hero.Xp = FirstThreshold - 1) });
        var fighter = new Fighter(Game);
        fighter.FightToTheEnd();
        // Taken between the fights, since the second one changes these values again.
        var heldAfterFirst = Game.Player.Heroes.ToDictionary(hero => hero.Id, hero => hero.Xp);
        Assert.All(heldAfterFirst.Values, xp => Assert.True(xp >= FirstThreshold));

        var end = Repeat(fighter);
        Game.Run(seconds: 2.1f);

        var rows = end.HeroesList.Owner.Children.Select(row => row.Require<CombatEndHeroView>()).ToList();
        Assert.NotEmpty(rows);
        // The shown level is one above what XpToLevel gives, so 1 reads as "2". A client still
        // using the values from before the first fight would show too low a level.
        Assert.All(rows, row => Assert.Equal($"{Level(heldAfterFirst[row.Hero.Id]) + 1}", row.Level.Text));
        Assert.Equal(
            Game.Player.Heroes.Select(hero => (hero.Id, hero.Xp)),
            Helper_PlayerData.PlayerHeroes.Select(hero => (hero.Id, hero.Xp)));

        var tiles = end.RewardsList.Owner.Children;
        var card = tiles.Single(tile => tile.Get<CombatEndRewardCardView>() is not null);
        // A lone tile would be centred anyway, and the position check would prove nothing.
        Assert.True(tiles.Count > 1, "the card tile stands alone");
        Assert.Equal(end.RewardsList.Box.WorldArea.Center.X, card.Require<Box>().WorldArea.Center.X, tolerance: 1);
    }

    [Fact]
    public void RepeatAllowsForTheEnergySpentSinceTheLastLoad()
    {
        // Two fights must be affordable and a third not, so a fight costs 2: 5 becomes 3, then 1,
        // and the next repeat is refused.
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
            // Sets the server's and the client's count alike, two below the maximum, so that the
            // first fight and one repeat use up the league.
            player.Pvp.CurrentMatches = Helper_PlayerData.GetPvpProgress().CurrentMatches = matches - 2;
        });
        SetOut(PvpMap, GameMode.Pvp);
        fighter.FightToTheEnd();
        Repeat(fighter);
        Assert.Equal(matches, Game.Player.Pvp.CurrentMatches);

        Game.Click("combat/repeat");

        Game.WaitFor(Locator.Term("combat/league_over"));
    }

    private static int FirstThreshold => GameTitle.Load().Tables.LevelToXp(1, CurveIds.HeroXp);

    private static int Level(int xp) => Helper_TitleData.XpToLevel(xp, CurveIds.HeroXp);

    private CombatEndView Repeat(Fighter fighter)
    {
        Game.Click("combat/repeat");
        // Without this wait, FightToTheEnd could meet the outcome of the previous battle, which is
        // still decided just after the click.
        Game.RunUntil(() => !fighter.IsDecided);
        return fighter.FightToTheEnd();
    }
}
