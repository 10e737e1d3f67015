/*
 * OnEnable resets the loading flags, finds the map controller and the tutorial, and subscribes to
 * the events; OnStart then opens the loading gate. When the main menu starts, OnMainMenuStart
 * collects the popups that are due, opens the first panel and leaves the popups to a routine that
 * shows them in turn. Account info that arrives once the gate has passed initializes the content
 * of the lists and the map again. The bottom bar switches panels through the same OpenPanel.
 */
using Emberlane.Engine.World;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Map;

namespace Emberlane.Game.Menus.Shell;

/// <summary>The main menu: it waits for its pieces to come up, switches the panels and opens the popups that are due.</summary>
public sealed partial class MenuController : Singleton<MenuController>
{
    private const float PopupDelay = 2;

    public Camera MenuCamera = null!;
    public SceneObject PanelMap = null!;
    public SceneObject PanelHeroes = null!;
    public SceneObject PanelCards = null!;
    public SceneObject PanelShop = null!;
    public SceneObject PanelMisc = null!;
    public Image PanelBackground = null!;
    public CardsListView CardsListView = null!;
    public CardPickerView CardPickerView = null!;
    public HeroPickerView HeroPickerView = null!;
    public SceneObject TopBar = null!;
    public Template MapPrefab = null!;
    /// <summary>
    /// OnEnable replaces this with the controller found under PanelMap.
    /// </summary>
    public MapController MapController = null!;

    // These two register themselves when they start.
    public MapCamera? MapCamera;
    public HeroShowroomController? HeroShowroomController;

    /// <summary>
    /// Kept from OnEnable, so that OnDisable unsubscribes from the same instance.
    /// </summary>
    private TutorialController _tutorial = null!;

    public enum Panels
    {
        Map,
        Heroes,
        Cards,
        Shop,
        Misc,
        /// <summary>
        /// No panel object belongs to this value: OpenPanel hides all five and leaves the
        /// background and the top bar showing.
        /// </summary>
        Loadout,
    }

    public List<MapPositionView> MapPositions { get; } = [];

    public List<MapPositionView> OccupiedMapPositions { get; } = [];

    public List<MapRegionView> MapRegionPositions { get; } = [];

    /// <summary>The story pins.</summary>
    public List<MapButton> MapButtons { get; } = [];

    private static MenuDialogsController Dialogs => MenuDialogsController.Instance;

    public void AddMapPosition(MapPositionView position) => MapPositions.Add(position);

    public void AddMapRegionPosition(MapRegionView region) => MapRegionPositions.Add(region);

    public void AddMapButton(MapButton button) => MapButtons.Add(button);

    public void OpenPanel(Panels panel)
    {
        Helper_MenuEvents.RaisePanelSelectedEvent(panel);

        // The map and the heroes have a 3D scene behind them.
        PanelBackground.Owner.SetActive(panel is not (Panels.Map or Panels.Heroes));
        // The level-up popup hides the top bar, and a change of panel also brings it back.
        TopBar.SetActive(true);
        PanelMap.SetActive(panel == Panels.Map);
        PanelHeroes.SetActive(panel == Panels.Heroes);
        PanelCards.SetActive(panel == Panels.Cards);
        PanelShop.SetActive(panel == Panels.Shop);
        PanelMisc.SetActive(panel == Panels.Misc);
    }

    public void InitializeContent()
    {
        CardsListView.Initialize();
        CardPickerView.Initialize();
        HeroPickerView.Initialize();
        // MapController must have been found by OnEnable before this runs.
        MapController.Initialize();
    }

    public void ReInitialize(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        // Account info that comes while any loading flag is still false is ignored here.
        if (method == PlayFabAPIMethods.GetAccountInfo && CheckLoadingStatus())
        {
            InitializeContent();
        }
    }

    public void OnMainMenuStart(bool firstStart)
    {
        Helper_PlayerData.CheckLoadout();
        MapController.FirstStart = firstStart;
        // Popups open in the order they are added: new hero, level-up, league end. Each entry
        // pairs the action that opens a popup with the component whose object shows when it has
        // closed.
        List<(Action Open, Component Popup)> due = [];
        // Find gives the first match or null, so with two new heroes only the first gets a popup
        // on this start.
        var newHero = Helper_PlayerData.PlayerHeroes.Find(hero => hero.IsNew);
        if (newHero is not null)
        {
            Log.Info($"<color=magenta>There's a new hero: {newHero.UnitDefinition.Name}.</color> Opening Panels.Heroes...");
            // The heroes panel may still be hidden, hence the search through inactive objects. The
            // hero is selected before OpenPanel shows the panel below.
            PanelHeroes.GetInChildren<PanelHeroesView>(includeInactive: true)!.SelectHero(newHero.Id);
            due.Add((() => Dialogs.RequestNewHero(newHero), Dialogs.NewHeroView));
        }

        if (Helper_PlayerData.HasPlayerLevelUp())
        {
            Log.Info("<color=magenta>Show player level up</color>");
            due.Add((Dialogs.RequestPlayerLevelUp, Dialogs.PlayerLevelUpView));
        }

        if (Helper_PlayerData.IsNewPvpLeague())
        {
            Log.Info("<color=magenta>Show PvP league end dialog</color>");
            // The league's end stays last: its Continue can open the card reveal, and the routine
            // waits only for the league popup itself.
            due.Add((Dialogs.RequestPvpLeagueEnd, Dialogs.PvpLeagueEndView));
        }

        if (due.Count > 0)
        {
            StartRoutine(OpenInTurn(due));
        }

        // The panel opens right away, and the popups follow over it after the delay.
        OpenPanel(newHero is null ? Panels.Map : Panels.Heroes);
        // The pattern is also false when there is no tutorial. The request is made in either case,
        // with true only at the very start of the first map step.
        Dialogs.RequestTutorialFistMap(_tutorial is { CurrentStep: TutorialStep.FirstMap, CurrentSubStep: 0 });
    }

    public void OnTutorialStepProgress(TutorialStep step, int subStep)
    {
        // This only withdraws the first map's request; sub-step 0 is handled when the menu starts.
        if (step == TutorialStep.FirstMap && subStep > 0)
        {
            Dialogs.RequestTutorialFistMap(false);
        }
    }

    protected override void OnEnable()
    {
        // The flags are filled before the handlers are attached, so that a status finds a complete
        // set.
        ResetLoginStatus();
        // The map panel can be inactive at this point, and a search of active objects alone would
        // miss its controller.
        MapController = PanelMap.GetInChildren<MapController>(includeInactive: true)!;
        _tutorial = TutorialController.Instance;
        Helper_MenuEvents.OnMainMenuStart += OnMainMenuStart;
        Helper_MenuEvents.OnMenuLoadingStatus += OnMenuLoadingStatus;
        Helper_Bridge.OnPlayfabCallbackSuccess += ReInitialize;
        _tutorial.OnTutorialStepProgress += OnTutorialStepProgress;
    }

    protected override void OnStart() => StartRoutine(OpenGate());

    protected override void OnUpdate() => Helper_PlayerData.CheckEnergyTime();

    protected override void OnDisable()
    {
        Helper_MenuEvents.OnMainMenuStart -= OnMainMenuStart;
        Helper_MenuEvents.OnMenuLoadingStatus -= OnMenuLoadingStatus;
        Helper_Bridge.OnPlayfabCallbackSuccess -= ReInitialize;
        _tutorial.OnTutorialStepProgress -= OnTutorialStepProgress;
    }

    // Each popup waits until the one before it has closed, so that none opens over another.
    private static IEnumerable<Wait> OpenInTurn(List<(Action Open, Component Popup)> due)
    {
        // The delay comes once, before the first popup; later ones open as soon as the one before
        // is gone.
        yield return Wait.Seconds(PopupDelay);
        foreach (var (open, popup) in due)
        {
            open();
            // A popup must activate its own object when it opens and deactivate it when it closes.
            // If it stayed active, the rest of the queue would never open; if it opened late, the
            // next would not wait for it.
            yield return Wait.Until(() => !popup.Owner.ActiveSelf);
        }
    }
}
