/*
 * Builds three simple dialogs of the menu: profile, alliance and credits. Each is a column under a
 * ribbon, with an OK button and a close button that both call Close. Labels made without a term
 * are left for the views to fill.
 */
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Content.Menus;

/// <summary>The profile, the alliance dialog and the credits.</summary>
internal static class SmallDialogs
{
    /// <summary>
    /// Level and energy sit in nested views that get their own labels, so PlayerView is given only
    /// the name. This EnergyView receives ValueText while the one in the top bar receives
    /// ProgressText, so the class must cope with either being absent.
    /// </summary>
    public static PlayerView Profile() => Dialog<PlayerView>(dialog => Column(
        Ribbon("menu/profile"),
        dialog.PlayerName = Name(),
        View<PlayerXpView>(xp => Well(
            xp.PlayerLevelText = Badge(Pictures.Get("frames/level"), 36, size: 92).Sized(200),
            xp.PlayerXpSlider = Bar(Theme.Accent, 700, 52),
            Row(Caption("menu/experience"), IconWith("icons/xp", xp.PlayerXpText = Heading())))),
        View<EnergyView>(energy => Well(Row(Caption("menu/energy"), IconWith("icons/energy", energy.ValueText = Heading())))),
        Button("misc/ok", Theme.Primary, dialog.Close),
        CloseButton(dialog.Close)));

    public static AllianceView Alliance() => Dialog<AllianceView>(dialog => Column(
        Ribbon("menu/alliance"),
        Icon("icons/people", 220),
        dialog.PlayerName = Name(),
        Well(Paragraph("menu/no_alliance")),
        Button("misc/ok", Theme.Primary, dialog.Close),
        CloseButton(dialog.Close)));

    /// <summary>
    /// The version is read from the device when the dialog is built and shown as plain text, not
    /// looked up as a term.
    /// </summary>
    public static CreditsView Credits() => Dialog<CreditsView>(dialog => Column(
        Ribbon("menu/credits"),
        Icon("brand/emblem", 260),
        Heading("login/title", 84).Tinted(Theme.Highlight),
        Caption().Showing(Device.ApplicationVersion).Tinted(Theme.MutedText),
        Well(Paragraph("menu/credits_makers"), Divider(), Paragraph("menu/credits_libraries", Theme.SmallSize)),
        Button("misc/ok", Theme.Primary, dialog.Close),
        CloseButton(dialog.Close)));

    private static Label Name() => Heading(size: Theme.TitleSize).Tinted(Theme.Highlight).Filling();
}
