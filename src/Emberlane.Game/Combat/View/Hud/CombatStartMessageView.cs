using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Combat.View.Hud;

/// <summary>Says once who moves first. The first combat has its own lesson instead.</summary>
public sealed class CombatStartMessageView : Component
{
    public Label Text = null!;

    private bool _hasTriggered;

    protected override void OnStart()
    {
        Helper_CombatEvents.OnPlayerMove += OnPlayerMove;
        Owner.SetActive(false);
    }

    protected override void OnDestroy() => Helper_CombatEvents.OnPlayerMove -= OnPlayerMove;

    private void OnPlayerMove(bool myMove)
    {
        if (_hasTriggered || TutorialController.Instance.CurrentStep == TutorialStep.FirstCombat)
        {
            return;
        }

        _hasTriggered = true;
        Helper_General.Localize(Text, myMove ? "combat/first" : "combat/last");
        Owner.SetActive(true);

        // The text waits hidden, so that its entrance does not play while the screen is being built.
        Text.Owner.SetActive(true);
    }
}
