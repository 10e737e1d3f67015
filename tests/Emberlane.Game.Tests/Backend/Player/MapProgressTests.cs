/*
 * Checks what the client derives from map wins and experience: unlocked maps, chapters, regions,
 * the tutorial step and a due level-up. LoadWins or Load feeds the store, and the tests then query
 * Helper_PlayerData or TutorialController. The controller is a shared instance that follows the
 * loads, so the order of loads, reads and raised events within a test is part of what is tested.
 */
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Model.Definitions;
using static Emberlane.Game.Backend.Player.Helper_PlayerData;

namespace Emberlane.Game.Tests.Backend.Player;

public sealed class MapProgressTests : PlayerStoreTest
{
    [Fact]
    public void QueriesFollowTheWinsThroughPinsAndChapters()
    {
        LoadWins(101, 102, 103, 201);

        Assert.Equal([1, 2, 3], GetBaseMapList(MapRegion.Woods));
        Assert.Equal([201, 202, 203], GetMapList(2));
        // Pin 2 has one win, on 201. That unlocks 202 and leaves 203 locked.
        Assert.Equal((201, 202, 203), (GetLowestUnlockedMap(2), GetHighestUnlockedMap(2), GetLowestLockedMap(2)));
        // -1 means that there is no such map: pin 1 has none locked and pin 3 has none unlocked.
        Assert.Equal((-1, -1), (GetLowestLockedMap(1), GetHighestUnlockedMap(3)));
        Assert.Equal((3, 1, 0), (GetMapStage(1), GetMapStage(2), GetMapStage(3)));
        Assert.Equal((1, 2), (GetCompletedChaptersRegion(MapRegion.Woods), GetMaxChaptersRegion(MapRegion.Woods)));
        Assert.Equal((-1, 0), (GetCompletedChaptersRegion(MapRegion.Wild), GetMaxChaptersRegion(MapRegion.Test)));
        // Map numbers count from 0 across pins: 101, 102, 103 and 201 come before 202, which makes
        // it 4.
        Assert.Equal((0, 4), (GetMapNumber(101), GetMapNumber(202)));
        Assert.Equal((true, false), (PlayerHasRegionUnlocked(MapRegion.Test), PlayerHasRegionUnlocked(MapRegion.Wild)));
        Assert.Equal(MapRegion.Woods, GetCurrentDefaultRegion());

        LoadWins(101, 102, 103, 201, 202, 203, 301, 302, 303);
        Assert.Equal(MapRegion.Wild, GetCurrentDefaultRegion());
    }

    [Theory]
    [InlineData(TutorialStep.FirstMap, 101)]
    [InlineData(TutorialStep.SecondMap, 101, 102)]
    [InlineData(TutorialStep.None, 101, 102, 103)]
    public void TheTutorialStepFollowsTheFirstWins(TutorialStep step, params int[] wins)
    {
        // Data stores a text as it stands, so the progress reads as JSON null and has to count as
        // no wins.
        Load(new() { UserReadOnlyData = Data(new { MapProgress = "null" }) });
        Assert.Equal(TutorialStep.FirstCombat, TutorialController.Instance.CurrentStep);

        LoadWins(wins);
        Assert.Equal(step, TutorialController.Instance.CurrentStep);
    }

    [Fact]
    public void SubStepsStartAgainWithEachStepAndScene()
    {
        var tutorial = TutorialController.Instance;
        List<(TutorialStep, int)> heard = [];
        tutorial.OnTutorialStepProgress += (step, subStep) => heard.Add((step, subStep));
        // The step is read before the first raise, which then reports 1. After LoadWins has
        // changed the step, the first raise reports 0 instead.
        tutorial.GetTutorialStep();

        tutorial.RaiseTutorialSubStepProgressEvent();
        LoadWins(101);
        tutorial.RaiseTutorialSubStepProgressEvent();
        tutorial.RaiseTutorialSubStepProgressEvent();
        Assert.Equal([(TutorialStep.FirstCombat, 1), (TutorialStep.FirstMap, 0), (TutorialStep.FirstMap, 1)], heard);

        Scenes.Register("Empty", () => []);
        Scenes.Load("Empty");
        Loop.Step(0);
        Assert.Equal(0, tutorial.CurrentSubStep);
    }

    [Fact]
    public void ALevelUpIsDueUntilItIsAcknowledged()
    {
        var level = GetPvpLeagueUnlockLevel();
        var xp = Title.Tables.LevelToXp(level, CurveIds.PlayerXp);
        // One point below the threshold the level still equals LastPlayerLevel, so nothing is due.
        // At the threshold it is one higher, until SetLocalPlayerLevel catches up.
        Load(new() { UserReadOnlyData = Data(new { PlayerXp = xp - 1, LastPlayerLevel = level - 1 }) });
        Assert.Equal((false, false), (HasPlayerLevelUp(), PvpLeagueUnlocked()));

        Load(new() { UserReadOnlyData = Data(new { PlayerXp = xp, LastPlayerLevel = level - 1 }) });
        Assert.Equal((true, true), (HasPlayerLevelUp(), PvpLeagueUnlocked()));

        SetLocalPlayerLevel(level);
        Assert.False(HasPlayerLevelUp());
    }
}
