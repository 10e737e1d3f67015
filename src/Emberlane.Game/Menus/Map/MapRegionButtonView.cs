/*
 * Fills a region's pin from its MapRegionView and the player's progress. Initialize settles
 * region, unlocked and complete first, since the icon, title, highlight and tap listener depend on
 * them, and leaves the pin hidden at the end.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

/// <summary>The pin of a region in the world view. A tap zooms into the region.</summary>
public sealed class MapRegionButtonView : MapButton
{
    public void Initialize(MapRegionView regionView)
    {
        MapRegion = regionView.MapRegion;
        Unlocked = Helper_PlayerData.PlayerHasRegionUnlocked(MapRegion);
        // A region with no chapters counts as complete, as 0 >= 0, and so gets no highlight.
        Complete = Helper_PlayerData.GetCompletedChaptersRegion(MapRegion) >= Helper_PlayerData.GetMaxChaptersRegion(MapRegion);
        SetRegionPosition(regionView);
        SetIcon();
        SetTitle();
        SetSubTitle();
        SetHighlight(Unlocked && !Complete);
        // A locked region gets no listener here, so its pin is only for show.
        if (Unlocked)
        {
            AddListenerRegionUnlocked();
        }

        // The pin appears when the camera's Arrive switches on the pins of the world view.
        Owner.SetActive(false);
    }

    public void SetIcon() => NewIcon<MapPinIconRegion>(MapNames.RegionIcon).Initialize(MapRegion);

    public void SetTitle()
    {
        // These two values get a blank title instead of a lookup by term.
        if (MapRegion is MapRegion.None or MapRegion.Test)
        {
            SetTitle("");
        }
        else if (Title is not null)
        {
            Helper_General.Localize(Title, MapNames.TermOf(MapRegion));
        }
    }

    public void SetSubTitle() => SetSubTitle("");
}
