/*
 * Hangs a bubble on the unit's object at start, scaled to its collider, and shows it while the
 * unit has the NeutralShield effect. Visibility is judged anew at each status effect event of this
 * unit.
 */
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>The bubble around a unit that carries a shield.</summary>
public sealed class StatusEffectView_StandardShield : BoundUnitView
{
    private const string EffectPath = "Effects/StandardShield";

    /// <summary>The bubble's height as its template has it.</summary>
    private const float Size = 2.5f;

    /// <summary>
    /// Null before OnStart and when the template is not found; the uses below then do nothing.
    /// </summary>
    private SceneObject? _effect;

    public void SetPosition() => _effect?.Position = Owner.Position with { Y = 0 };

    protected override void OnStart()
    {
        var height = Owner.GetInChildren<Collider>()?.Bounds.Size.Y ?? 0;
        _effect = Templates.Find(EffectPath)?.Instantiate(Owner);
        // A body 3.5 high gives 3.5 + 1 - 2.5 = 2. Bodies up to 1.5, or without a collider, keep
        // scale 1.
        _effect?.LocalScale = new Vector3(Math.Max(1, height + 1 - Size));
        _effect?.SetActive(false);
        Helper_CombatEvents.OnUnitStatusEffect += OnUnitStatusEffect;
    }

    protected override void OnDestroy() => Helper_CombatEvents.OnUnitStatusEffect -= OnUnitStatusEffect;

    private void OnUnitStatusEffect(int combatId)
    {
        if (combatId == CombatId && Unit is { } unit)
        {
            _effect?.SetActive(Helper_Combat.HasStatusEffect(unit, StatusEffectName.NeutralShield));
        }
    }
}
