/*
 * Leads a new player through the first maps. The step is derived afresh from the map progress each
 * time it is asked for; only the sub-step count and the last step seen are held in memory. Raising
 * sub-step progress counts one up and tells the listeners, while a changed step or a newly loaded
 * scene sets the count back to 0. When the main menu starts during the FirstMap step, the hint
 * markers are attached to the first map's pin.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Shell;
using Emberlane.Game.Menus.Tutorial;
using Emberlane.Model;
using Emberlane.Model.Json;

namespace Emberlane.Game.Backend.Tutorial;

/// <summary>Works out the tutorial's step from the maps won, so nothing about it is stored, and counts the sub-steps within it.</summary>
public sealed class TutorialController : Singleton<TutorialController>
{
    private const int _firstCombatMapId = 101;
    private const int _secondCombatMapId = 102;

    /// <summary>
    /// The step found by the last call of GetTutorialStep, kept to notice a change. It may lag
    /// behind the map progress until the next call.
    /// </summary>
    private TutorialStep _currentStep;
    private int _currentSubStep;

    public delegate void TutorialStepProgressHandler(TutorialStep step, int subStep);

    public event TutorialStepProgressHandler? OnTutorialStepProgress;

    /// <summary>
    /// Reading this is not free of effects: if the step has changed since the last look, the
    /// sub-step count drops to 0.
    /// </summary>
    public TutorialStep CurrentStep => GetTutorialStep();

    /// <summary>Starts again from 0 with each step and each scene.</summary>
    public int CurrentSubStep => _currentSubStep;

    public int FirstCombatMapId => _firstCombatMapId;

    public int SecondCombatMapId => _secondCombatMapId;

    public TutorialStep GetTutorialStep()
    {
        var step = DeriveStep();
        // With sub-step 3 of FirstCombat reached, winning map 101 can turn the step into FirstMap,
        // and the count begins again at 0.
        if (step != _currentStep)
        {
            _currentSubStep = 0;
        }

        return _currentStep = step;
    }

    public void SubStepDone() => _currentSubStep++;

    public void RaiseTutorialSubStepProgressEvent()
    {
        // Counts before deriving the step. If the step has changed in the meantime, the new count
        // is dropped and listeners receive the new step with sub-step 0.
        SubStepDone();
        var step = GetTutorialStep();
        Log.Info($"<b>Tutorial step done</b> CurrentStep: {step}, CurrentSubStep: {CurrentSubStep}");
        // The pair is fixed before the first handler runs, so all handlers get the same values
        // even if one of them moves the count on.
        Guard.RunEach(OnTutorialStepProgress, (step, CurrentSubStep), static (handler, args) => handler(args.step, args.CurrentSubStep));
    }

    public void OnMainMenuStart(bool firstStart)
    {
        var step = GetTutorialStep();
        Log.Info($"<color=cyan>Current tutorial step: </color> {step} ({(int)step})");
        if (step == TutorialStep.FirstMap)
        {
            PointHintAtFirstPin();
        }
    }

    public void OnSceneLoaded(string scene) => _currentSubStep = 0;

    protected override void OnEnable()
    {
        Helper_MenuEvents.OnMainMenuStart += OnMainMenuStart;
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        Helper_MenuEvents.OnMainMenuStart -= OnMainMenuStart;
        Scenes.Loaded -= OnSceneLoaded;
    }

    private TutorialStep DeriveStep()
    {
        // Suppose map 101 is won and the highest map unlocked on its pin requires 101 and has no
        // wins: the step is FirstMap. The same situation after map 102 gives SecondMap.
        if (IsFollowerNext(SecondCombatMapId))
        {
            return TutorialStep.SecondMap;
        }

        if (IsFollowerNext(FirstCombatMapId))
        {
            return TutorialStep.FirstMap;
        }

        // Reached when neither follower is waiting. Without any map progress the player is new and
        // gets FirstCombat; with some, there is nothing left to show here.
        var hasWon = JsonText.HasContent(Helper_PlayerData.GetDataText(GlobalStrings.USERDATA_MAPPROGRESS));
        return hasWon ? TutorialStep.None : TutorialStep.FirstCombat;
    }

    /// <summary>Whether the map is won, and the one that it unlocks on the same pin is not yet.</summary>
    private static bool IsFollowerNext(int mapId) =>
        Helper_PlayerData.GetMapProgressById(mapId) is { TimesCompleted: > 0 } won
        && Helper_PlayerData.GetMapProgressById(Helper_PlayerData.GetHighestUnlockedMap(won.MapDefinition.BaseId)) is { } next
        && next.TimesCompleted == 0
        && next.MapDefinition.RequiresMap == mapId;

    private void PointHintAtFirstPin()
    {
        // Without the map's progress, the map controller or the button, the markers keep the
        // origin they had.
        if (Helper_PlayerData.GetMapProgressById(FirstCombatMapId) is not { } first
            || MenuController.Instance.MapController?.GetMapButton(first.MapDefinition.BaseId) is not { } pin)
        {
            return;
        }

        var hint = MenuDialogsController.Instance.TutorialFistMap;
        // Inactive children are included, so that markers in a hint not yet shown are set up too.
        foreach (var marker in hint.GetAllInChildren<TutorialStickToObject>(includeInactive: true))
        {
            marker.Origin = pin;
        }
    }
}
