/*
 * Marks the unit when the card in hand would reach it in the chosen lane. Picking a card on the
 * own team stores it in the preview and hides the ring; choosing a lane then asks the preview for
 * the colour and for whether this unit is reached. The lane step therefore relies on a card having
 * been held before.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View.Hand;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>The ring under a unit that the held card would reach.</summary>
public sealed class UnitTargetedView : UnitGroundView
{
    public Color ColorFriend = Color.Green;
    public Color ColorEnemy = Color.Red;

    private readonly TargetPreview _preview = new();

    protected override void OnStart()
    {
        base.OnStart();
        TurnAtRandom();
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_CombatEvents.OnLaneSelected += OnLaneSelected;
        Helper_Matchmaker.OnVictory += Owner.Destroy;
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_CombatEvents.OnLaneSelected -= OnLaneSelected;
        Helper_Matchmaker.OnVictory -= Owner.Destroy;
    }

    private void OnCardSelected(bool myTeam, int casterId, int skillId, bool cardUsable)
    {
        if (myTeam)
        {
            _preview.Hold(casterId, skillId);
            // What the previous card reached no longer counts, so the ring stays hidden until a
            // lane is chosen.
            Owner.SetActive(false);
        }
    }

    private void OnLaneSelected(int lane)
    {
        Owner.Require<Image>().Color = _preview.IsAttack ? ColorEnemy : ColorFriend;
        Owner.SetActive(_preview.Reaches(Unit, lane));
    }
}
