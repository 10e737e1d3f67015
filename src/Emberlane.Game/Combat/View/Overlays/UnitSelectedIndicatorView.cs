/*
 * Shows a shrinking ring under the own unit that was selected last. It subscribes at start and
 * then hides itself; each selection on the own team rewinds the scale and shows or hides the ring
 * by id, while enemy selections leave it alone.
 */
using Emberlane.Game.Combat.Flow;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>The ring that closes in under the selected own hero.</summary>
public sealed class UnitSelectedIndicatorView : UnitGroundView
{
    private const float StartScale = 1.8f;
    private const float ShrinkPerSecond = 5;

    private float _currentScale = StartScale;

    protected override void OnStart()
    {
        base.OnStart();
        TurnAtRandom();
        Helper_CombatEvents.OnUnitSelected += OnUnitSelected;
        Helper_Matchmaker.OnVictory += Owner.Destroy;
        Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        Owner.LocalScale = new Vector3(_currentScale);
        // From 1.8 at 5 per second the ring reaches its full size of 1 after 0.16 seconds and
        // stays there.
        _currentScale = Math.Max(1, _currentScale - ShrinkPerSecond * Clock.Delta);
    }

    protected override void OnDestroy()
    {
        Helper_CombatEvents.OnUnitSelected -= OnUnitSelected;
        Helper_Matchmaker.OnVictory -= Owner.Destroy;
    }

    private void OnUnitSelected(int combatId, bool myTeam, bool manualSelect)
    {
        if (myTeam)
        {
            _currentScale = StartScale;
            Owner.SetActive(combatId == CombatId);
        }
    }
}
