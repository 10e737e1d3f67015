using System.Collections.Concurrent;
using Emberlane.Game.Combat.Flow;
using Emberlane.Model.Combat;

namespace Emberlane.Harness;

/// <summary>Compares the game's units with its server's, at each new round and at the end of each combat.</summary>
public sealed class MirrorWatch
{
    private readonly ConcurrentQueue<string> _announced = [];

    /// <summary>All that the two sides must agree on.</summary>
    public static string Describe(IEnumerable<UnitInstance> units) => string.Join('\n', units.Select(unit =>
        $"{unit.CombatId} {unit.Alive} {unit.HealthCurrent} {unit.ManaCurrent} "
        + string.Join(' ', unit.StatusEffects.Select(held => (held.Id, held.Count, held.Value, held.LastTurn, held.CasterTeam)))));

    /// <summary>The server's side: give it to the combat options as their watcher.</summary>
    public void Note(IReadOnlyList<UnitInstance> units) => _announced.Enqueue(Describe(units));

    /// <summary>The game's side: call it after the boot. Each comparison answers the difference, or null.</summary>
    public void Listen(Action<string?> onCompared)
    {
        Helper_Matchmaker.OnStartCombatWarmup += _announced.Clear;
        Helper_CombatEvents.OnNewRound += (_, _, _) => onCompared(Compare());
        Helper_Matchmaker.OnVictory += () => onCompared(Compare());
    }

    private string? Compare()
    {
        var shown = Describe(Helper_CombatClient.UnitsList!);
        return _announced.TryDequeue(out var truth) && truth == shown ? null : $"The game has\n{shown}\nand the server\n{truth}";
    }
}
