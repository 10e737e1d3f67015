/*
 * Builds the "More" tab as a scrolling column of tall rows whose presses go to requests on the
 * panel. Build lists the rows: Entry makes a plain one, and Fold makes one that opens onto a
 * column of Choice or Link buttons. Nodes are built here and handed to the views, which do the
 * opening and answer the requests.
 */
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Content.Menus;

/// <summary>The "More" tab: a list of entries, two of which fold open.</summary>
internal static class MiscTab
{
    private const float EntryHeight = 148;

    public static PanelMiscView Build() => View<PanelMiscView>(tab =>
    {
        var list = Column(
            Entry("icons/settings", "misc/settings", tab.RequestSettings),
            Entry("icons/language", "lang/languages", tab.RequestLanguages),
            Entry("icons/crown", "menu/profile", tab.RequestPlayerProfile),
            Entry("icons/people", "menu/alliance", tab.RequestAlliance),
            Fold(
                "icons/account",
                "account/title",
                Choice("menu/manage_account", tab.RequestAccount),
                Choice("¡Google Play Games", tab.RequestGooglePlayGames),
                Choice("¡Facebook", tab.RequestFacebook),
                Choice("¡Email", tab.RequestKestrune)),
            Fold(
                "icons/chat",
                "menu/community",
                Link("menu/facebook_page", PanelMiscView.FacebookPage, tab.RequestFacebookPage),
                Link("menu/instagram_page", PanelMiscView.InstagramPage, tab.RequestInstagramPage),
                Link("menu/rate", PanelMiscView.StorePage, tab.RequestGoogleFeedback)),
            Entry("icons/credits", "menu/credits", tab.RequestCredits)).Padded(new Insets(60, 56));
        // The list carries the manager for the folds inside it and gives its own box to the panel,
        // so both work on the node that is scrolled.
        tab.ContentSizeFitter = list.Carrying(new ExpandableBoxManager()).Box;
        return Scroll(list);
    });

    private static Button Entry(string icon, string term, Action clicked, float chevronAngle = 0) => Pressable(
            Row(Icon(icon, 100), Heading(term, 48).Aligned(Anchor.Left).Growing(), Icon("icons/chevron", 56).Turned(chevronAngle))
                .Padded(new Insets(32, 0))
                .On(Skins.Tile(Theme.Slate)),
            clicked)
        .High(EntryHeight)
        .Filling()
        .Named(term);

    /// <summary>
    /// Both states are built at once, the open one hidden. Each has its own header, and both
    /// headers call the same ExpandBox; they differ only in the chevron, -90 when closed and 90
    /// when open.
    /// </summary>
    private static ExpandableBox Fold(string icon, string term, params ISceneNode[] choices) => View<ExpandableBox>(box => Column(
        box.ContainerMinimized = Entry(icon, term, box.ExpandBox, chevronAngle: -90),
        box.ContainerExpanded = Column(Entry(icon, term, box.ExpandBox, chevronAngle: 90), Well(choices).Spaced(14))
            .Spaced(8).Filling().Hidden())
        .Filling());

    private static Button Choice(string term, Action clicked) => Button(term, Theme.Accent, clicked).High(108).Filling();

    /// <summary>
    /// A link with an empty address keeps its place in the list but cannot be pressed.
    /// </summary>
    private static Button Link(string term, string address, Action open) =>
        Choice(term, open).Set(button => button.Interactable = address != "");
}
