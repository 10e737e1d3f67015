/*
 * Plays complete combats between the booted game client and its server, once against a map and
 * once against a scripted rival. Play does the work for both: it subscribes to the end of the
 * combat and to the change of moves, sets out, and uses one attack card per move until an outcome
 * arrives. The tests then compare the player's account and the reported result with what the match
 * should have changed.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Tests.Combat;

namespace Emberlane.Game.Tests.Combat;

/// <summary>The real client against the real server, from matchmaking to the end of a combat.</summary>
public sealed class WholeMatchTests : GameTest
{
    private const float LongestCombatSeconds = 600;

    /// <summary>
    /// The second row repeats the match with delayed and lost packets, which must not change the
    /// events, the cost or the reward.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(200, 10)]
    public void AMapIsChargedWonAndRewardedOnce(int latency, float loss)
    {
        BootToMenu();
        var before = Game.Player;
        var settings = Matchmaker.Instance.MatchmakeSettings;
        (settings.FakeLatency, settings.FakePacketLoss) = (latency, loss);
        using var hub = new HubRecorder(typeof(Helper_Matchmaker));
        int? energyAtStart = null;
        // The energy is read as the combat starts, which shows that the map is paid for by then
        // and not only at the end.
        Helper_Matchmaker.OnStartCombat += () => energyAtStart = Game.Player.Wallet.Energy;

        var (isWinner, rewards) = Play(GameMode.Pve, FirstMap);
        Matchmaker.Instance.AbortGame();
        Game.WaitForMenu();

        // A status entry is cut down to the value in its brackets, while other events keep their
        // name and arguments. The full sequence is compared, so an event that is missing, repeated
        // or out of order fails.
        Assert.Equal(
            "FindingGame ConnectingToGame Authenticating LoadingPlayer LoadingContent "
            + "StartCombatWarmup() StartCombat() Victory() EndCombat(True 0)",
            string.Join(' ', hub.Raised.Select(raised => raised.StartsWith("MatchmakerStatus") ? raised.Split('(', ')')[1] : raised)));
        Assert.True(isWinner);
        var cost = Game.Server.Title.Tables.GetMapDefinitionById(FirstMap)!.EnergyCost;
        var gold = rewards.Single(reward => reward.MapRewardType == MapRewardType.Gold).Amount;
        Assert.Equal((before.Wallet.Energy - cost, before.Wallet.Gold + gold), (energyAtStart, Game.Player.Wallet.Gold));
        Assert.Equal(before.Maps[0].TimesCompleted + 1, Game.Player.Maps[0].TimesCompleted);
    }

    [Fact]
    public async Task TwoClientsFinishAPvpMatch()
    {
        var options = new BootOptions { Account = Saves.AfterTutorial };
        // The wait for an opponent is set longer than the two minutes that PollUntil allows, so it
        // does not run out first.
        Boot(options with { Combat = options.Combat with { OpponentWait = TimeSpan.FromMinutes(5) } }).WaitForMenu();
        using var rival = new ScriptedPlayer(Game.Server);
        var tables = Game.Server.Title.Tables;
        Game.Arrange(player => player.Xp = tables.LevelToXp(tables.GetPvpLeagueUnlockLevel(), CurveIds.PlayerXp));
        rival.OpenArena();
        rival.Join(rival.Request(PvpMap));
        // The rival has to be in the match before the client sets out, as the client is expected
        // to get the away team below.
        Assert.True(PollUntil(rival, () => rival.Has(GameServerMsgTypes.OnAuthenticated)));
        // Play blocks this thread until the combat ends, so the rival is polled on another one;
        // neither side could finish without the other.
        var rivalsMatch = Task.Run(() => PollUntil(rival, () => rival.HasEnded));

        var (isWinner, _) = Play(GameMode.Pvp, PvpMap);

        Assert.True(await rivalsMatch);
        Assert.Equal((Battle.AwayTeam, !isWinner), (Matchmaker.Instance.MatchmakeSettings.Team, rival.End.IsWinner));
        // Only one of the two may win, so their wins add up to 1 whoever it is.
        Assert.Equal((1, 1), (Game.Player.Pvp.CurrentMatches, Game.Player.Pvp.CurrentWins + rival.Account.Pvp.CurrentWins));
    }

    /// <summary>
    /// Being dropped ends the wait as well, so true means that the condition held or the connection
    /// was lost. False means that two minutes passed.
    /// </summary>
    private static bool PollUntil(ScriptedPlayer player, Func<bool> condition) =>
        SpinWait.SpinUntil(
            () =>
            {
                player.Client!.Poll();
                return condition() || player.WasDropped;
            },
            TimeSpan.FromMinutes(2));

    /// <summary>
    /// Picks the most expensive attack that the hero can afford and aims it at the column of the
    /// first living enemy. Needs at least one such skill and one such enemy.
    /// </summary>
    private static void Attack()
    {
        var units = Helper_CombatClient.UnitsList!;
        var hero = units.First(unit => unit.Team == Matchmaker.Instance.MatchmakeSettings.Team);
        var skill = hero.Skills.Select(skill => skill.SkillDefinition)
            .Where(skill => skill.Target == Target.Attack && skill.ManaCost <= hero.ManaCurrent)
            .MaxBy(skill => skill.ManaCost)!;
        var enemy = units.First(unit => unit.Alive && unit.Team != hero.Team);
        Helper_CombatEvents.RaiseCardUsedEvent(skill.Id, hero.CombatId, enemy.PositionColumn);
    }

    private (bool IsWinner, List<MapRewardItem> Rewards) Play(GameMode mode, int mapId)
    {
        (bool, List<MapRewardItem>)? outcome = null;
        var isMyMove = false;
        // Both handlers are attached before setting out, so that the first move cannot be missed.
        Helper_Matchmaker.OnEndCombat += (isWinner, _, rewards, _, _) => outcome = (isWinner, rewards!);
        Helper_CombatEvents.OnPlayerMove += myMove => isMyMove = myMove;
        SetOut(mapId, mode);
        while (outcome is null)
        {
            Game.RunUntil(() => isMyMove || outcome is not null, LongestCombatSeconds);
            // The wait also ends with the outcome, in which case there is no move left to use.
            if (isMyMove)
            {
                Attack();
                // Waits for the move to pass, as otherwise the loop would attack again within the
                // same move.
                Game.RunUntil(() => !isMyMove);
            }
        }

        return outcome.Value;
    }
}
