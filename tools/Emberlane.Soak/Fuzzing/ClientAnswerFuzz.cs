using System.Text;
using Emberlane.Engine.Core;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Protocol.Backend;

namespace Emberlane.Soak.Fuzzing;

/// <summary>
/// Mutates the backend's answers to the real game while it signs in, loads and shops. The game may log what it likes, but once the
/// answers are true again the player must get to the menu, and a restart must bring the same account back without an error.
/// </summary>
/// <remarks>It starts no combat: a mutated answer to that could send the game to an address beyond this machine.</remarks>
internal sealed class ClientAnswerFuzz(Trial trial)
{
    private const int ErrandsPerBoot = 40;
    private const float ErrandSeconds = 1;

    private readonly Random _random = trial.Random;
    private readonly Random _proxyRandom = new(trial.Random.Next());
    private volatile int _answersPerLie;
    private bool _hasLied;

    public void Run() => trial.Repeat(Mutants.Figure, () =>
    {
        (_answersPerLie, _hasLied) = (0, false);
        using var game = new GameHarness(new BootOptions { Account = StartingPoints.Tycoon, OnUnexpectedError = OnError });
        using var proxy = new LyingProxy(game.Server.Address, Lie);
        using var client = PlayFabClientAPI.Client = new BackendClient(proxy.Address, PlayFabClientAPI.TitleId);
        game.WaitForMenu();
        var account = game.Player.Id;
        for (var errand = 0; errand < ErrandsPerBoot && Mutants.AreDue(trial) && !Loop.QuitRequested; errand++)
        {
            RunErrand(game);
        }

        trial.Doing("a restart after the mutants");
        var holdings = Holdings.Of(game.Server.Players.Read(account));
        game.Restart();
        _hasLied = false;
        game.WaitForMenu();
        if (game.Player.Id != account || Holdings.OfClient() with { Copies = 0 } != holdings with { Copies = 0, Packs = 0 })
        {
            trial.Fail($"The game shows {Holdings.OfClient()}\nin place of {holdings}");
        }
    });

    private static void LoadEverything()
    {
        Helper_PlayerData.GetUserAccountInfo();
        Helper_PlayerData.GetUserInventory();
        Helper_TitleData.GetAllStores();
    }

    private void RunErrand(GameHarness game)
    {
        var offer = _random.Pick(Offer.AllOf(game.Server.Title));
        var card = _random.Pick(game.Server.Title.Cards);
        var errand = _random.Pick(
            LoadEverything,
            LoadEverything,
            offer.BuyInGame,
            () => Helper_PlayerData.UpgradeCard(card.Id),
            GameController.Instance.RequestMainMenuStart,
            GameController.Instance.LoadLoginScene);

        // A chain of calls ends at the first answer that cannot be read, so its later links are reached only with fewer lies.
        (_answersPerLie, _hasLied) = (_random.Pick(1, 1, 3), true);
        errand();
        game.Run(ErrandSeconds);
        PlayFabClientAPI.Client.Flush();
        _answersPerLie = 0;
        WayOut.ToMenu(game);
    }

    private byte[]? Lie(string operation, string truth)
    {
        if (_answersPerLie is not (> 0 and var odds) || !_proxyRandom.OneIn(odds) || !Mutants.AreDue(trial))
        {
            return null;
        }

        var lie = new Mutator(_proxyRandom).Json(truth);
        var sameUntil = Math.Max(0, lie.AsSpan().CommonPrefixLength(Encoding.UTF8.GetBytes(truth)) - 60);
        trial.Doing($"after an answer to {operation} with …{Encoding.UTF8.GetString([.. lie.Skip(sameUntil).Take(120)])}…");
        Mutants.Count(trial, "to_client_from_backend");
        return lie;
    }

    private void OnError(string error)
    {
        if (!_hasLied || error.Contains(nameof(OutOfMemoryException)))
        {
            trial.Fail(error);
        }
    }
}
