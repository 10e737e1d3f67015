using Emberlane.Game.Backend.Tutorial;

namespace Emberlane.Game.Menus.Tutorial;

/// <summary>Changes its object during one step of the tutorial.</summary>
public abstract class TutorialGate : Component
{
    /// <summary>None stands for no step at all, not for the time after the tutorial.</summary>
    public TutorialStep TutorialStep;

    protected bool IsDuringStep => TutorialStep != TutorialStep.None && TutorialStep == TutorialController.Instance.CurrentStep;
}
