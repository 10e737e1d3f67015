/*
 * Remembers two facts from the combat events, whether the move is the player's and which combat id
 * was last selected on that team, and judges the hint anew whenever either one arrives. Both
 * handlers end in Refresh, which alone switches the hint object.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>Asks for a tap on another hero when the move is the player's but the selected one has fallen, sleeps or is stunned.</summary>
public sealed class ChooseHeroHint : Component
{
    public SceneObject Hint = null!;

    private int _selected;
    private bool _myMove;

    protected override void OnEnable()
    {
        Helper_CombatEvents.OnUnitSelected += OnUnitSelected;
        Helper_CombatEvents.OnPlayerMove += OnPlayerMove;
    }

    protected override void OnDisable()
    {
        Helper_CombatEvents.OnUnitSelected -= OnUnitSelected;
        Helper_CombatEvents.OnPlayerMove -= OnPlayerMove;
    }

    private void OnUnitSelected(int combatId, bool myTeam, bool manualSelect)
    {
        if (myTeam)
        {
            _selected = combatId;
            Refresh();
        }
    }

    private void OnPlayerMove(bool myMove)
    {
        _myMove = myMove;
        Refresh();
    }

    /// <summary>
    /// Someone else must be able to act: if the selected hero is stunned and no unit of the same
    /// team may take a turn, the hint stays hidden.
    /// </summary>
    private void Refresh() => Hint.SetActive(_myMove
        && Helper_CombatClient.FindUnit(_selected) is { } hero
        && !Helper_Combat.UnitIsAllowedTurn(hero)
        && Helper_CombatClient.UnitsList is { } units
        && units.Exists(unit => unit.Team == hero.Team && Helper_Combat.UnitIsAllowedTurn(unit)));
}
