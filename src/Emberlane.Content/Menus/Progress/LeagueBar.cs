/*
 * Builds the win bar of a league season and hands its parts to the view that fills them. Build
 * makes the count, puts it in a handle, and places that handle on the slider with three goal marks
 * from Goal. The marks start hidden, so the view has to show the ones that apply.
 */
using Emberlane.Game.Menus.Progress;

namespace Emberlane.Content.Menus.Progress;

/// <summary>A season's wins on a bar. The count rides above it, and the three goals hang below.</summary>
internal static class LeagueBar
{
    private const float Height = 236;
    /// <summary>
    /// Space kept free at each end. A goal's disc is 56 wide, so one centred on the bar's end
    /// reaches 28 past it and stays inside the 36.
    /// </summary>
    private const float EndRoom = 36;

    public static PvpLeagueProgressView Build(float width) => View<PvpLeagueProgressView>(view =>
    {
        view.ProgressSliderText = Badge(Skins.Tile(Theme.Accent), new Insets(18, 4), size: 44).High(72).CenteredAt(Anchor.Center, 0, 66);
        view.SliderHandle = Group(view.ProgressSliderText.Carrying(new BadgeWhileFilled()));
        // A width of 760 gives a bar of 760 - 2 * 36 = 688. The handle comes last so that the
        // count is drawn over the goals.
        view.ProgressSlider = Bar(Theme.Primary, width - 2 * EndRoom, 48).Containing(
            view.ProgressRemainObject = Goal("league_end/goal_remain", Theme.Accent, view.ProgressRemainText = Heading(size: 36)),
            view.ProgressPromoteObject = Goal("league_end/goal_promote", Theme.Success, view.ProgressPromoteText = Heading(size: 36)),
            view.ProgressMasteryObject = Goal("league_end/goal_mastery", Theme.Violet, view.ProgressMasteryText = Heading(size: 36)),
            view.SliderHandle);
        view.ProgressSlider.Handle = view.SliderHandle.Require<Box>();
        return Group(view.ProgressSlider.CenteredAt(Anchor.Center, 0, 14)).Sized(width, Height);
    });

    private static SceneObject Goal(string term, Palette palette, Label wins) => Group(
        Surface(Skins.Disc(palette)).Sized(56),
        wins.CenteredAt(Anchor.Center, 0, -56),
        Caption(term, 28).Tinted(palette.Light).AtMost(132).CenteredAt(Anchor.Center, 0, -100)).Hidden();
}
