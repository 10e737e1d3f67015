using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Soak.Fuzzing;

/// <summary>
/// Plays recorded combats to the real game, with mutants among their messages. The game may log what it likes, but the player must
/// get back to the menu with the account as it was, and a sound combat must then run without an error.
/// </summary>
internal sealed class ClientMessageFuzz(Trial trial)
{
    private const int MostRecordedMessages = 400;
    private const int MostMutantsPerMessage = 8;
    private const int CombatsPerBoot = 10;
    private const float LoadingSeconds = 0.5f;
    private const float EndingSeconds = 5;

    private readonly Random _random = trial.Random;
    private readonly Mutator _mutator = new(trial.Random);
    private bool _isLying;

    public void Run()
    {
        using var recorder = new FuzzedServer(trial);
        var visitor = recorder.SignIn("recorded");
        var maps = recorder.Server.Title.Tables.MapPool.FindAll(map => map.CountsForProgress);
        recorder.Server.Players.Update(visitor.Id, player => maps.ForEach(map => player.RecordWin(map.Id)));
        trial.Repeat(Mutants.Figure, () =>
        {
            _isLying = false;
            using var game = new GameHarness(new BootOptions { Account = StartingPoints.Tycoon, OnUnexpectedError = OnError });
            game.WaitForMenu();
            var holdings = Holdings.Of(game.Player);
            _isLying = true;
            for (var combat = 0; combat < CombatsPerBoot && Mutants.AreDue(trial); combat++)
            {
                var mapId = _random.Pick(maps).Id;
                using var peer = new CombatPeer(recorder.Server, visitor, _random);
                peer.Play(mapId, MostRecordedMessages);
                Perform(game, mapId, peer.Heard);
                if (Holdings.Of(game.Player) != holdings || Holdings.OfClient() != holdings)
                {
                    throw new HarnessException($"The game shows {Holdings.OfClient()}\nin place of {holdings}");
                }
            }

            trial.Doing("a sound combat after the mutants");
            _isLying = false;
            FightSoundly(game, maps[0].Id);
        });
    }

    private static void FightSoundly(GameHarness game, int mapId)
    {
        var fighter = new Fighter(game);
        Matchmaker.Instance.MatchmakeSettings.IsLocalNetwork = false;
        Matchmaker.Instance.PrepareMatchmake(GameMode.Pve, mapId);
        Matchmaker.Instance.Matchmake();
        fighter.FightToTheEnd();
    }

    private void OnError(string error)
    {
        if (!_isLying || error.Contains(nameof(OutOfMemoryException)))
        {
            trial.Fail(error);
        }
    }

    private void Perform(GameHarness game, int mapId, List<CombatMessage> script)
    {
        using var puppet = new PuppetServer();
        Matchmaker.Instance.PrepareMatchmake(GameMode.Pve, mapId);
        Matchmaker.Instance.Matchmake();
        game.Run(LoadingSeconds);

        // A spoilt opening leaves little of a combat to spoil, and only the first end that arrives is shown.
        var firstSpoilt = _random.Pick(0, script.FindIndex(message => message.Id == GameServerMsgTypes.OnStartCombat), script.Count - 1);
        foreach (var (index, message) in script.Index())
        {
            var mutants = index < firstSpoilt ? 0 : _random.Next(MostMutantsPerMessage);
            for (; mutants > 0 && Mutants.AreDue(trial) && Say(game, puppet, _mutator.Message(message)); mutants--)
            {
                Mutants.Count(trial, "to_client_in_combat");
            }

            Say(game, puppet, message.Bytes);
            game.Run(message.Id is GameServerMsgTypes.OnLoadGame or GameServerMsgTypes.OnCardUsed ? LoadingSeconds : 0);
        }

        game.Run(_random.OneIn(2) ? EndingSeconds : 0);
        trial.Doing($"leaving a spoilt combat on map {mapId}");
        puppet.Vanish();
        WayOut.ToMenu(game);
        game.RunUntil(() => Helper_CombatClient.UnitsList is null, what: "the combat to be forgotten");
    }

    /// <summary>False when the game has hung up.</summary>
    private bool Say(GameHarness game, PuppetServer puppet, byte[] bytes)
    {
        trial.Doing($"message {Convert.ToHexString(bytes)}");
        var isHeard = puppet.TrySay(bytes);
        game.Step();
        return isHeard;
    }
}
