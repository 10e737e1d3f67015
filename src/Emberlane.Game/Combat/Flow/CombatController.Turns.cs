/*
 * Handles turns, selections and cards. Rounds, casts and the opponent's choices arrive as server
 * messages and are passed on as events, while the player's own choices arrive as events and are
 * sent to the server. OnNewRound sets _myTurn and OnCast clears it; the flag decides whether cards
 * are playable and whether selections are sent. A cast is played back by a new SkillView, whose
 * finished event leads to the MoveFinished message.
 */
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;

namespace Emberlane.Game.Combat.Flow;

public sealed partial class CombatController
{
    private const int NoUnit = 0;
    private const int SelectsLimit = 999;

    private bool _myTurn;
    /// <summary>
    /// True when the latest unit selection was made by hand. While this or _manualCard is set, a
    /// new round does not pick a hero by itself.
    /// </summary>
    private bool _manualHero;
    /// <summary>
    /// True while the player's latest card selection names a skill id above 0.
    /// </summary>
    private bool _manualCard;
    private int _selectedUnit = NoUnit;

    /// <summary>Tells the unit's cards whether they can be played.</summary>
    public void UpdateCards(int combatId)
    {
        if (FindUnit(combatId) is not { } unit)
        {
            Log.Info($"UpdateCards unit is null:{combatId}");
            return;
        }

        var hasTurn = _myTurn && Helper_Combat.UnitIsAllowedTurn(unit);
        foreach (var skill in unit.Skills.Select(skill => skill.SkillDefinition))
        {
            // The reasons are reported apart from the result. With 3 mana and a cost of 5 on an
            // own turn, the card is told: not usable, not enough mana, has the turn.
            var enoughMana = unit.ManaCurrent >= skill.ManaCost;
            Helper_CombatEvents.RaiseCardUpdateEvent(combatId, skill.Id, hasTurn && enoughMana, enoughMana, hasTurn);
        }
    }

    private static List<IEventContainer> DecodeEvents(byte[] payload) => BinaryPacker.Decode<List<IEventContainer>>(payload) ?? [];

    private void UpdateAllCards() => UnitsList.ForEach(unit => UpdateCards(unit.CombatId));

    private void OnNewRound(NewRoundMessage message)
    {
        if (FindUnit(message.NextUnit) is not { } next)
        {
            Log.Error($"The new round names unit {message.NextUnit}, which is not in the combat.");
            return;
        }

        // Set before a hero is selected below, because OnUnitSelected informs the server only
        // while this is true.
        _myTurn = IsMyTeam(next.Team);
        Log.Info($"<color=white><b>New round! Team:{message.NextTeam}, Round:{message.Round}</b></color>");
        if (_myTurn && !_manualHero && !_manualCard)
        {
            SelectNextHero();
        }

        // Also on an own turn that opens with no card to play: without a selected hero there is no panel to strike or pass from.
        if (_selectedUnit == NoUnit && UnitsList.Find(unit => IsMyTeam(unit.Team)) is { } first)
        {
            Helper_CombatEvents.RaiseUnitSelectedEvent(first.CombatId, myTeam: true, manualSelect: false);
        }

        Helper_CombatEvents.RaiseNewRoundEvent(message.NextTeam, message.Round, IsMyTeam(message.NextTeam));
        Helper_CombatEvents.RaisePlayerMoveEvent(_myTurn);
        if (_myTurn)
        {
            UpdateAllCards();
        }
    }

    private void SelectNextHero()
    {
        Log.Info("Select next hero for client");
        // Takes the hero selected least often, leaving out the current one. With counts of 2, 1
        // and 1 and the second hero selected, the third is next. MinBy takes the first of equals
        // and gives null when nobody qualifies.
        var hero = UnitsList
            .Where(unit => IsMyTeam(unit.Team) && unit.CombatId != _selectedUnit && unit.Selects < SelectsLimit)
            .Where(Helper_CombatClient.CanPlayACard)
            .MinBy(unit => unit.Selects);
        if (hero is null)
        {
            Log.Info("<color=red>GetNextUnit can't find next unit... (it's null). Are maybe all units stunned?</color>");
            return;
        }

        // The higher count puts this hero behind the others at later picks.
        hero.Selects++;
        Helper_CombatEvents.RaiseUnitSelectedEvent(hero.CombatId, myTeam: true, manualSelect: false);
    }

    private void OnCast(CardUsedResponseMessage message)
    {
        var events = DecodeEvents(message.EventsBinary);
        // An unknown caster or skill ends here, before the turn flags change, so no view is
        // created and no move is reported.
        if (FindUnit(message.CasterId) is not { } caster
            || Helper_Combat.GetSkillInstanceById(message.SkillId, caster.Skills) is not { } skill)
        {
            Log.Error($"Unit {message.CasterId} has no skill {message.SkillId} to play back.");
            return;
        }

        // From here the view runs by itself and raises the finished event when it is done.
        CombatNames.Require(CombatNames.Effects).Add<SkillView>().Initialize(caster, message.LaneNumber, skill, events);
        // Has to read _myTurn before the next line clears it: a cast on the own turn drops the
        // manual choice, while one on the opponent's turn keeps it.
        _manualHero &= !_myTurn;
        _myTurn = false;
        Helper_CombatEvents.RaisePlayerMoveEvent(false);
        UpdateAllCards();
    }

    /// <summary>
    /// These events belong to no cast, so they are applied at once, with no view to time them.
    /// </summary>
    private void OnStrayEvents(SingleEventMessage message) =>
        DecodeEvents(message.EventBinary).ForEach(Helper_CombatClient.ProcessCombatEvent);

    private void OnOpponentUnitSelected(UnitSelectedMessage message)
    {
        if (IsOpponent(message.CombatId))
        {
            Helper_CombatEvents.RaiseUnitSelectedEvent(message.CombatId, myTeam: false, manualSelect: false);
        }
    }

    private void OnOpponentCardSelected(CardSelectedMessage message)
    {
        if (IsOpponent(message.CombatId))
        {
            Helper_CombatEvents.RaiseCardSelectedEvent(myTeam: false, message.CombatId, message.SkillId, cardUsable: false);
        }
    }

    /// <summary>
    /// Also false for an id that no unit has, so such a message is ignored.
    /// </summary>
    private bool IsOpponent(int combatId) => FindUnit(combatId) is { } unit && !IsMyTeam(unit.Team);

    /// <summary>
    /// Hears selections of both teams, as the opponent's are raised through the same event, so
    /// _selectedUnit is the latest of either side.
    /// </summary>
    private void OnUnitSelected(int combatId, bool myTeam, bool manualSelect)
    {
        if (_myTurn)
        {
            Send(GameServerMsgTypes.UnitSelected, new UnitSelectedMessage { CombatId = combatId });
        }

        _manualHero = manualSelect;
        _selectedUnit = combatId;
    }

    private void OnCardSelected(bool myTeam, int combatId, int skillId, bool cardUsable)
    {
        // The opponent's selections, raised by OnOpponentCardSelected, stop here and are not sent
        // back to the server.
        if (!myTeam)
        {
            return;
        }

        _manualCard = skillId > 0;
        // Clearing the selection is always sent on an own turn, a chosen card only if it is
        // usable.
        if (_myTurn && (!_manualCard || cardUsable))
        {
            Send(GameServerMsgTypes.CardSelected, new CardSelectedMessage { CombatId = combatId, SkillId = skillId });
        }
    }

    private void OnCardUsed(int skillId, int casterId, int laneNumber)
    {
        // Checked here before anything is sent; a failed check drops the request silently. Nothing
        // is played yet, since the cast starts only when the server's answer reaches OnCast.
        if (FindUnit(casterId) is { } caster
            && Helper_Combat.GetSkillInstanceById(skillId, caster.Skills) is { } skill
            && Helper_Combat.GetTargetByLaneAndType(UnitsList, caster, skill, laneNumber) is { } target
            && Helper_Combat.CheckIfUnitCanUseSkill(caster, target, skill))
        {
            Log.Info($"<i>OnCardUsed request  caster:{casterId}, skill:{skillId} ({skill.SkillDefinition.Name})</i>");
            Send(GameServerMsgTypes.CardUsed, new CardUsedMessage { CasterId = casterId, LaneNumber = laneNumber, SkillId = skillId });
        }
    }

    private void OnMoveFinished(bool outOfMana) => StartRoutine(ReportMoveFinished(outOfMana));

    private IEnumerable<Wait> ReportMoveFinished(bool outOfMana)
    {
        yield return Wait.NextFrame;
        Send(GameServerMsgTypes.MoveFinished, new MoveFinishedMessage { OutOfMana = outOfMana });
    }
}
