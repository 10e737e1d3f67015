using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;

namespace Emberlane.Game.Menus.Tutorial;

/// <summary>Puts the button or tab on its object out of use during a step, or during one sub-step of it.</summary>
public sealed class DisableButtonForTutorial : TutorialGate
{
    public bool CheckSubState;
    public int SubStep;

    private TutorialController _tutorial = null!;
    private Control? _button;
    private bool _originalState;

    public void Set()
    {
        if (_button is null)
        {
            _button = Owner.Require<Control>();
            _originalState = _button.Interactable;
        }

        var isGated = IsDuringStep && (!CheckSubState || TutorialController.Instance.CurrentSubStep == SubStep);
        _button.Interactable = _originalState && !isGated;
    }

    public void OnTutorialStepProgress(TutorialStep currentStep, int currentSubStep) => Set();

    protected override void OnEnable()
    {
        _tutorial = TutorialController.Instance;
        _tutorial.OnTutorialStepProgress += OnTutorialStepProgress;
        Helper_MenuEvents.OnMainMenuStart += OnMainMenuStart;
        Set();
    }

    protected override void OnDisable()
    {
        _tutorial.OnTutorialStepProgress -= OnTutorialStepProgress;
        Helper_MenuEvents.OnMainMenuStart -= OnMainMenuStart;
    }

    // During the login the menu is up before the player's progress, and with it the step, is known.
    private void OnMainMenuStart(bool firstStart) => Set();
}
