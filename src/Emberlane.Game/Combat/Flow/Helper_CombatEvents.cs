/*
 * Carries combat news from the code that causes it to the views, without either side knowing the
 * other. Each kind of news has a delegate type, a static event and a Raise method, which passes
 * the subscribers and the arguments to Guard.RunEach. No combat state is kept here; handlers get
 * ids and amounts and look up the unit if they need more. The events are static, so a subscriber
 * stays referenced and keeps being called until it unsubscribes.
 */
using Emberlane.Game.Combat.View;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Flow;

/// <summary>Everything that happens in a combat. Views of one unit ignore the events of other combat ids.</summary>
public static class Helper_CombatEvents
{
    /// <summary>
    /// The parameter order differs between the handlers below, and many neighbours share a type, so
    /// the compiler does not notice two swapped ids or flags. Check the order here before writing a
    /// handler or a Raise call.
    /// </summary>
    public delegate void UnitSelectedHandler(int combatId, bool myTeam, bool manualSelect);
    public delegate void UnitDeadHandler(int combatId);
    public delegate void AlertHandler(string msg);
    /// <summary>
    /// The combat id comes before the skill id here, whereas CardUsedHandler takes the skill first
    /// and then the caster.
    /// </summary>
    public delegate void CardUpdateHandler(int combatId, int skillId, bool isUsable, bool enoughMana, bool hasTurn);
    public delegate void CardSelectedHandler(bool myTeam, int combatId, int skillId, bool cardUsable);
    public delegate void CardUsedHandler(int skillId, int casterId, int laneNumber);
    public delegate void MoveFinishedHandler(bool outOfMana);
    public delegate void LaneSelectedHandler(int lane);
    public delegate void PlayerMoveHandler(bool myMove);
    /// <summary>
    /// The callback may be null, and nothing in this class invokes it. Each subscriber receives the
    /// same one, so a handler should call it only for its own combat id, or it could run more than
    /// once.
    /// </summary>
    public delegate void UnitWalkingHandler(
        bool done, int combatId, float attackRange, Vector3 location, UnitView.WalkModes walkMode, Action? callback);
    public delegate void UnitRotatingHandler(bool done, int combatId, Vector3 targetLocation, Action? callback);
    public delegate void UnitAttackingHandler(bool done, int combatId, SceneObject? target, int skillId);
    public delegate void UnitChannelingHandler(bool channeling, int combatId);
    public delegate void NewRoundHandler(int team, int round, bool myTeam);
    /// <summary>
    /// The damage is the rounded amount the server sent, not the health actually lost: a hit of 25
    /// on a unit with 10 health still reports 25.
    /// </summary>
    public delegate void UnitDamageHandler(int combatId, float damage, Elements element, bool crit, bool elementBonus, bool hidden);
    /// <summary>
    /// Despite its name, the damage parameter receives a shield value that ShieldReduce passes on.
    /// For a gain it is the new value less the one held: 30 renewed with 50 gives 20, and a first
    /// shield gives 0.
    /// </summary>
    public delegate void UnitShieldHandler(int combatId, float damage, bool crit, bool bonus, bool hidden);
    /// <summary>
    /// The heal is the amount before the cap at maximum health, so it can exceed what the unit
    /// really gained.
    /// </summary>
    public delegate void UnitHealHandler(int combatId, float heal, bool crit, bool hidden);
    public delegate void UnitManaGainHandler(int combatId, float mana, bool crit, bool hidden);
    /// <summary>
    /// The direction lies in the choice of event, not in the sign: the amount is the one that was
    /// subtracted, so a loss of 3 arrives as 3.
    /// </summary>
    public delegate void UnitManaLoseHandler(int combatId, float mana, bool crit, bool hidden);
    /// <summary>
    /// The effect is the server's gain. On a first gain that same object has also joined the unit's
    /// list, so a handler that alters it alters the unit; on a renewal the unit keeps its older
    /// object.
    /// </summary>
    public delegate void UnitStatusEffectGainHandler(int combatId, StatusEffect effect, bool hidden);
    /// <summary>
    /// The effect describes the loss, so its count and value are what was taken off, not what
    /// remains. Read the unit for the rest.
    /// </summary>
    public delegate void UnitStatusEffectLoseHandler(int combatId, StatusEffect effect, bool hidden);
    /// <summary>
    /// Only the id is passed. The new health is already stored when this is raised, so the handler
    /// can read it from the unit at once.
    /// </summary>
    public delegate void UnitHealthHandler(int combatId);
    public delegate void UnitManaHandler(int combatId);
    public delegate void UnitStatusEffectHandler(int combatId);
    public delegate void CombatInfoHandler(InfoType type, int combatId, StatusEffectName statusEffect);

    public static event UnitSelectedHandler? OnUnitSelected;

    /// <summary>Raised again for every further hit on a dead unit.</summary>
    public static event UnitDeadHandler? OnUnitDead;

    /// <summary>Why a pressed card cannot be played, as a localisation term.</summary>
    public static event AlertHandler? OnAlert;

    public static event CardUpdateHandler? OnCardUpdate;

    /// <summary>A card was pressed or, with the skill -1, released.</summary>
    public static event CardSelectedHandler? OnCardSelected;

    public static event CardUsedHandler? OnCardUsed;

    /// <summary>A cast has been played back, or (out of mana) the player passes.</summary>
    public static event MoveFinishedHandler? OnMoveFinished;

    /// <summary>The lane under a held card; -1 for none.</summary>
    public static event LaneSelectedHandler? OnLaneSelected;

    public static event PlayerMoveHandler? OnPlayerMove;

    public static event UnitWalkingHandler? OnUnitWalking;

    public static event UnitRotatingHandler? OnUnitRotating;

    /// <summary>A request to attack or, when done, the moment at which the attack lands.</summary>
    public static event UnitAttackingHandler? OnUnitAttacking;

    public static event UnitChannelingHandler? OnUnitChanneling;

    public static event NewRoundHandler? OnNewRound;

    public static event UnitDamageHandler? OnUnitDamage;

    /// <summary>
    /// Raised for NeutralShield only, on gains as well as losses, with crit, bonus and hidden all
    /// false.
    /// </summary>
    public static event UnitShieldHandler? OnUnitShield;

    public static event UnitHealHandler? OnUnitHeal;

    public static event UnitManaGainHandler? OnUnitManaGain;

    public static event UnitManaLoseHandler? OnUnitManaLose;

    /// <summary>
    /// Raised for a new effect, and for a renewal only while the held effect is below its stack
    /// limit.
    /// </summary>
    public static event UnitStatusEffectGainHandler? OnUnitStatusEffectGain;

    /// <summary>
    /// Raised once per loss from the server, after all matching effects have been worn down or
    /// removed, and even if the unit held none.
    /// </summary>
    public static event UnitStatusEffectLoseHandler? OnUnitStatusEffectLose;

    /// <summary>The unit's health is to be read again.</summary>
    public static event UnitHealthHandler? OnUnitHealth;

    /// <summary>The unit's mana is to be read again.</summary>
    public static event UnitManaHandler? OnUnitMana;

    /// <summary>The unit's status effects are to be read again.</summary>
    public static event UnitStatusEffectHandler? OnUnitStatusEffect;

    /// <summary>
    /// Comes from two sources: information the server sends is passed on as it is, and a status
    /// effect gain on the client adds its own with InfoType.StatusEffectGain.
    /// </summary>
    public static event CombatInfoHandler? OnCombatInfo;

    /// <summary>
    /// The static lambda cannot capture the parameters, so they travel in a tuple. A new parameter
    /// has to be added to the delegate, this signature, the tuple and the lambda's call alike.
    /// </summary>
    public static void RaiseUnitSelectedEvent(int combatId, bool myTeam, bool manualSelect) =>
        Guard.RunEach(
            OnUnitSelected,
            (combatId, myTeam, manualSelect),
            static (handler, args) => handler(args.combatId, args.myTeam, args.manualSelect));

    /// <summary>
    /// A single argument needs no tuple and is passed as it is. When damage raises this, Alive is
    /// already false, mana is 0, and the damage and health events have gone out.
    /// </summary>
    public static void RaiseUnitDeadEvent(int combatId) => Guard.RunEach(OnUnitDead, combatId, static (handler, args) => handler(args));

    public static void RaiseAlertEvent(string msg) => Guard.RunEach(OnAlert, msg, static (handler, args) => handler(args));

    public static void RaiseCardUpdateEvent(int combatId, int skillId, bool isUsable, bool enoughMana, bool hasTurn) =>
        Guard.RunEach(
            OnCardUpdate,
            (combatId, skillId, isUsable, enoughMana, hasTurn),
            static (handler, args) => handler(args.combatId, args.skillId, args.isUsable, args.enoughMana, args.hasTurn));

    public static void RaiseCardSelectedEvent(bool myTeam, int combatId, int skillId, bool cardUsable) =>
        Guard.RunEach(
            OnCardSelected,
            (myTeam, combatId, skillId, cardUsable),
            static (handler, args) => handler(args.myTeam, args.combatId, args.skillId, args.cardUsable));

    public static void RaiseCardUsedEvent(int skillId, int casterId, int laneNumber) =>
        Guard.RunEach(
            OnCardUsed,
            (skillId, casterId, laneNumber),
            static (handler, args) => handler(args.skillId, args.casterId, args.laneNumber));

    public static void RaiseMoveFinishedEvent(bool outOfMana) =>
        Guard.RunEach(OnMoveFinished, outOfMana, static (handler, args) => handler(args));

    public static void RaiseLaneSelectedEvent(int lane) => Guard.RunEach(OnLaneSelected, lane, static (handler, args) => handler(args));

    public static void RaisePlayerMoveEvent(bool myMove) => Guard.RunEach(OnPlayerMove, myMove, static (handler, args) => handler(args));

    /// <summary>
    /// Both outcomes of done share this one event, so a handler must test the flag before it acts;
    /// the same holds for rotating and attacking.
    /// </summary>
    public static void RaiseUnitWalkingEvent(
        bool done, int combatId, float attackRange, Vector3 location, UnitView.WalkModes walkMode, Action? callback) =>
        Guard.RunEach(
            OnUnitWalking,
            (done, combatId, attackRange, location, walkMode, callback),
            static (handler, args) => handler(args.done, args.combatId, args.attackRange, args.location, args.walkMode, args.callback));

    public static void RaiseUnitRotatingEvent(bool done, int combatId, Vector3 targetLocation, Action? callback) =>
        Guard.RunEach(
            OnUnitRotating,
            (done, combatId, targetLocation, callback),
            static (handler, args) => handler(args.done, args.combatId, args.targetLocation, args.callback));

    /// <summary>
    /// The target may be null, so a handler cannot count on an object to aim at.
    /// </summary>
    public static void RaiseUnitAttackingEvent(bool done, int combatId, SceneObject? target, int skillId) =>
        Guard.RunEach(
            OnUnitAttacking,
            (done, combatId, target, skillId),
            static (handler, args) => handler(args.done, args.combatId, args.target, args.skillId));

    public static void RaiseUnitChannelingEvent(bool channeling, int combatId) =>
        Guard.RunEach(OnUnitChanneling, (channeling, combatId), static (handler, args) => handler(args.channeling, args.combatId));

    public static void RaiseNewRoundEvent(int team, int round, bool myTeam) =>
        Guard.RunEach(OnNewRound, (team, round, myTeam), static (handler, args) => handler(args.team, args.round, args.myTeam));

    public static void RaiseUnitDamageEvent(int combatId, float damage, Elements element, bool crit, bool elementBonus, bool hidden) =>
        Guard.RunEach(
            OnUnitDamage,
            (combatId, damage, element, crit, elementBonus, hidden),
            static (handler, args) => handler(args.combatId, args.damage, args.element, args.crit, args.elementBonus, args.hidden));

    public static void RaiseUnitShieldEvent(int combatId, float damage, bool crit, bool bonus, bool hidden) =>
        Guard.RunEach(
            OnUnitShield,
            (combatId, damage, crit, bonus, hidden),
            static (handler, args) => handler(args.combatId, args.damage, args.crit, args.bonus, args.hidden));

    public static void RaiseUnitHealEvent(int combatId, float heal, bool crit, bool hidden) =>
        Guard.RunEach(
            OnUnitHeal,
            (combatId, heal, crit, hidden),
            static (handler, args) => handler(args.combatId, args.heal, args.crit, args.hidden));

    public static void RaiseUnitManaGainEvent(int combatId, float mana, bool crit, bool hidden) =>
        Guard.RunEach(
            OnUnitManaGain,
            (combatId, mana, crit, hidden),
            static (handler, args) => handler(args.combatId, args.mana, args.crit, args.hidden));

    public static void RaiseUnitManaLoseEvent(int combatId, float mana, bool crit, bool hidden) =>
        Guard.RunEach(
            OnUnitManaLose,
            (combatId, mana, crit, hidden),
            static (handler, args) => handler(args.combatId, args.mana, args.crit, args.hidden));

    /// <summary>
    /// The id is passed beside the effect, though the effect has a Target of its own, so that views
    /// can filter as they do for the other events.
    /// </summary>
    public static void RaiseUnitStatusEffectGainEvent(int combatId, StatusEffect effect, bool hidden) =>
        Guard.RunEach(
            OnUnitStatusEffectGain,
            (combatId, effect, hidden),
            static (handler, args) => handler(args.combatId, args.effect, args.hidden));

    public static void RaiseUnitStatusEffectLoseEvent(int combatId, StatusEffect effect, bool hidden) =>
        Guard.RunEach(
            OnUnitStatusEffectLose,
            (combatId, effect, hidden),
            static (handler, args) => handler(args.combatId, args.effect, args.hidden));

    public static void RaiseUnitHealthEvent(int combatId) => Guard.RunEach(OnUnitHealth, combatId, static (handler, args) => handler(args));

    public static void RaiseUnitManaEvent(int combatId) => Guard.RunEach(OnUnitMana, combatId, static (handler, args) => handler(args));

    /// <summary>
    /// Follows each gain or loss, also when a renewal at the stack limit raised no gain event, so
    /// views that list effects can refresh on this event alone.
    /// </summary>
    public static void RaiseUnitStatusEffectEvent(int combatId) =>
        Guard.RunEach(OnUnitStatusEffect, combatId, static (handler, args) => handler(args));

    public static void RaiseCombatInfoEvent(InfoType type, int combatId, StatusEffectName statusEffect) =>
        Guard.RunEach(
            OnCombatInfo,
            (type, combatId, statusEffect),
            static (handler, args) => handler(args.type, args.combatId, args.statusEffect));
}
