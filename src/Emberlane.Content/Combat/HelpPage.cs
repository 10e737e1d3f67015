/*
 * Builds the scrolling help dialog from two sources: the fixed list of rules, then an entry for
 * each status effect in the enum. Both go through Entry, which sets a picture beside a title and a
 * text. The resume button and the close button both call the view's Close.
 */
using Emberlane.Game.Combat.View.Hud;
using Emberlane.Model.Definitions;

namespace Emberlane.Content.Combat;

/// <summary>The rules of combat, for the player.</summary>
internal static class HelpPage
{
    private const float PageHeight = 1270;

    /// <summary>
    /// The order here is the order on the page. A topic forms two text keys, so "mana" needs both
    /// combat/help_mana and combat/help_mana_text.
    /// </summary>
    private static readonly (string Topic, string Picture)[] Rules =
    [
        ("turns", "icons/swords"),
        ("cards", "icons/cards"),
        ("lanes", "icons/target"),
        ("mana", "icons/mana"),
        ("heroes", "icons/heroes"),
        ("strike", "icons/sword"),
        ("elements", "inline/element_red"),
        ("charge", "icons/warning"),
        ("effects", "icons/shield"),
    ];

    public static CombatHelpView Build() => Dialog<CombatHelpView>(help => Column(
        Ribbon("combat/help"),
        Scroll(Column([.. Rules.Select(Rule), .. Effects()]).Spaced(14)).High(PageHeight).Filling(),
        Button("combat/resume", Theme.Primary, help.Close).Wide(480),
        CloseButton(help.Close)));

    private static Stack Rule((string Topic, string Picture) rule) =>
        Entry(Icon(rule.Picture, 112), $"combat/help_{rule.Topic}", $"combat/help_{rule.Topic}_text");

    /// <summary>
    /// A new status effect appears here by itself, but needs an icon and two texts under its
    /// lower-case name. The 84 pixel icon sits in a box 112 wide, the width of the rules' pictures,
    /// so that the texts of both kinds line up.
    /// </summary>
    private static IEnumerable<Stack> Effects() =>
        from effect in Enum.GetValues<StatusEffectName>()
        where effect != StatusEffectName.None
        let key = effect.ToString().ToLowerInvariant()
        select Entry(Group(Icon("inline/status_effect_" + key, 84)).Sized(112, 84), "effect_name/" + key, "effect_description/" + key);

    private static Stack Entry(ISceneNode picture, string title, string text) => Row(
        picture,
        Column(
            Heading(title, 40).Tinted(Theme.Highlight).Wrapping().Aligned(Anchor.Left).Filling(),
            Paragraph(text, 33).Aligned(Anchor.Left)).Spaced(4).Growing())
        .Padded(Theme.Gap)
        .On(Skins.Well)
        .Filling();
}
