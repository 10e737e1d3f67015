/*
 * Builds the dialogs for open and locked maps, for PvP and for locked regions, and takes in the
 * loadout dialog as well. Build stores each view in its field on the controller and puts it in one
 * stretched group, where a later dialog lies in front of an earlier one. The builders assign
 * labels, icons and lists to the view while they lay them out, so that the view can fill them in
 * afterwards. Framed, Section and StartButton are the shared pieces, and LoadoutDialog uses Framed
 * too.
 */
using Emberlane.Content.Menus.Progress;
using Emberlane.Content.Worlds;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Map.Info;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Content.Map;

/// <summary>The dialogs that a pin opens.</summary>
internal static class MapDialogs
{
    /// <summary>Wires the dialogs to the router, from back to front.</summary>
    public static SceneObject Build(MenuDialogsController dialogs) => Group(
        dialogs.MapInfoStory = Info("map/stage"),
        dialogs.MapInfoGeneric = Info(subtitleTerm: null),
        dialogs.MapInfoPvp = Pvp(),
        dialogs.MapInfoLockedView = LockedMap(),
        dialogs.MapInfoRegionLockedView = LockedRegion(),
        dialogs.Loadout = LoadoutDialog.Build()).Stretched().Named(nameof(MapDialogs));

    /// <summary>An illustration in an ink frame, as broad as its column.</summary>
    public static Image Framed(Image illustration, float height) =>
        Surface(Skins.Rounded, illustration.Stretched(10), Surface(Skins.Outline).Tinted(Theme.Ink).Stretched(-3))
            .Tinted(Theme.Ink)
            .High(height)
            .Filling();

    /// <summary>
    /// Makes both the story and the generic dialog. With a null term no badge is built and
    /// view.Subtitle is left unset, so code that writes the subtitle has to allow for that.
    /// </summary>
    private static MapInfoView Info(string? subtitleTerm) => Dialog<MapInfoView>(view =>
    {
        // Kept in a variable because the badge may still be added to it before the column takes it
        // in.
        var picture = Framed(view.Illustration = Backdrop(Skins.Nothing), 340);
        if (subtitleTerm is not null)
        {
            // The result can be dropped, since Containing adds the badge to the picture itself.
            picture.Containing(view.Subtitle = Badge(Skins.Plate, new Insets(28, 10), subtitleTerm, 40).At(Anchor.BottomLeft, 22, 22));
        }

        // The reward and enemy rows start empty. Their heights come from MapTiles, so the dialog
        // already has room for the tiles and the rows stay in step with the templates' sizes.
        return Column(
            view.Title = Ribbon(),
            picture,
            Section("map/rewards", view.RewardList = Row().Spaced(20).High(MapTiles.RewardHeight)),
            Section("map/enemies", view.EnemiesList = Row().Spaced(6).High(MapTiles.EnemySize)),
            FirstMapHint.Tip("tutorial/map_info", TutorialStep.FirstMap),
            StartButton(view, view.StartBattle),
            CloseButton(view.Close));
    });

    /// <summary>
    /// Single throws unless exactly one battlefield has an illustration named "arena", so renaming
    /// or doubling that picture breaks the building of the whole group of dialogs. Unlike Info,
    /// this view also keeps its start button, and it has a text for the unlock condition.
    /// </summary>
    private static MapInfoPvpView Pvp() => Dialog<MapInfoPvpView>(view => Column(
        Ribbon(MapNames.PvpTerm, Theme.Danger),
        Framed(Backdrop(Battlefield.All.Single(field => field.Illustration.Name == "arena").Illustration), 340)
            .Containing(view.LeagueText = Badge(Skins.Plate, new Insets(28, 10), size: 44).At(Anchor.BottomLeft, 22, 22)),
        Paragraph("pvp/about", 34),
        Well(
            Row(Heading("pvp/wins").Tinted(Theme.Highlight), view.WinsText = Heading(size: Theme.TitleSize)),
            view.PvpLeagueProgressView = LeagueBar.Build(760),
            view.MatchesRemainingText = Paragraph("pvp/matches_left")),
        view.UnlockText = Paragraph("pvp/unlocks_at", Theme.HeadingSize).Tinted(Theme.Highlight),
        view.StartButton = StartButton(view, view.StartBattle),
        CloseButton(view.Close)));

    /// <summary>
    /// OK and the close button both call view.Close, so neither leads on to a fight. The ribbon's
    /// text is preset, but it is also kept in view.Title.
    /// </summary>
    private static MapInfoLockedView LockedMap() => Dialog<MapInfoLockedView>(view => Column(
        view.Title = Ribbon("map/locked"),
        view.RegionIcon = Icon(192),
        view.HeadIcon = Icon(192),
        Paragraph("map/finish_first"),
        view.Name = Heading(size: Theme.TitleSize).Filling(),
        view.ChapterStage = Paragraph("map/chapter_stage"),
        Button("misc/ok", Theme.Primary, view.Close),
        CloseButton(view.Close)));

    /// <summary>
    /// The region's counterpart of LockedMap, with no head icon and no chapter line.
    /// </summary>
    private static MapInfoRegionLockedView LockedRegion() => Dialog<MapInfoRegionLockedView>(view => Column(
        view.Title = Ribbon("map/locked"),
        view.RegionIcon = Icon(192),
        Paragraph("map/finish_first"),
        view.RegionName = Heading(size: Theme.TitleSize).Filling(),
        Button("misc/ok", Theme.Primary, view.Close),
        CloseButton(view.Close)));

    /// <summary>
    /// Heads a row of tiles with its term; the caller keeps the reference to the row, which is how
    /// the view reaches the list.
    /// </summary>
    private static Stack Section(string term, Stack tiles) => Well(Heading(term, 38).Tinted(Theme.Highlight), tiles).Spaced(14);

    /// <summary>
    /// Takes the base type MapStartDialog so that Info and Pvp can share it, and sets
    /// view.EnergyCost as a side effect. The cost has no text here, so the view has to supply it.
    /// </summary>
    private static Button StartButton(MapStartDialog view, Action start) =>
        Button(Theme.Primary, start, Heading("map/start", 52).AtMost(280), Icon("icons/energy", 68), view.EnergyCost = Heading(size: 52))
            .Sized(520, 140)
            .Named("map/start");
}
