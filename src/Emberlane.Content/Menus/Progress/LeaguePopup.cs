/*
 * Builds the popup shown at the end of a league season: one of three outcomes, the league's name,
 * the win bar and the prizes. Outcome makes the three blocks hidden, and the view reveals the one
 * that applies. The button and the close button both call Continue, so either way out takes the
 * same step.
 */
using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Progress;

namespace Emberlane.Content.Menus.Progress;

/// <summary>The popup that ends a league season.</summary>
internal static class LeaguePopup
{
    /// <summary>
    /// Passed as a text size, because the emblem is a caption. It stays below the 340 of the
    /// showcase around it.
    /// </summary>
    private const float EmblemSize = 250;

    public static PvpLeagueEndView Build() => Dialog<PvpLeagueEndView>(popup => Column(
        popup.StateRelegation = Outcome("relegated", Theme.Danger, Sounds.Reward),
        popup.StateRemain = Outcome("remained", Theme.Accent, Sounds.Reward),
        popup.StatePromotion = Outcome("promoted", Theme.Primary, Sounds.LevelUp),
        popup.LeagueName = Heading(size: Theme.TitleSize).Filling(),
        Well(popup.PvpLeagueProgressView = LeagueBar.Build(760)),
        Row(
            Prize("rewards/gold", popup.RewardGold = Heading(size: Theme.TitleSize)),
            Prize("rewards/cards", popup.RewardCards = Heading(size: Theme.TitleSize))).Filling(),
        Button("misc/continue", Theme.Primary, popup.Continue).Wide(480),
        Ribbon("league_end/title"),
        CloseButton(popup.Continue)))
        .Celebrated();

    // The subtitle's text is the emblem of the league that it is given.
    private static PvpLeagueStateView Outcome(string name, Palette palette, AudioClip sound) => View<PvpLeagueStateView>(state => Column(
        Festive.Showcase(state.Subtitle = Caption("league_end/emblem", EmblemSize).Tinted(Color.White), 340, palette),
        state.Title = Heading($"league_end/{name}", 76).Tinted(palette.Light).Filling(),
        Paragraph($"league_end/{name}_to"))
        .Spaced(4)
        .Filling()
        .Carrying(new SoundWhenShown { Clip = sound })
        .Hidden());

    /// <summary>
    /// The caller makes the label, so it can store it on the popup while building the row. Both
    /// prizes grow, which lets them share the width.
    /// </summary>
    private static Stack Prize(string icon, Label amount) => Row(Icon(icon, 136), amount).On(Skins.Well).High(168).Growing();
}
