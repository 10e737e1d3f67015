using Emberlane.Game.Combat.View.Nameplates;

namespace Emberlane.Content.Combat;

/// <summary>The pop-up that explains a unit's status effects.</summary>
internal static class DetailsPopup
{
    private static readonly Vector2 RowSize = new(848, 200);

    public static void Register() => Templates.Register("Combat/CombatUnitDetailsEffect", () => EffectRow());

    public static CombatUnitDetailsView Build() => Dialog<CombatUnitDetailsView>(details => Column(
        Ribbon("combat/effects"),
        details.List = Scroll(details.GridLayoutGroup = Cells(1, RowSize, 14)).Sized(RowSize.X, RowSize.Y),
        Button("combat/resume", Theme.Primary, details.Close).Wide(480),
        CloseButton(details.Close)));

    private static CombatUnitDetailsEffectView EffectRow() => View<CombatUnitDetailsEffectView>(row => Row(
        row.NameplateBuffView = Nameplates.Buff(120),
        Column(
            row.Name = Heading(size: 42).Tinted(Theme.Highlight).Wrapping().Aligned(Anchor.Left).Filling(),
            row.Description = Paragraph(size: 32).Aligned(Anchor.Left).High(76),
            Counts(row)).Spaced(0).Growing())
        .Padded(new Insets(Theme.Gap, 0))
        .On(Skins.Well)
        .Sized(RowSize.X, RowSize.Y));

    private static Stack Counts(CombatUnitDetailsEffectView row) => Row(
        Note("combat/stacks"),
        row.CounterGridLayoutGroup = Nameplates.Pips(24).Gathered(Anchor.Left),
        RoundsLeft(row),

        // The view writes these two in English only, so the translated notes stand in for them.
        row.DurationDescription = Caption().Hidden(),
        row.CounterDescription = Caption().Hidden()).Spaced(10).Gathered(Anchor.Left).Filling();

    // An effect that lasts the whole combat has no number on its icon, and gets none here.
    private static Stack RoundsLeft(CombatUnitDetailsEffectView row)
    {
        var rounds = Row(Icon("icons/clock", 38), Note("combat/rounds_left"), row.Duration = Heading(size: 30)).Spaced(10);
        return Row(rounds).Carrying(new ShownAlong(row.NameplateBuffView.Duration, rounds));
    }

    private static Label Note(string term) => Caption(term, 28).Tinted(Theme.MutedText);
}
