/*
 * Turns a press, drag and release on a hand card into a cast on a lane. OnPointerDown announces
 * the card, OnUpdate then raises the lane under the pointer every frame, and OnPointerUp announces
 * the release and raises the card-used event if the card is playable and a lane was found. Whether
 * it is playable comes from outside, through OnCardUpdate and OnPlayerMove, and ShowState turns
 * those flags into looks and position. The selection event also comes back to the cards
 * themselves, which is how each knows that some card is held.
 */
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Combat.View.Hand;

/// <summary>A card in a hero's hand: pressed, held over a lane and released to cast it.</summary>
public sealed class CombatCardView : BoundUnitView, IPressHandler
{
    public const int NoLane = -1;
    private const int NoSkill = -1;

    private const float SelectedUsableScalingFactor = 1.2f;
    private const float SelectedNotUsableScalingFactor = 1.1f;
    private const float BottomOffset = -65;
    private const float CardIntroSpeed = 100;
    private const float FingerLift = 55;
    private const float CastEffectLift = 110;
    private const float RayLength = 100;

    public SceneObject HighlightEffect = null!;
    public Image HighlightFinger = null!;
    public SceneObject CastEffect = null!;
    public CardView CardView = null!;
    public MoxelCardIntro MoxelCardIntro = null!;

    private readonly List<RayHit> _hits = [];
    private Vector3 _originalScale;
    private Vector3 _originalPosition;
    /// <summary>
    /// Where the card rests while it is not playable, in the same local coordinates as
    /// _originalPosition.
    /// </summary>
    private Vector3 _bottomPosition;
    private int _laneNumber = NoLane;
    private bool _isUsable;
    private bool _enoughMana;
    private bool _hasTurn;
    private bool _myMove;
    private bool _pressed;
    /// <summary>
    /// Set by the selection event of any own card, this one included, so that a second card cannot
    /// be pressed while one is held.
    /// </summary>
    private bool _anyCardPressed;

    public bool IsPlayable => _myMove && _isUsable && _hasTurn && _enoughMana;

    public bool CatchesPointer => true;

    private int SkillId => CardView.Skill.Id;

    /// <summary>
    /// The first failing condition picks the message, so a card lacking both the move and the mana
    /// reports only the move. _isUsable has no term of its own: a card blocked by that alone raises
    /// no alert.
    /// </summary>
    private string? Refusal => !_myMove ? "combat/no_round" : !_hasTurn ? "combat/no_move" : !_enoughMana ? "combat/no_mana" : null;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (_anyCardPressed)
        {
            return;
        }

        // A tap can end before the next frame's ray, and must not cast on the lane of the drag before it.
        _laneNumber = NoLane;
        _pressed = true;
        if (Refusal is { } term)
        {
            Helper_CombatEvents.RaiseAlertEvent(term);
        }

        if (IsPlayable)
        {
            ShowFinger(true);
            CastEffect.SetActive(false);
        }

        Helper_General.Localize(CardView.CardName, RuleTexts.CardNameTerm(SkillId));
        // The scale is built from X alone and is therefore uniform: an original X of 1 becomes 1.2
        // for a playable card and 1.1 for another. It starts from the stored scale, so repeated
        // presses do not add up.
        Owner.LocalScale = new Vector3(_originalScale.X * (IsPlayable ? SelectedUsableScalingFactor : SelectedNotUsableScalingFactor));
        Helper_CombatEvents.RaiseCardSelectedEvent(true, CombatId, SkillId, IsPlayable);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (!_pressed)
        {
            return;
        }

        // The lanes go dark at the release, and a dark lane catches no ray.
        var isOverLane = LaneUnderPointer() != NoLane;
        _pressed = false;
        // The negative skill id stands for the release: it makes every own card clear
        // _anyCardPressed and the lanes go dark.
        Helper_CombatEvents.RaiseCardSelectedEvent(true, CombatId, NoSkill, false);
        Owner.LocalScale = _originalScale;
        ShowFinger(false);
        CardView.CardName.Text = "";
        if (IsPlayable && isOverLane)
        {
            CastEffect.Position = AbovePointer(CastEffectLift);
            CastEffect.SetActive(true);
        }

        // This uses the lane from the last OnUpdate, the same one that was raised to the lanes as
        // hovered, so the cast goes to the lane that was shown as chosen.
        if (IsPlayable && _laneNumber != NoLane)
        {
            Helper_CombatEvents.RaiseCardUsedEvent(SkillId, CombatId, _laneNumber);
        }
    }

    /// <summary>A routine that raises the card at an even pace: a plain entrance, in place of the intro tween.</summary>
    public IEnumerable<Wait> SlideIn()
    {
        Owner.LocalPosition = _bottomPosition;
        while (Owner.LocalPosition.Y < _originalPosition.Y)
        {
            Owner.LocalPosition += Vector3.UnitY * CardIntroSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }

        // The last step can overshoot by up to one frame's movement, so the exact position is set
        // at the end.
        Owner.LocalPosition = _originalPosition;
    }

    protected override void OnStart()
    {
        _originalScale = Owner.LocalScale;
        HighlightFinger.Picture = CardView.CardIcon.Picture;
        ShowFinger(false);
        CastEffect.SetActive(false);
        if (Scenes.Find(CombatNames.CardLocation + CardView.Number) is { } slot)
        {
            // The slot is applied as a world position and read back as a local one, because all
            // later moves of the card set LocalPosition.
            Owner.Position = slot.Position;
            _originalPosition = Owner.LocalPosition;
            _bottomPosition = _originalPosition + new Vector3(0, BottomOffset * Helper_General.GetHeightScale(), 0);
        }

        Helper_CombatEvents.OnUnitSelected += OnUnitSelected;
        Helper_CombatEvents.OnCardUpdate += OnCardUpdate;
        Helper_CombatEvents.OnPlayerMove += OnPlayerMove;
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_Matchmaker.OnStartCombat += OnStartCombat;
        // Hidden until OnStartCombat. The handlers are plain event subscriptions, so card updates
        // still reach the hidden card and its flags are current when it appears.
        Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_pressed)
        {
            return;
        }

        HighlightEffect.Position = HighlightFinger.Owner.Position = AbovePointer(FingerLift);
        // NoLane is raised as well, so that a lane loses its highlight once the pointer leaves it.
        _laneNumber = LaneUnderPointer();
        Helper_CombatEvents.RaiseLaneSelectedEvent(_laneNumber);
    }

    protected override void OnDestroy()
    {
        Helper_CombatEvents.OnUnitSelected -= OnUnitSelected;
        Helper_CombatEvents.OnCardUpdate -= OnCardUpdate;
        Helper_CombatEvents.OnPlayerMove -= OnPlayerMove;
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_Matchmaker.OnStartCombat -= OnStartCombat;
    }

    private static Vector3 AbovePointer(float lift) =>
        new(Input.PointerPosition.X, Input.PointerPosition.Y + lift * Helper_General.GetHeightScale(), 0);

    private int LaneUnderPointer()
    {
        Rays.CastAll(GameCamera.Instance.MainCamera.ScreenRay(Input.PointerPosition), RayLength, _hits);
        // Colliders without a lane tag are skipped, and the last lane in the hit list wins. With
        // no lane among the hits the index is -1, which becomes NoLane.
        var hit = _hits.FindLastIndex(static hit => hit.Collider.Owner.Tag is CombatNames.LaneEnemyTag or CombatNames.LaneHeroTag);
        return hit < 0 ? NoLane : _hits[hit].Collider.Owner.Require<LaneView>().GetLaneNumber();
    }

    private void ShowFinger(bool show)
    {
        HighlightFinger.Enabled = show;
        HighlightEffect.SetActive(show);
    }

    private void ShowState()
    {
        CardView.SetHasEnoughMana(_enoughMana);
        CardView.IsUsable(IsPlayable);
        CardView.SetArrow(IsPlayable);
        Owner.LocalPosition = IsPlayable ? _originalPosition : _bottomPosition;
    }

    private void OnStartCombat() => Owner.SetActive(true);

    /// <summary>
    /// Only the flag changes here, so IsPlayable follows at once, while arrow and position wait for
    /// the next ShowState.
    /// </summary>
    private void OnPlayerMove(bool myMove) => _myMove = myMove;

    private void OnUnitSelected(int combatId, bool myTeam, bool manualSelect)
    {
        if (!myTeam)
        {
            return;
        }

        CastEffect.SetActive(false);
        Owner.SetActive(combatId == CombatId);
        if (combatId != CombatId)
        {
            return;
        }

        ShowState();
        // The intro depends on the card's usability and the hero's turn, not on mana or on whose
        // move it is. Without a unit the card stays at the bottom.
        if (_isUsable && Unit is { } hero && Helper_Combat.UnitIsAllowedTurn(hero))
        {
            MoxelCardIntro.StartSequence(0, 1);
        }
        else
        {
            Owner.LocalPosition = _bottomPosition;
        }
    }

    private void OnCardSelected(bool myTeam, int combatId, int skillId, bool cardUsable)
    {
        if (!myTeam)
        {
            return;
        }

        // This must come before the filter below, since a press on another hero's card has to
        // block this one too.
        _anyCardPressed = skillId > 0;
        if (combatId != CombatId || !cardUsable)
        {
            return;
        }

        if (_anyCardPressed)
        {
            CardView.SetArrow(false);
        }
        else
        {
            ShowState();
        }
    }

    private void OnCardUpdate(int combatId, int skillId, bool isUsable, bool enoughMana, bool hasTurn)
    {
        if (combatId == CombatId && skillId == SkillId)
        {
            (_isUsable, _enoughMana, _hasTurn) = (isUsable, enoughMana, hasTurn);
            ShowState();
        }
    }
}
