using System.Net;
using System.Net.Sockets;
using Emberlane.Model;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using static Emberlane.Protocol.Combat.Messages.GameServerMsgTypes;
using static Emberlane.Server.Tests.Combat.ScriptedPlayer;

namespace Emberlane.Server.Tests.Combat;

public sealed class AdmissionTests : CombatServerTest
{
    [Fact]
    public void ARefusedPlayerIsDisconnectedAndPaysNothing()
    {
        (string Reason, int MapId, Action<ScriptedPlayer, AuthTicketMessage> Spoil)[] refusals =
        [
            ("a made-up ticket", FirstMap, (_, request) => request.AuthTicket = "guess"),
            ("another's ticket", FirstMap, (_, request) => request.PlayFabId = NewPlayer().Id),
            ("a session ticket, not local", FirstMap, (player, request) => request.AuthTicket = player.SessionTicket),
            ("another's session", FirstMap, (_, request) => (request.AuthTicket, request.IsLocal) = (NewPlayer().SessionTicket, true)),
            ("a ticket for the other mode", FirstMap, (player, request) =>
            {
                player.OpenArena();
                request.MapId = PvpMap;
            }),
            ("an unknown map", 4711, (_, _) => { }),
            ("a locked map", FirstMap + 1, (_, _) => { }),
            ("no energy", FirstMap, (player, _) => SpendAllEnergy(player)),
            ("below the arena's level", PvpMap, (_, _) => { }),
            ("a grind map below its level", GrindMap, (player, _) => player.ReachLevel(player.GrindLevel - 1)),
            ("the developers' own map", TestMap, (_, _) => { }),
            ("a finished league", PvpMap, (player, _) =>
            {
                player.OpenArena();
                Server.Players.Update(player.Id, account => account.Pvp.CurrentMatches = 10);
            }),
            ("no loadout", FirstMap, (_, request) => request.LoadoutBinary = []),
            ("no heroes", FirstMap, (_, request) => request.LoadoutBinary = BinaryPacker.Encode(new Loadout { Heroes = null! })),
            ("an undecodable loadout", FirstMap, (_, request) => request.LoadoutBinary = [1, 2, 3]),
            ("an oversized request", FirstMap, (_, request) => request.LoadoutBinary = [.. request.LoadoutBinary, .. new byte[30_000]]),
        ];

        Assert.All(refusals, refusal =>
        {
            var player = NewPlayer();
            var request = player.Request(refusal.MapId);
            refusal.Spoil(player, request);
            var energy = player.Account.Wallet.Energy;

            player.Join(request);
            RunUntil(() => player.WasDropped || player.Has(OnAuthenticated));

            Assert.Equal((false, energy), (player.Has(OnAuthenticated), player.Account.Wallet.Energy));
        });
    }

    [Fact]
    public void WhatOpensAtALevelOrToDevelopersAdmitsThem()
    {
        (int MapId, Action<ScriptedPlayer> Arrange)[] admissions =
        [
            (PvpMap, player => Server.Players.Update(player.Id, account => account.IsDev = true)),
            (TestMap, player => Server.Players.Update(player.Id, account => account.IsDev = true)),
            (GrindMap, player => player.ReachLevel(player.GrindLevel)),
        ];

        Assert.All(admissions, admission =>
        {
            var player = NewPlayer();
            admission.Arrange(player);

            player.Join(player.Request(admission.MapId));
            RunUntil(() => player.WasDropped || player.Has(OnAuthenticated));

            Assert.True(player.Has(OnAuthenticated), $"map {admission.MapId}");
        });
    }

    [Fact]
    public void AMatchTicketCountsOnceAndASessionTicketLocally()
    {
        var player = NewPlayer();
        var request = player.Request(FirstMap);
        player.Join(request);
        RunUntil(() => player.Has(OnLoadGame));

        player.Join(request);
        RunUntil(() => player.WasDropped);

        (request.AuthTicket, request.IsLocal) = (player.SessionTicket, true);
        player.Join(request);
        RunUntil(() => player.Has(OnLoadGame));
    }

    [Fact]
    public void EnergySpentWhileLoadingEndsTheMatch()
    {
        var player = NewPlayer();
        player.GetsReady = false;
        player.Join(player.Request(FirstMap));
        Settle();

        SpendAllEnergy(player);
        player.Client!.Send(TransportMsgTypes.Ready, new StringMessage());
        RunUntil(() => player.WasDropped);

        Assert.False(player.Has(OnStartCombat));
    }

    [Fact]
    public void OnlyWhatThePlayerOwnsFightsAndAtTheLevelsOnRecord()
    {
        var player = NewPlayer();
        Server.Players.Update(player.Id, account =>
        {
            account.GrantHero(3);
            account.FindCard(502)!.Level = 4;
        });
        List<UnitLoadout> heroes =
            [new() { HeroId = 2 }, new() { HeroId = 1, Cards = [502, 502, 527, 601, 501] }, new() { HeroId = 1 }, new() { HeroId = 3 }];

        player.Join(player.Request(FirstMap, new Loadout { Heroes = heroes }));
        RunUntil(() => player.Has(OnLoadGame));

        var hero = Assert.Single(player.Units, unit => unit.Team == player.Team);
        Assert.Equal((1, 0, 0), (hero.UnitDefinition.Id, hero.PositionRow, hero.PositionColumn));
        Assert.Equal([(500, 0), (502, 4)], hero.Skills.Select(skill => (skill.SkillDefinition.Id, skill.Level)));
    }

    [Fact]
    public void ACardFightsForOneHeroOnly()
    {
        var player = NewPlayer();
        Server.Players.Update(player.Id, account => account.GrantHero(2));
        List<UnitLoadout> heroes = [new() { HeroId = 1, Cards = [502, 503, 0, 0] }, new() { HeroId = 2, Cards = [502, 504, 503, 0] }];

        player.Join(player.Request(FirstMap, new Loadout { Heroes = heroes }));
        RunUntil(() => player.Has(OnLoadGame));

        var hands = player.Units.Where(unit => unit.Team == player.Team)
            .Select(hero => string.Join(' ', hero.Skills.Select(skill => skill.SkillDefinition.Id)));
        Assert.Equal(["500 502 503", "500 504"], hands);
    }

    [Fact]
    public void SilenceAndGarbageCostOnlyTheirOwnConnections()
    {
        var (silent, garbled, honest) = (NewPlayer(), NewPlayer(), NewPlayer());
        garbled.Moves = honest.Moves = false;
        garbled.Join(garbled.Request(FirstMap));
        honest.Join(honest.Request(FirstMap));
        silent.Join(request: null);
        Settle();

        garbled.Client!.Send(CardUsed, new StartCombatMessage());
        SendNoise();
        RunUntil(() => garbled.WasDropped);
        Assert.False(silent.WasDropped);
        CombatClock.Advance(Combat.JoinLimit);
        RunUntil(() => silent.WasDropped);

        honest.Moves = true;
        honest.Move();
        RunUntil(() => honest.HasEnded);
    }

    private void SendNoise()
    {
        var random = new Random(1);
        using var socket = new UdpClient();
        for (var datagram = 0; datagram < 500; datagram++)
        {
            var noise = new byte[random.Next(1, 64)];
            random.NextBytes(noise);
            socket.Send(noise, new IPEndPoint(IPAddress.Loopback, Server.GamePort));
        }
    }

    private void SpendAllEnergy(ScriptedPlayer player) =>
        Server.Players.Update(player.Id, account => account.Wallet.TrySpend(GlobalStrings.ENERGY_CURRENCY, account.Wallet.Energy));
}
