using Emberlane.Model.Definitions;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using static Emberlane.Protocol.Combat.Messages.GameServerMsgTypes;
using static Emberlane.Server.Tests.Combat.ScriptedPlayer;

namespace Emberlane.Server.Tests.Combat;

public sealed class MatchTests : CombatServerTest
{
    [Fact]
    public void AWonMapIsChargedAndRewardedExactlyOnce()
    {
        var player = NewPlayer();
        var before = player.Account;
        player.GetsReady = false;
        player.Join(player.Request(FirstMap));
        Settle();
        Assert.Equal([TransportMsgTypes.Connect, OnAuthenticated, OnLoadingPlayer, OnLoadGame], player.Heard.Select(message => message.Id));
        Assert.Equal(before.Wallet.Energy, player.Account.Wallet.Energy);

        player.Client!.Send(TransportMsgTypes.Ready, new StringMessage());
        RunUntil(() => player.HasEnded);
        player.Client.Send(TransportMsgTypes.Ready, new StringMessage());
        player.Client.Send(MoveFinished, new MoveFinishedMessage());
        player.Move();
        Settle();

        var after = player.Account;
        var rewards = BinaryPacker.Decode<List<MapRewardItem>>(player.End.CombatRewardsBinary)!.ToLookup(reward => reward.MapRewardType);
        Assert.Equal((true, 1, false), (player.End.IsWinner, player.Count(OnEndCombat), player.WasDropped));
        Assert.Equal(before.Wallet.Energy - EnergyCostOf(FirstMap), after.Wallet.Energy);
        Assert.Equal(before.Wallet.Gold + rewards[MapRewardType.Gold].Single().Amount, after.Wallet.Gold);
        Assert.Equal(rewards[MapRewardType.PlayerXp].Single().Amount, after.Xp);
        Assert.Equal(rewards[MapRewardType.Xp].Select(xp => (xp.Id, xp.Amount)), after.Heroes.Select(hero => (hero.Id, hero.Xp)));
        Assert.Equal(rewards[MapRewardType.Card].Sum(card => card.Amount), after.Cards.Sum(card => card.Copies) - before.Cards.Count);
        Assert.Equal([(FirstMap, 1)], after.Maps.Select(map => (map.MapId, map.TimesCompleted)));
    }

    [Fact]
    public void APlayerWhoOnlyPassesLosesAndGetsNothing()
    {
        var player = NewPlayer();
        var gold = player.Account.Wallet.Gold;
        player.Moves = false;
        player.Join(player.Request(FirstMap));

        for (Settle(); !player.HasEnded; Settle())
        {
            player.Client!.Send(MoveFinished, new MoveFinishedMessage { OutOfMana = true });
        }

        Assert.NotEqual(player.Team, player.End.WinnerTeam);
        Assert.Empty(BinaryPacker.Decode<List<MapRewardItem>>(player.End.CombatRewardsBinary)!);
        Assert.Equal((gold, 0, 0), (player.Account.Wallet.Gold, player.Account.Xp, player.Account.Maps.Count));
    }

    [Fact]
    public void TheNextTurnWaitsForPlaybackButNotForever()
    {
        var player = NewPlayer();
        player.FinishesPlayback = false;
        player.Join(player.Request(FirstMap));

        Settle();
        Assert.Equal([OnNewRound, OnSingleEvent, OnCardUsed], player.Heard.TakeLast(3).Select(message => message.Id));

        CombatClock.Advance(Combat.PlaybackLimit);
        RunUntil(() => player.Count(OnNewRound) == 2);
    }

    [Fact]
    public void ASilentPlayerLosesAndIsLetGo()
    {
        var player = NewPlayer();
        player.Moves = false;
        player.Join(player.Request(FirstMap));
        Settle();
        var hero = player.Units.First(unit => unit.Team == player.Team).CombatId;

        CombatClock.Advance(Combat.IdleLimit / 2);
        player.Client!.Send(UnitSelected, new UnitSelectedMessage { CombatId = hero });
        Settle();
        CombatClock.Advance(Combat.IdleLimit / 2);
        Settle();
        Assert.False(player.HasEnded);

        CombatClock.Advance(Combat.IdleLimit / 2);
        RunUntil(() => player.HasEnded);
        Assert.Equal((false, false), (player.End.IsWinner, player.WasDropped));
        Assert.Empty(BinaryPacker.Decode<List<MapRewardItem>>(player.End.CombatRewardsBinary)!);

        CombatClock.Advance(Combat.LeaveLimit);
        RunUntil(() => player.WasDropped);
    }

    [Fact]
    public void AnOpponentWhoNeverFinishesPlaybackHoldsTheOtherUpOnlyBriefly()
    {
        var (first, second) = StartDuel();
        var (mover, staller) = first.Last<NewRoundMessage>(OnNewRound).NextTeam == first.Team ? (first, second) : (second, first);
        staller.FinishesPlayback = false;

        mover.Move();
        Settle();
        Assert.Equal(OnCardUsed, staller.Heard[^1].Id);
        Assert.Equal(1, mover.Count(OnNewRound));

        CombatClock.Advance(Combat.LaggardLimit);
        RunUntil(() => mover.Count(OnNewRound) == 2);
    }

    [Fact]
    public void TwoPlayersSeeEachOthersChoicesAndFinishADuel()
    {
        var (first, second) = StartDuel();
        var (mover, watcher) = first.Last<NewRoundMessage>(OnNewRound).NextTeam == first.Team ? (first, second) : (second, first);
        var hero = mover.Units.Single(unit => unit.Team == mover.Team).CombatId;
        var rival = mover.Units.Single(unit => unit.Team != mover.Team).CombatId;

        watcher.Move();
        watcher.Client!.Send(UnitSelected, new UnitSelectedMessage { CombatId = rival });
        mover.Client!.Send(UnitSelected, new UnitSelectedMessage { CombatId = rival });
        mover.Client.Send(UnitSelected, new UnitSelectedMessage { CombatId = hero });
        mover.Client.Send(CardSelected, new CardSelectedMessage { CombatId = hero, SkillId = 502 });
        Settle();
        Assert.Equal([OnNewRound, OnUnitSelected, OnCardSelected], watcher.Heard.TakeLast(3).Select(message => message.Id));
        Assert.Equal(OnNewRound, mover.Heard[^1].Id);

        first.Moves = second.Moves = true;
        mover.Move();
        RunUntil(() => first.HasEnded && second.HasEnded);

        Assert.NotEqual(first.End.IsWinner, second.End.IsWinner);
        Assert.All([first, second], player =>
        {
            Assert.Equal((1, player.End.IsWinner ? 1 : 0), (player.Account.Pvp.CurrentMatches, player.Account.Pvp.CurrentWins));
            Assert.Equal(Server.Title.Economy.EnergyMax - EnergyCostOf(PvpMap), player.Account.Wallet.Energy);
            Assert.Empty(player.Account.Maps);
        });
    }

    [Fact]
    public void ASlowTurnPassesAndLeavingLoses()
    {
        var (stayer, leaver) = StartDuel();
        CombatClock.Advance(Combat.TurnLimit);
        RunUntil(() => stayer.Count(OnNewRound) == 2);

        leaver.Client!.Send(TransportMsgTypes.Disconnect, new StringMessage());
        RunUntil(() => stayer.HasEnded);

        Assert.Equal((true, 1), (stayer.End.IsWinner, stayer.Account.Pvp.CurrentWins));
        Assert.Equal((1, 0), (leaver.Account.Pvp.CurrentMatches, leaver.Account.Pvp.CurrentWins));
    }

    [Fact]
    public void TheServerTakesOverFromAnOpponentWhoNeverGetsReady()
    {
        var (player, absent) = (NewPlayer(), NewPlayer());
        player.OpenArena();
        absent.OpenArena();
        absent.GetsReady = false;
        player.Join(player.Request(PvpMap));
        absent.Join(absent.Request(PvpMap));

        Settle();
        Assert.False(player.Has(OnStartCombat));
        CombatClock.Advance(Combat.LoadingLimit);
        RunUntil(() => player.HasEnded && absent.WasDropped);

        Assert.Equal((0, Server.Title.Economy.EnergyMax), (absent.Account.Pvp.CurrentMatches, absent.Account.Wallet.Energy));
    }

    [Theory]
    [InlineData(FirstMap)]
    [InlineData(PvpMap)]
    public async Task AStoppedServerTellsItsPlayersWhyAndGivesBackWhatTheirMatchCharged(int mapId)
    {
        List<ScriptedPlayer> players = [];
        if (mapId == PvpMap)
        {
            var (first, second) = StartDuel();
            players.AddRange([first, second]);
        }
        else
        {
            players.Add(StartStory());
        }

        await RestartAsync(allowStandIns: true);
        RunUntil(() => players.TrueForAll(player => player.WasDropped));

        Assert.All(players, player =>
        {
            var account = Server.Players.Read(player.Id);
            var outcome = (player.Client!.ClosedFor, account.Wallet.Energy, account.Pvp.CurrentMatches, account.Pvp.CurrentWins);
            Assert.Equal((ServerReason.ServerStopped, Server.Title.Economy.EnergyMax, 0, 0), outcome);
            Assert.Empty(account.Maps);
        });
    }

    [Fact]
    public void ALonePlayerMeetsATeamOfLikeStrength()
    {
        var player = NewPlayer();
        player.OpenArena();
        Server.Players.Update(player.Id, account => account.Heroes[0].Xp = 5000);
        player.Join(player.Request(PvpMap));
        RunUntil(() => player.Has(OnAuthenticated));
        CombatClock.Advance(Combat.OpponentWait);
        RunUntil(() => player.HasEnded);

        var (own, standIn) = (player.Units[0], player.Units[1]);
        Assert.True(own.Level > 0 && player.Last<ClientConnectedMessage>(OnAuthenticated).IsWaiting);
        Assert.Equal((2, own.Level, own.Skills.Count), (player.Units.Count, standIn.Level, standIn.Skills.Count));
    }

    private ScriptedPlayer StartStory()
    {
        var player = NewPlayer();
        player.Moves = false;
        player.Join(player.Request(FirstMap));
        RunUntil(() => player.Has(OnNewRound));
        return player;
    }

    private int EnergyCostOf(int mapId) => Server.Title.Tables.GetMapDefinitionById(mapId)!.EnergyCost;
}
