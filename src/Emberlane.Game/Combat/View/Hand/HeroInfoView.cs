/*
 * Shows an own hero's panel and offers to pass the move when nothing else is possible. Initialize
 * fills it and leaves it hidden; after that the combat events drive it. Unit and card selection
 * switch Container, while round and move events control the two buttons. OutOfMana ends the move
 * through the move-finished event.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Combat.View.Hand;

/// <summary>The panel of an own hero above the hand, shown while that hero is selected and no card is held.</summary>
public sealed class HeroInfoView : BoundUnitView
{
    public SceneObject Container = null!;
    public Image? HeroImage;
    public Label LevelText = null!;
    public SceneObject OutOfManaButton = null!;
    public Button BaseSkillButton = null!;

    public void RequestHelp() => CombatView.Instance.RequestHelp();

    public void RequestMenu() => CombatView.Instance.RequestMenu();

    public void UseBaseSkill() => Log.Info("NYI (and never will)");

    public void Initialize(string headIcon, int level, string name)
    {
        HeroImage?.Picture = SpriteManager.Instance.GetSprite(SpriteType.Heads, headIcon);
        LevelText.Text = CombatText.Level(level);
        OutOfManaButton.SetActive(false);
        Container.SetActive(false);
    }

    /// <summary>Passes the move.</summary>
    public void OutOfMana()
    {
        // The button is hidden before the event is raised, so one showing of it gives one pass.
        OutOfManaButton.SetActive(false);
        Helper_CombatEvents.RaiseMoveFinishedEvent(true);
    }

    protected override void OnEnable()
    {
        // The handlers switch Container and not Owner, so they stay subscribed while the panel is
        // hidden, provided Container is not this component's own object or a parent of it.
        Helper_CombatEvents.OnUnitSelected += OnUnitSelected;
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_CombatEvents.OnNewRound += OnNewRound;
        Helper_CombatEvents.OnPlayerMove += OnPlayerMove;
    }

    protected override void OnDisable()
    {
        Helper_CombatEvents.OnUnitSelected -= OnUnitSelected;
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_CombatEvents.OnNewRound -= OnNewRound;
        Helper_CombatEvents.OnPlayerMove -= OnPlayerMove;
    }

    private void OnUnitSelected(int combatId, bool myTeam, bool manualSelect)
    {
        if (myTeam)
        {
            Container.SetActive(combatId == CombatId);
        }
    }

    private void OnCardSelected(bool myTeam, int combatId, int skillId, bool cardUsable)
    {
        if (myTeam && combatId == CombatId)
        {
            // A negative skill id means that the card was released, which brings the panel back; a
            // press hides it.
            Container.SetActive(skillId < 0);
        }
    }

    private void OnNewRound(int team, int round, bool myTeam)
    {
        if (myTeam)
        {
            // The button appears only if the player's team has no move left in the new round.
            // Rounds of the other team leave it as it was.
            OutOfManaButton.SetActive(!Helper_CombatClient.PlayerCanMove(team));
        }
    }

    private void OnPlayerMove(bool myMove)
    {
        BaseSkillButton.Interactable = myMove && Unit is { } hero && Helper_Combat.UnitIsAllowedTurn(hero);

        // A pass during a cast would tell the server that its playback has ended.
        if (!myMove)
        {
            OutOfManaButton.SetActive(false);
        }
    }
}
