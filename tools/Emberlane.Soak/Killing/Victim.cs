/*
 * Runs a game on random errands and writes, as one line of JSON each, what its database may hold
 * at that moment; the Killer reads these lines and compares them with the files after the kill.
 * Buy and Upgrade go through Transact, which waits for the client to show each step. Fight leaves
 * its acknowledgements to the matchmaker's events. Both ways move _acknowledged forward, and a
 * report has to be out before the request it describes, or a kill in between would find a state
 * that was never allowed.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;
using Emberlane.Server.Title;
using Newtonsoft.Json;

namespace Emberlane.Soak.Killing;

/// <summary>
/// The game that gets killed. It shops and fights, and prints an <see cref="Outlook"/> before each request and after each
/// acknowledgement. It goes by what the client is told, and never looks at the server's records.
/// </summary>
internal sealed class Victim(GameHarness game, Random random)
{
    public const string Command = "victim";

    /// <summary>Only reached if whoever started this is gone.</summary>
    private const int MostErrands = 500;

    /// <summary>Pays experience and one card, besides the gold and gems that it draws.</summary>
    private const int MapId = 101;

    private readonly Fighter _fighter = new(game);
    /// <summary>
    /// Read from the client once at the start; after that it only grows by the steps given to
    /// Acknowledge.
    /// </summary>
    private Holdings _acknowledged;
    private bool _isInCombat;
    /// <summary>
    /// Counted once when the combat is up, so that LeastWin gives the same sum for the whole fight.
    /// </summary>
    private int _heroes;

    private GameTitle Title => game.Server.Title;

    private MapDefinition Map => Title.Tables.GetMapDefinitionById(MapId)!;

    public static void Live(string folder, int seed)
    {
        // Only the first life creates an account. Later ones find the folder and go on from the
        // files that the kill left.
        var options = new BootOptions { DataDirectory = folder, Account = Directory.Exists(folder) ? null : StartingPoints.Tycoon };
        using var game = new GameHarness(options with { Combat = options.Combat with { Seed = seed } });
        new Victim(game, new Random(seed)).Live();
    }

    private static void Print(Outlook outlook) => Console.WriteLine(JsonConvert.SerializeObject(outlook));

    private void Live()
    {
        game.WaitForMenu();
        // The Killer holds this first report against the stored player with its packs opened, so
        // it is taken only once the menu is up.
        _acknowledged = Holdings.OfClient();
        Announce("starting");
        Helper_Matchmaker.OnStartCombat += OnCharged;
        // From here the old holdings alone no longer pass: the win must be stored, with at least
        // these rewards. OnEndCombat then brings the exact ones.
        Helper_Matchmaker.OnVictory += () =>
            Print(new Outlook("winning", IsInCombat: true, [_acknowledged], LeastWin(), IsWinAnnounced: true));
        Helper_Matchmaker.OnEndCombat += (_, _, rewards, _, _) => Acknowledge("leaving a combat", Holdings.OfWin(rewards!));
        for (var errand = 0; errand < MostErrands; errand++)
        {
            WayOut.ToMenu(game);
            random.Pick(Buy, Buy, Buy, Buy, Upgrade, Fight)();
        }
    }

    private void Buy()
    {
        var offer = random.Pick(Offer.AllOf(Title));
        var purchase = Holdings.OfPurchase(Title, offer.Item);
        // A pack is bought and then opened, and a kill may fall between the two, so each is a step
        // of its own.
        Holdings[] steps = offer.IsPack ? [purchase, Holdings.OfOpening(Title, offer.Item.ItemId)] : [purchase];
        Transact($"buying {offer.Item.ItemId}", offer.BuyInGame, steps);
    }

    private void Upgrade()
    {
        if (Helper_PlayerData.PlayerCards.Find(card => Helper_PlayerData.CardIsUpgradable(card.Id)) is { Id: var id })
        {
            // Read before the upgrade starts, since the costs belong to the card's present level.
            var (gold, copies) = (Helper_PlayerData.GetCardCostGold(id), Helper_PlayerData.GetCardCostCards(id));
            var upgrade = new Holdings(Gold: -gold, Copies: -copies, CardLevels: 1);
            Transact($"upgrading card {id}", () => Helper_PlayerData.UpgradeCard(id), upgrade);
        }
    }

    private void Transact(string doing, Action start, params Holdings[] steps)
    {
        _isInCombat = false;
        Announce(doing, steps);
        start();
        for (var step = 0; step < steps.Length; step++)
        {
            // The client is compared with no packs, while _acknowledged keeps its own count of
            // them.
            var shown = (_acknowledged + steps[step]) with { Packs = 0 };
            game.RunUntil(() => Holdings.OfClient() == shown, what: $"the game to show {shown}");
            Acknowledge(doing, steps[step], steps[(step + 1)..]);
        }
    }

    private void Fight()
    {
        _isInCombat = true;
        Announce("starting a combat", new Holdings(Energy: -Map.EnergyCost));
        Matchmaker.Instance.PrepareMatchmake(GameMode.Pve, MapId);
        Matchmaker.Instance.Matchmake();
        game.RunUntil(() => Fighter.Heroes.Any() && !_fighter.IsDecided);
        _heroes = Fighter.Heroes.Count();
        while (_fighter.WaitForMove())
        {
            // Any move may win the fight, so the old holdings and a win are both allowed until the
            // next report.
            Print(new Outlook("fighting", IsInCombat: true, [_acknowledged], LeastWin()));
            _fighter.Move();
        }
    }

    private void OnCharged() => Acknowledge("entering a combat", new Holdings(Energy: -Map.EnergyCost));

    private Holdings LeastWin()
    {
        // Each hero earns the same experience as the player: 20 for a map with three heroes makes
        // Xp 20 and HeroXp 60.
        var xp = Title.Tables.GetRewardFactors(RewardSources.Map)!.GetXp(Map.MapLevel);
        return Holdings.OfWin(Map.MapRewards!) + new Holdings(Gold: 1, Xp: xp, HeroXp: xp * _heroes);
    }

    private void Acknowledge(string doing, Holdings step, params Holdings[] pending)
    {
        _acknowledged += step;
        Announce(doing, pending);
    }

    private void Announce(string doing, params Holdings[] pending)
    {
        // Sums build on each other: holdings A with steps p and o give A, A+p and A+p+o. Without
        // steps only A remains, and the Killer does not take such a report as its cue.
        List<Holdings> allowed = [_acknowledged];
        Array.ForEach(pending, step => allowed.Add(allowed[^1] + step));
        Print(new Outlook(doing, _isInCombat, [.. allowed]));
    }
}
