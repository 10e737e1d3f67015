/*
 * Plays the story in map order through the client's own screens, then judges the fight lengths and
 * plays a league. Each map goes from Conquer to Enter, which spends, waits for energy and picks
 * cards, and on to Fight, which ends back at the menu. Fight waits for _hasStarted, raised by the
 * matchmaker's event, and collects the lengths that JudgeLengths reads. Along the way the client's
 * holdings are compared with the server's, and logged errors and mirror differences are reported
 * to the trial.
 */
using Emberlane.Engine.Core;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Ending;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Title;

namespace Emberlane.Soak.Playing;

/// <summary>
/// A sensible player who goes by pointer from a new account to the last boss and through a league. It buys no gems, waits for energy,
/// and plays the adventures after a defeat.
/// </summary>
internal sealed class PlayThrough(Trial trial, GameHarness game)
{
    /// <summary>
    /// Conquer gives up after eight attempts of its own; the opening fight in Play is not among
    /// them.
    /// </summary>
    private const int AttemptsPerMap = 8;
    /// <summary>
    /// A fight of exactly 60 or 180 seconds still counts as neither too short nor too long.
    /// </summary>
    private const int ShortestFightSeconds = 60;
    private const int LongestFightSeconds = 180;
    private const float PopupSeconds = 1;

    /// <summary>The harness takes the server's pause out of a fight, and a person takes longer over a move than a script.</summary>
    private static readonly double UnplayedSecondsPerMove = new CombatOptions().ThinkingTime.TotalSeconds + 1;

    private readonly Fighter _fighter = new(game);
    private readonly Tactician _advisor = new(game.Server.Title.Tables, trial.Random);
    private readonly Quartermaster _quartermaster = new(trial, game);
    private readonly MapWalker _map = new(game);
    /// <summary>
    /// Seconds of won fights on maps that count for progress; lost fights stay out.
    /// </summary>
    private readonly List<double> _storySeconds = [];
    /// <summary>
    /// Stays raised until Fight takes it, so a combat that starts before Fight begins to wait is
    /// not missed.
    /// </summary>
    private bool _hasStarted;

    private GameTitle Title => game.Server.Title;

    public static void Run(Trial trial)
    {
        var mirror = new MirrorWatch();
        var options = new BootOptions { OnUnexpectedError = error => trial.Fail(error, Faults.LoggedErrors) };
        using var game = new GameHarness(
            options with { Combat = options.Combat with { Seed = trial.Random.Next(), Watcher = mirror.Note } });
        // A null difference means that the two sides agree, so the tally counts checks and not
        // faults.
        mirror.Listen(difference =>
        {
            trial.Tally.Add("mirror_checks");
            if (difference is not null)
            {
                trial.Fail(difference, Faults.MirrorMismatches);
            }
        });
        new PlayThrough(trial, game).Play();
    }

    private void Play()
    {
        Helper_Matchmaker.OnStartCombat += () => _hasStarted = true;
        var wholeStory = Title.Tables.MapPool.FindAll(map => map.CountsForProgress);
        // A smaller trial plays only the first maps and skips the league. Size must be at least 1,
        // since story[0] is fought at once.
        var story = wholeStory.Take(trial.Size).ToList();
        trial.Tally.Add("story_maps", story.Count);
        try
        {
            // The first fight starts by itself.
            Fight(story[0]);
            // If the opening fight was won, Conquer finds the first map done and returns at once;
            // if it was lost, the map is entered again from the menu.
            story.ForEach(map => Conquer(map, isInFirstRegion: map.MapRegion == story[0].MapRegion));
        }
        finally
        {
            // In a finally block, so the count is kept even when a map does not fall and Conquer
            // throws.
            trial.Tally.Add("story_maps_won", story.Count(HasWon));
        }

        if (story.Count == wholeStory.Count)
        {
            JudgeLengths();
            PlayLeague();
        }
    }

    /// <summary>
    /// Asks the server's record, not what the client shows.
    /// </summary>
    private bool HasWon(MapDefinition map) => game.Player.Maps.Exists(won => won.MapId == map.Id);

    private void Conquer(MapDefinition map, bool isInFirstRegion)
    {
        for (var attempt = 0; !HasWon(map); attempt++)
        {
            if (attempt == AttemptsPerMap)
            {
                throw new HarnessException($"Map {map.Id} has not fallen in {attempt} attempts.");
            }

            // Attempts count from 0, so one defeat is fine and the third try is reported, as is a
            // first try without enough energy.
            if (isInFirstRegion && (attempt > 1 || Helper_PlayerData.GetPlayerEnergy() < map.EnergyCost))
            {
                trial.Fail($"Map {map.Id} of the first region takes grinding or waiting.", Faults.BalanceMisses);
            }

            if (attempt > 0 && !isInFirstRegion)
            {
                // Each adventure goes through Enter, which spends the winnings so far, so the next
                // try at the map can be a stronger one.
                game.Player.GrindMaps.ForEach(Enter);
            }

            Enter(map);
        }
    }

    private void JudgeLengths()
    {
        // Takes the upper of two middle values: for 50, 70, 90 and 200 it is 90. The list has
        // entries by now, because this runs only after the whole story is won.
        var median = _storySeconds.Order().ElementAt(_storySeconds.Count / 2);
        trial.Tally.Add("story_fight_seconds_median", (long)median);
        trial.Tally.Add("story_fight_seconds_min", (long)_storySeconds.Min());
        trial.Tally.Add("story_fight_seconds_max", (long)_storySeconds.Max());
        trial.Tally.Add("story_fights_under_1_minute", _storySeconds.Count(seconds => seconds < ShortestFightSeconds));
        trial.Tally.Add("story_fights_over_3_minutes", _storySeconds.Count(seconds => seconds > LongestFightSeconds));
        if (median is < ShortestFightSeconds or > LongestFightSeconds)
        {
            trial.Fail($"The usual story fight lasts {median:0} s.", Faults.BalanceMisses);
        }
    }

    private void PlayLeague()
    {
        var arena = Title.Tables.MapPool.Find(map => map.MapType == MapType.Pvp)!;
        for (var match = 0; match < Title.Tables.GetMaxPvpLeagueMatches(); match++)
        {
            Enter(arena);
            trial.Tally.Add("league_matches");
        }

        // The count of matches returns to zero when the league is settled, and only then may it be
        // tallied as finished.
        game.RunUntil(() => game.Player.Pvp.CurrentMatches == 0, what: "the league to be settled");
        trial.Tally.Add("leagues_finished");

        trial.Doing("coming back after the league");
        // After a restart the client has to load its holdings anew, so the comparison does not
        // rest on what it had kept.
        game.Restart();
        game.WaitForMenu();
        CompareHoldings();
    }

    private void Enter(MapDefinition map)
    {
        trial.Doing($"preparing for map {map.Id}");
        // Spending comes before the comparison, so that purchases are checked too. Energy must be
        // there before the start button is clicked, and the cards are dealt on the screen which
        // that click opens.
        _quartermaster.SpendWinnings();
        CompareHoldings();
        WaitForEnergy(map.EnergyCost);
        _map.Open(map);
        game.Click("map/start");
        _quartermaster.DealBestCards();
        game.Click("loadout/fight");
        Fight(map);
    }

    private void WaitForEnergy(int cost)
    {
        var missing = cost - Helper_PlayerData.GetPlayerEnergy();
        if (missing > 0)
        {
            trial.Tally.Add("energy_waits");
            // With a cost of 10, 7 in hand and 300 seconds a unit, this skips 900 seconds. The
            // client still needs frames to notice, hence the wait that follows.
            game.Calendar.Advance(TimeSpan.FromSeconds(Title.Economy.EnergyRechargeSeconds) * missing);
            game.RunUntil(() => Helper_PlayerData.GetPlayerEnergy() >= cost, what: "the energy to come back");
        }
    }

    private void Fight(MapDefinition map)
    {
        trial.Doing($"fighting on map {map.Id}");
        game.RunUntil(() => _hasStarted, what: "the combat to start");
        _hasStarted = false;
        var (since, moves) = (Clock.Time, 0);
        for (; _fighter.WaitForMove(); moves++)
        {
            _fighter.Move(_advisor);
        }

        // Adds the time a person would need: 40 seconds on the clock and 20 moves at 3 seconds
        // each make 100.
        var seconds = Clock.Time - since + moves * UnplayedSecondsPerMove;
        // Read before ReturnToMenu, which leaves the end screen.
        var hasWon = game.WaitFor<CombatEndView>().VictoryContainer.ActiveSelf;
        trial.Tally.Add("fights");
        trial.Tally.Add("fights_lost", hasWon ? 0 : 1);
        if (hasWon && map.CountsForProgress)
        {
            _storySeconds.Add(seconds);
        }

        ReturnToMenu();
    }

    private void ReturnToMenu()
    {
        WayOut.ToMenu(game);
        game.WaitForMenu();
        // Popups may open only once the menu has run for a moment, so the way out is taken a
        // second time to close them.
        game.Run(PopupSeconds);
        WayOut.ToMenu(game);
    }

    // A unit of energy may be on its way at any moment.
    private void CompareHoldings()
    {
        // Compared by value, so a single coin or card of difference is enough to fail.
        if (Holdings.OfClient() with { Energy = 0 } != Holdings.Of(game.Player) with { Energy = 0 })
        {
            trial.Fail($"The game shows {Holdings.OfClient()}\nand the server has {Holdings.Of(game.Player)}", Faults.MirrorMismatches);
        }
    }
}
