/*
 * Passes a map's progress to the dialog that fits it. The loadout and the three info dialogs are
 * opened and then initialized, while the two locked dialogs take everything through their own
 * Open.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Map.Info;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Shell;

// The dialogs on the way from a pin to a battle.
public sealed partial class MenuDialogsController
{
    public LoadoutView Loadout = null!;
    public MapInfoView MapInfoGeneric = null!;
    public MapInfoPvpView MapInfoPvp = null!;
    public MapInfoView MapInfoStory = null!;
    public MapInfoLockedView MapInfoLockedView = null!;
    public MapInfoRegionLockedView MapInfoRegionLockedView = null!;

    public void RequestLoadout(MapProgress map)
    {
        Loadout.OpenDialog();
        // Initialize comes after opening, as in Describe, so it fills a dialog that has already
        // been opened.
        Loadout.Initialize(map);
    }

    public void RequestMapInfoStory(MapProgress map) => Describe(MapInfoStory, map);

    public void RequestMapInfoGeneric(MapProgress map) => Describe(MapInfoGeneric, map);

    public void RequestMapInfoPvp(MapProgress map) => Describe(MapInfoPvp, map);

    public void RequestMapLocked(MapProgress map, MapType type, Picture sprite) => MapInfoLockedView.Open(map, type, sprite);

    public void RequestMapRegionLocked(MapRegion region, Picture sprite) => MapInfoRegionLockedView.Open(region, sprite);

    /// <summary>
    /// The story, generic and PvP dialogs differ in type or instance but share this base, so one
    /// order of steps serves them all.
    /// </summary>
    private static void Describe(MapStartDialog dialog, MapProgress map)
    {
        dialog.OpenDialog();
        dialog.Initialize(map);
    }
}
