using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects;

/// <summary>The pieces of one kind of change that are still to be dealt, by target, in the order in which the targets were added.</summary>
public sealed class HitPieces(string name)
{
    /// <summary>Far more than any skill has. The count comes from the server, and each piece takes memory.</summary>
    public const int MostPieces = 64;

    private readonly OrderedDictionary<int, Queue<ParameterChange>> _byTarget = [];

    public int AveragePerTarget => _byTarget.Count == 0 ? 0 : _byTarget.Values.Sum(pieces => pieces.Count) / _byTarget.Count;

    /// <summary>Whole shares, rounded up and down in turn but never beyond what remains; the last takes the rest.</summary>
    public static IEnumerable<float> Split(float total, int count)
    {
        count = Math.Clamp(count, 1, MostPieces);
        var remaining = total;
        for (var i = 0; i < count - 1; i++)
        {
            var share = MathF.MinMagnitude(i % 2 == 0 ? MathF.Ceiling(total / count) : MathF.Floor(total / count), remaining);
            remaining -= share;
            yield return share;
        }

        yield return remaining;
    }

    public void Add(ParameterChange change)
    {
        _byTarget.TryAdd(change.Target, []);
        foreach (var share in Split(change.ValueChange, change.ValueCount))
        {
            _byTarget[change.Target].Enqueue(Piece(change, share));
        }
    }

    /// <summary>Removes the next piece of that unit or, for an id of 0 or less, of every target.</summary>
    public List<ParameterChange> TakeHit(int combatId)
    {
        if (combatId > 0 && !_byTarget.ContainsKey(combatId))
        {
            Log.Info($"<color=grey>{name} doesn't contain key {combatId}</color>");
        }

        List<ParameterChange> taken = [];
        foreach (var (_, pieces) in _byTarget.Where(entry => combatId <= 0 || entry.Key == combatId))
        {
            if (pieces.TryDequeue(out var piece))
            {
                taken.Add(piece);
            }
            else
            {
                Log.Error("List for ApplyParameterEvent() is somehow empty...");
            }
        }

        return taken;
    }

    public List<ParameterChange> TakeRest()
    {
        var rest = _byTarget.Values.SelectMany(pieces => pieces).ToList();
        foreach (var pieces in _byTarget.Values)
        {
            pieces.Clear();
        }

        return rest;
    }

    private static ParameterChange Piece(ParameterChange whole, float share) =>
        new(whole.Type, whole.SourceSkill, whole.Caster, whole.Target)
        {
            Gained = whole.Gained,
            Quality = whole.Quality,
            Element = whole.Element,
            IsCrit = whole.IsCrit,
            ElementBonus = whole.ElementBonus,
            Hidden = whole.Hidden,
            ValueCount = 1,
            ValueChange = share,
        };
}
