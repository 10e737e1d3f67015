/*
 * Switches the blocks of the top bar on and off as panels are selected and as the map zooms.
 * OnPanelSelected sets all six blocks from the panel, whereas ToggleMapElements changes four of
 * them within the map and fades in those it shows. The subscription runs from OnStart to
 * OnDestroy, not with enabling, so a bar that was switched off still hears the next selection and
 * switches itself on again.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Tween;
using static Emberlane.Game.Menus.Shell.MenuController;

namespace Emberlane.Game.Menus.Shell;

/// <summary>Shows the blocks of the top bar that suit the panel. The map and the heroes tab write its three texts.</summary>
public sealed class TopBarView : Component
{
    public SceneObject PlayerProfile = null!;
    public SceneObject EnergyDisplay = null!;
    public SceneObject HeroCounter = null!;
    public SceneObject PlayerExpBar = null!;
    public SceneObject Currencies = null!;
    public SceneObject WorldMap = null!;
    public SceneObject Background = null!;
    public Label WorldProgress = null!;
    public Label WorldName = null!;
    public Label HeroCounterText = null!;

    public void OnPanelSelected(Panels panel)
    {
        Log.Info($"TopBarView.OnPanelSelected {panel}");
        Owner.SetActive(true);
        SceneObject[] blocks = [Currencies, PlayerProfile, EnergyDisplay, PlayerExpBar, WorldMap, HeroCounter];
        // The guarded map case must come before the plain one. Without a map camera, or outside a
        // region, the map shows the world block alone.
        SceneObject[] shown = panel switch
        {
            Panels.Map when MenuController.Instance.MapCamera is { IsInRegion: true } =>
                [Currencies, PlayerProfile, EnergyDisplay, PlayerExpBar],
            Panels.Map => [WorldMap],
            Panels.Heroes => [Currencies, HeroCounter],
            Panels.Loadout => [],
            _ => [Currencies],
        };
        // The full list contains the shown blocks too, so hiding must come first; the other way
        // round would leave the bar empty.
        Array.ForEach(blocks, block => block.SetActive(false));
        Array.ForEach(shown, block => block.SetActive(true));
    }

    public void ToggleMapElements(bool zoomIn)
    {
        Log.Info($"ToggleMapElements - ZoomIn={zoomIn}");
        Fade(WorldMap, !zoomIn);
        Fade(Currencies, zoomIn);
        Fade(PlayerProfile, zoomIn);
        Fade(EnergyDisplay, zoomIn);
    }

    public void RequestPlayerProfile() => MenuDialogsController.Instance.RequestPlayerProfile();

    protected override void OnStart() => Helper_MenuEvents.OnPanelSelected += OnPanelSelected;

    protected override void OnDestroy() => Helper_MenuEvents.OnPanelSelected -= OnPanelSelected;

    private static void Fade(SceneObject block, bool show)
    {
        block.SetActive(show);
        if (show)
        {
            // A block must be active before its fade starts, and each block passed here needs a
            // MoxelStandardFadein.
            block.Require<MoxelStandardFadein>().StartSequence();
        }
    }
}
