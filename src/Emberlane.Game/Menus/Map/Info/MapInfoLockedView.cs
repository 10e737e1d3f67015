/*
 * Fills a dialog with the name, chapter and stage of the map that a locked one requires, puts the
 * given sprite into one of two icons, and then opens the dialog.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Map.Info;

/// <summary>Names the map that must be won before a locked one opens.</summary>
public sealed class MapInfoLockedView : Component
{
    public Label Title = null!;
    public Label Name = null!;
    public Label ChapterStage = null!;
    public Image RegionIcon = null!;
    public Image HeadIcon = null!;

    public void Open(MapProgress map, MapType type, Picture sprite)
    {
        if (Helper_TitleData.GetMapDefinitionById(map.MapDefinition.RequiresMap) is { } required)
        {
            Name.Text = Helper_General.GetLocalization(MapNames.TermOfBase(required.BaseId));
            // Chapter and list index count from zero, so index 2 in the list of the base's maps is
            // shown as stage 3.
            Helper_General.LocaParameter(ChapterStage, "CHAPTER", required.Chapter + 1);
            Helper_General.LocaParameter(ChapterStage, "STAGE", Helper_PlayerData.GetMapList(required.BaseId).IndexOf(required.Id) + 1);
        }

        // MapType.Story alone uses the region icon. The other types, story bosses among them, use
        // the head icon, and the unused one is hidden because the dialog may have shown it before.
        var (shown, hidden) = type == MapType.Story ? (RegionIcon, HeadIcon) : (HeadIcon, RegionIcon);
        shown.Picture = sprite;
        shown.Owner.SetActive(true);
        hidden.Owner.SetActive(false);
        this.OpenDialog();
    }

    public void Close() => this.CloseDialog();
}
