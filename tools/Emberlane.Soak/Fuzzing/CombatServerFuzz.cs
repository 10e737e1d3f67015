using System.Net;
using System.Net.Sockets;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;

namespace Emberlane.Soak.Fuzzing;

/// <summary>
/// Sends the combat server mutated messages in the middle of real combats, and mutated datagrams. The sender's account changes by
/// exactly what the server announces, nobody else's changes, and another player's combat goes on.
/// </summary>
internal sealed class CombatServerFuzz(Trial trial)
{
    private const int MostMessagesPerCombat = 2000;
    private const int CombatsPerRound = 100;
    private const int MessagesToFirstTurn = 2;
    private const int MessagesAfterJoining = 6;
    private const int RecordedMessages = 20;

    private static readonly int[] Maps = [101, 102, 103, 201];

    private readonly Random _random = trial.Random;
    private readonly FuzzedServer _target = new(trial);

    public void Run()
    {
        using (_target)
        {
            var (sender, bystander) = (_target.SignIn("sender"), _target.SignIn("bystander"));
            var mutator = new Mutator(_random, bystander.Id);
            var datagrams = RecordDatagrams();
            trial.Repeat(Mutants.Figure, () => PlayRound(sender, bystander, mutator, datagrams));
        }
    }

    private void PlayRound(Visitor sender, Visitor bystander, Mutator mutator, List<byte[]> datagrams)
    {
        using var witness = new CombatPeer(_target.Server, bystander, _random);
        witness.Play(Maps[0], MessagesToFirstTurn);
        var untouched = _target.Snapshot(bystander);
        for (var combat = 0; combat < CombatsPerRound && Mutants.AreDue(trial); combat++)
        {
            Fight(sender, mutator);
            witness.Poll();
        }

        Replay(datagrams, mutator);
        if (_target.Snapshot(bystander) != untouched)
        {
            trial.Fail("Another player's account has changed.");
        }

        trial.Doing("going on with another player's combat");
        if (!witness.Play(Maps[0], MostMessagesPerCombat))
        {
            trial.Fail("It cannot be played to its end.");
        }
    }

    private void Fight(Visitor sender, Mutator mutator)
    {
        var before = _target.HoldingsOf(sender);
        var mapId = _random.Pick(Maps);

        // Anybody can send the request to join, and it is the only one with a payload.
        var aimsAtJoining = !_random.OneIn(5);

        // Damaged bytes soon cost the connection, so some combats get few and last to their rewards.
        var soundPerMutant = _random.Pick(1, 1, 1, 2, 6);
        using var peer = new CombatPeer(_target.Server, sender, _random);
        peer.Play(mapId, aimsAtJoining ? 0 : _random.Next(1, MessagesToFirstTurn + 1));
        var left = aimsAtJoining ? MessagesAfterJoining : MostMessagesPerCombat;
        for (; left > 0 && peer.IsInPlay && Mutants.AreDue(trial); left--)
        {
            var message = peer.NextMessage(mapId);
            var isMutant = aimsAtJoining ? peer.Heard.Count == 0 : _random.OneIn(soundPerMutant) && !_random.OneIn(5);
            var bytes = isMutant ? mutator.Message(message) : message.Bytes;
            trial.Doing($"message {Convert.ToHexString(bytes)}");
            peer.Say(bytes);
            if (isMutant)
            {
                Mutants.Count(trial, "to_combat_server");
            }
        }

        var (expected, after) = (before + Announced(peer), _target.HoldingsOf(sender));
        if (after != expected)
        {
            trial.Fail($"The account holds {after}\nin place of {expected}");
        }
    }

    private Holdings Announced(CombatPeer peer)
    {
        if (!peer.HasHeard(GameServerMsgTypes.OnStartCombat))
        {
            return default;
        }

        var map = _target.Server.Title.Tables.GetMapDefinitionById(peer.Last<LoadGameMessage>()!.mapId)!;
        var cost = new Holdings(Energy: -map.EnergyCost);
        if (peer.Last<EndCombatMessage>() is not { IsWinner: true } end)
        {
            return cost;
        }

        var win = Holdings.OfWin(BinaryPacker.Decode<List<MapRewardItem>>(end.CombatRewardsBinary)!);
        return cost + (map.MapType == MapType.Pvp ? win with { Wins = 0 } : win);
    }

    private List<byte[]> RecordDatagrams()
    {
        using var tap = new DatagramTap(_target.GameAddress);
        using var peer = new CombatPeer(_target.Server, new Visitor("nobody", "no ticket"), _random, tap.Port);
        for (var message = 0; message < RecordedMessages; message++)
        {
            // The long ones are split over several datagrams. Without a match, the server answers none.
            var text = new StringMessage { Value = new('x', message * message * message) };
            peer.Say(new CombatMessage(GameServerMsgTypes.DebugText, text).Bytes);
        }

        return [.. tap.Sent];
    }

    // The first datagram asks to connect, and sent again with the cookie that it is answered with, it opens a connection, so that the
    // others reach the transport's inner workings.
    private void Replay(List<byte[]> datagrams, Mutator mutator)
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Client.ReceiveTimeout = 5000;
        socket.Send(datagrams[0], _target.GameAddress);
        var server = _target.GameAddress;
        var cookie = socket.Receive(ref server)[1..];
        socket.Send([.. datagrams[0][..^cookie.Length], .. cookie], _target.GameAddress);
        foreach (var datagram in datagrams.TakeWhile(_ => Mutants.AreDue(trial)))
        {
            var bytes = mutator.Bytes(datagram);
            trial.Doing($"datagram {Convert.ToHexString(bytes)}");
            socket.Send(bytes, _target.GameAddress);
            Mutants.Count(trial, "to_transport");
        }
    }
}
