using System.Numerics;
using Emberlane.Content.Kit;
using Emberlane.Engine.Core;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Ui;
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
            Row(
                Icon("icons/clock", 38),
                row.Duration = Caption().Hidden(),
                row.DurationDescription = Note(),
                Gap(20),
                row.CounterDescription = Note(),
                row.CounterGridLayoutGroup = Nameplates.Pips(24)).Spaced(10).Gathered(Anchor.Left).Filling()).Spaced(0).Growing())
        .Padded(new Insets(Theme.Gap, 0))
        .On(Skins.Well)
        .Sized(RowSize.X, RowSize.Y));

    private static Label Note() => Caption(size: 28).Tinted(Theme.MutedText);
}
