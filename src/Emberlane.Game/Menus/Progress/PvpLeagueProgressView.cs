/*
 * Set scales the slider to the season's number of matches, then uses the slider's own handle as a
 * ruler: PlaceMarker moves it to each threshold and puts the mark where the handle lands. The
 * player's wins go in last, because placing the marks overwrites the slider's value.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Game.Menus.Progress;

/// <summary>The wins of the current season on a bar, with the marks for staying, promotion and mastery.</summary>
public sealed class PvpLeagueProgressView : Component
{
    public Slider ProgressSlider = null!;
    public SceneObject SliderHandle = null!;
    public Label ProgressSliderText = null!;
    public SceneObject ProgressRemainObject = null!;
    public SceneObject ProgressPromoteObject = null!;
    public SceneObject ProgressMasteryObject = null!;
    public Label ProgressRemainText = null!;
    public Label ProgressPromoteText = null!;
    public Label ProgressMasteryText = null!;

    public void Set()
    {
        // The range has to be set before the marks, since the same value puts the handle elsewhere
        // on another range.
        ProgressSlider.Min = 0;
        ProgressSlider.Max = Helper_TitleData.GetMaxPvpLeagueMatches();
        PlaceMarker(ProgressRemainObject, ProgressRemainText, Helper_TitleData.GetPvpLeagueRemain());
        PlaceMarker(ProgressPromoteObject, ProgressPromoteText, Helper_TitleData.GetPvpLeaguePromote());
        PlaceMarker(ProgressMasteryObject, ProgressMasteryText, Helper_TitleData.GetPvpLeagueMastery());

        var wins = Helper_PlayerData.GetPvpProgress().CurrentWins;
        ProgressSlider.Value = wins;
        ProgressSliderText.Text = Crowns(wins);
    }

    internal static string Crowns(int count) => $"{count}{Helper_General.SpriteTag("pvp_crown")}";

    private void PlaceMarker(SceneObject marker, Label text, int wins)
    {
        marker.SetActive(true);
        ProgressSlider.Value = wins;
        // The layout has to settle first, so that the handle's position belongs to the value just
        // set.
        Layout.Settle();
        marker.Position = SliderHandle.Position;
        text.Text = Crowns(wins);
    }
}
