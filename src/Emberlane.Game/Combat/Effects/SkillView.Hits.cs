/*
 * Holds back the parameter changes of a cast and releases them in step with the effect's hits.
 * SplitEvents sorts them into three lists of pieces and notes the final values for the
 * reconciliation; OnHit then takes the next pieces and sends each through ApplyParameterEvent,
 * which adds camera shake and slow motion. The remaining events wait in EventsList for the first
 * hit, or for the end of the cast if none comes, and are applied once.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects;

// The server's changes, cut into pieces and dealt out one a hit.
public sealed partial class SkillView
{
    private const float SlowTimeScale = 0.25f;
    private const float HighSlowMotion = 0.3f;
    private const float MediumSlowMotion = 0.175f;
    private const float LowSlowMotion = 0.1f;

    private readonly HitPieces _parameterListDamage = new(nameof(_parameterListDamage));
    private readonly HitPieces _parameterListHeal = new(nameof(_parameterListHeal));
    private readonly HitPieces _parameterListMana = new(nameof(_parameterListMana));
    /// <summary>
    /// Combat ids named by a parameter change or a status effect; LeaveOnlyTargetsSolid decides by
    /// them whose colliders stay on.
    /// </summary>
    private readonly HashSet<int> _targets = [];
    private bool _firstImpact;
    private bool _allEffectsApplied;
    private int _eventCountApproximation;

    private HitPieces[] AllPieces => [_parameterListDamage, _parameterListHeal, _parameterListMana];

    /// <summary>Deals the next pieces of that unit or, for an id of 0 or less, of every target.</summary>
    public void OnHit(int combatId)
    {
        // EndSkill accepts the quiet time as an ending only after a first impact, and each further
        // hit starts that quiet time again.
        _firstImpact = true;
        _endSkillTimer = 0;
        if (combatId > 0)
        {
            Log.Info($"ApplyNextHit only to combatId {combatId}");
        }

        foreach (var pieces in AllPieces)
        {
            foreach (var piece in pieces.TakeHit(combatId))
            {
                ApplyParameterEvent(piece);
            }
        }

        ApplyAllEffects();
    }

    public void OnHitCallback(int combatId) => OnHit(combatId);

    public ParameterQuality EvaluateParameterQuality()
    {
        // SplitEvents removes the changes from this list, so a caller has to ask before it;
        // afterwards the answer is None.
        var quality = EventsList.OfType<ParameterChange>().LastOrDefault()?.Quality ?? ParameterQuality.None;
        Log.Info($"<color=grey>ParameterQuality = {quality}</color>");
        return quality;
    }

    private static void SetTimeScale(float scale)
    {
        // Both values shrink together: at a scale of 0.25 the fixed step is a quarter of its
        // default.
        Clock.Scale = scale;
        Clock.FixedDelta = scale * Clock.DefaultFixedDelta;
    }

    private static void ShakeCamera(ParameterQuality quality)
    {
        Action? shake = quality switch
        {
            ParameterQuality.SuperLow => GameCamera.Instance.DoSuperLowShake,
            ParameterQuality.Low => GameCamera.Instance.DoLowShake,
            ParameterQuality.Medium => GameCamera.Instance.DoMediumShake,
            ParameterQuality.High => GameCamera.Instance.DoHighShake,
            _ => null,
        };
        shake?.Invoke();
    }

    private void SplitEvents()
    {
        // Backwards, so that the first change met of a unit is the one that holds its final value.
        foreach (var change in EventsList.OfType<ParameterChange>().Reverse())
        {
            var finalValues = change.Type switch
            {
                ParameterType.Health => _healthCurrentCheck,
                ParameterType.Mana => _manaCurrentCheck,
                _ => null,
            };
            // TryAdd keeps what is already there. If a unit's health goes to 80 and then to 55,
            // the reversed walk stores 55 and ignores the 80.
            finalValues?.TryAdd(change.Target, change.ValueCurrent);
            // Health that is not gained falls through to the damage list, and so does a change of
            // a type other than health and mana.
            var pieces = change switch
            {
                { Type: ParameterType.Mana } => _parameterListMana,
                { Type: ParameterType.Health, Gained: true } => _parameterListHeal,
                _ => _parameterListDamage,
            };
            pieces.Add(change);
            _targets.Add(change.Target);
        }

        // Once sorted, the changes must leave the list, or ApplyAllEffects would apply them whole
        // on top of their pieces.
        EventsList.RemoveAll(combatEvent => combatEvent is ParameterChange);
        _targets.UnionWith(EventsList.OfType<StatusEffect>().Select(status => status.Target));
        _eventCountApproximation = AllPieces.Max(pieces => pieces.AveragePerTarget);
    }

    private void ApplyParameterEvent(ParameterChange piece)
    {
        Helper_CombatClient.ProcessCombatEvent(piece);
        ShakeCamera(piece.Quality);
        StartRoutine(SlowMotion(piece.Quality));
    }

    private void ApplyAllEffects()
    {
        // Every hit and the end of the cast call this; the flag lets only the first call through.
        if (!_allEffectsApplied)
        {
            _allEffectsApplied = true;
            EventsList.ForEach(Helper_CombatClient.ProcessCombatEvent);
        }
    }

    private IEnumerable<Wait> SlowMotion(ParameterQuality quality)
    {
        var duration = quality switch
        {
            ParameterQuality.High => HighSlowMotion,
            ParameterQuality.Medium => MediumSlowMotion,
            _ => LowSlowMotion,
        };
        // Many pieces in a cast shorten each slowdown. With an approximation of 6 the divisor is
        // 3, so a High piece gets 0.1 instead of 0.3; at 2 or less nothing is shortened.
        duration /= Math.Max(1, _eventCountApproximation / 2f);
        SetTimeScale(SlowTimeScale);

        // The timer counts frames, each as one unscaled fixed step.
        for (var timer = 0f; timer < duration; timer += Clock.DefaultFixedDelta)
        {
            yield return Wait.NextFrame;
        }

        SetTimeScale(1);
    }
}
