/*
 * Turns a tap on an own hero's screen area into a unit-selected event. Initialize supplies the
 * object to follow, OnLateUpdate keeps the area over it, and a press counts only if no own card is
 * held at that moment. The area is hidden until the combat starts and is destroyed when its hero
 * dies or the combat is won.
 */
using Emberlane.Engine.Inputs;
using Emberlane.Engine.World;
using Emberlane.Game.Combat.Flow;

namespace Emberlane.Game.Combat.View.Hand;

/// <summary>An unseen area that follows an own hero on the screen; a tap selects the hero.</summary>
public sealed class HeroSelectView : BoundUnitView, IPressHandler
{
    private SceneObject? _parent;
    private Camera _camera = null!;
    private bool _pressed;
    private bool _anyCardPressed;

    public bool CatchesPointer => true;

    public void Initialize(SceneObject parent) => _parent = parent;

    /// <summary>
    /// A press during a card drag stores false, so its release selects nothing.
    /// </summary>
    public void OnPointerDown(PointerEvent eventData) => _pressed = !_anyCardPressed;

    public void OnPointerUp(PointerEvent eventData)
    {
        if (_pressed)
        {
            _pressed = false;
            Helper_CombatEvents.RaiseUnitSelectedEvent(CombatId, true, false);
        }
    }

    protected override void OnStart()
    {
        _camera = GameCamera.Instance.MainCamera;
        Helper_CombatEvents.OnUnitDead += OnUnitDead;
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_Matchmaker.OnStartCombat += OnStartCombat;
        Helper_Matchmaker.OnVictory += Owner.Destroy;
        Owner.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (_parent.Exists())
        {
            // Z is cleared because the screen point's depth has no use for a flat area.
            Owner.Position = _camera.WorldToScreen(_parent.Position) with { Z = 0 };
        }
    }

    protected override void OnDestroy()
    {
        Helper_CombatEvents.OnUnitDead -= OnUnitDead;
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_Matchmaker.OnStartCombat -= OnStartCombat;
        Helper_Matchmaker.OnVictory -= Owner.Destroy;
    }

    private void OnStartCombat() => Owner.SetActive(true);

    private void OnUnitDead(int combatId)
    {
        if (combatId == CombatId)
        {
            Owner.Destroy();
        }
    }

    private void OnCardSelected(bool myTeam, int combatId, int skillId, bool cardUsable)
    {
        if (myTeam)
        {
            // A press carries a positive skill id and a release a negative one, so this clears
            // itself when the card is let go.
            _anyCardPressed = skillId > 0;
        }
    }
}
