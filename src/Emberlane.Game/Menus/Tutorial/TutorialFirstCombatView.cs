/*
 * Guides a drag with hints that Refresh derives from flags, which the combat events set. A combat
 * start schedules Begin, which finds a card and a lane and stores their positions. From then on
 * the gesture plays while no card is held, and the lane arrow shows while one is. Using a card
 * hides the hints, and a later round of the player's team ends the lesson.
 */
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Tutorial;

/// <summary>Shows a new player, in the first round of the first combat, how to drag a card onto a lane.</summary>
public sealed class TutorialFirstCombatView : Component
{
    private const TutorialStep step = TutorialStep.FirstCombat;
    private const int _firstSkill = 502;
    private const int _firstLane = 2;

    public float StartDelay = 2;
    public SceneObject LaneArrow = null!;
    public SceneObject Instruction = null!;
    public MoxelTutorialFirstCombat MoxelTutorialFirstCombat = null!;

    private TutorialStep _currentStep;
    private bool _firstRound = true;
    private bool _hasPositions;
    private bool _cardIsHeld;
    private bool _cardWasUsed;
    private Vector3 _cardPosition;
    private Vector3 _lanePosition;

    private bool IsTeaching => _currentStep == step && _firstRound;

    public void OnStartCombat()
    {
        if (IsTeaching)
        {
            StartRoutine();
        }
    }

    public void StartRoutine() => After(StartDelay, Begin);

    public void OnCardSelected(bool myTeam, int combatId, int skillId, bool cardUsable)
    {
        // An id of 0 or below means that no card is held, which brings the gesture back if no card
        // has been used yet.
        _cardIsHeld = skillId > 0;
        Refresh();
    }

    public void OnCardUsed(int skillId, int casterId, int laneNumber)
    {
        _cardWasUsed = true;
        Refresh();
    }

    public void OnNewRound(int team, int round, bool myTeam)
    {
        // Neither round 0 nor a round of the other team ends the lesson. Clearing _firstRound
        // makes IsTeaching false for good, so this view raises the sub-step event at most once.
        if (IsTeaching && round > 0 && myTeam)
        {
            _firstRound = false;
            Refresh();
            TutorialController.Instance.RaiseTutorialSubStepProgressEvent();
        }
    }

    public void ShowDragArrow(bool show)
    {
        if (show)
        {
            MoxelTutorialFirstCombat.StartSequence(_cardPosition, _lanePosition);
        }
        else
        {
            MoxelTutorialFirstCombat.StopSequence();
        }
    }

    protected override void OnEnable()
    {
        Helper_Matchmaker.OnStartCombat += OnStartCombat;
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_CombatEvents.OnCardUsed += OnCardUsed;
        Helper_CombatEvents.OnNewRound += OnNewRound;
    }

    protected override void OnStart()
    {
        // The step is read once and kept, so a later change in the controller does not affect this
        // view.
        _currentStep = TutorialController.Instance.CurrentStep;
        Refresh();
    }

    protected override void OnDisable()
    {
        Helper_Matchmaker.OnStartCombat -= OnStartCombat;
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_CombatEvents.OnCardUsed -= OnCardUsed;
        Helper_CombatEvents.OnNewRound -= OnNewRound;
    }

    private void Begin()
    {
        var screen = CombatNames.Require(CombatNames.CombatScreen).Require<CombatView>();
        var cards = screen.CardContainer.GetAllInChildren<CardView>(includeInactive: true);
        // The last card with the preferred skill wins, otherwise the one with the lowest mana
        // cost. Without any cards the result is null, _hasPositions stays false and no hint
        // appears.
        var card = cards.FindLast(card => card.Skill.Id == _firstSkill) ?? cards.MinBy(card => card.Skill.ManaCost);
        var lanes = CombatNames.Require(CombatNames.Lanes).GetAllInChildren<LaneView>(includeInactive: true);
        // The first lane found is skipped in the search and serves only as the fallback, so at
        // least one lane has to exist.
        var lane = lanes.Skip(1)
            .FirstOrDefault(lane => lane is { LaneNumber: _firstLane, Target: Target.Attack, TargetAoe: TargetAoe.Single })
            ?? lanes[0];
        _hasPositions = card is not null;
        _cardPosition = card?.Owner.Position ?? default;
        // The anchor is a point in the world, while the arrow and the gesture take screen
        // positions, so it is projected and its depth dropped.
        _lanePosition = GameCamera.Instance.MainCamera.WorldToScreen(lane.TutorialAnchor.Position) with { Z = 0 };
        LaneArrow.Position = _lanePosition;
        Refresh();
    }

    // A quick player may press or even cast a card before the gesture knows where to go.
    private void Refresh()
    {
        var guides = IsTeaching && _hasPositions && !_cardWasUsed;
        Instruction.SetActive(guides);
        LaneArrow.SetActive(guides && _cardIsHeld);
        ShowDragArrow(guides && !_cardIsHeld);
    }
}
