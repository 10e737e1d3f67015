/*
 * Writes one status effect into the texts, pips and icon of a row. Set does all the work from the
 * values it is given, so the row shows the state at that call and does not count down by itself.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>One status effect in the details pop-up.</summary>
public sealed class CombatUnitDetailsEffectView : Component
{
    public NameplateBuffView NameplateBuffView = null!;
    public Label Name = null!;
    public Label Description = null!;
    public Label Duration = null!;
    public Label DurationDescription = null!;
    public Grid CounterGridLayoutGroup = null!;
    public Label CounterDescription = null!;

    public void Set(StatusEffect effect, int roundCounter)
    {
        Name.Text = RuleTexts.Name(effect.Id);
        Description.Text = RuleTexts.Description(effect.Id);
        // Last turn 7 seen in round 5 gives 2.
        Duration.Text = CombatText.Number(effect.LastTurn - roundCounter);
        DurationDescription.Text = Duration.Text + " ¡rounds left";
        NameplateBuffView.ShowPips(CounterGridLayoutGroup, effect.Count);
        CounterDescription.Text = $"{effect.Count} ¡stack";
        // Passing no unit keeps a tap on this icon from requesting the details again.
        NameplateBuffView.Set(null, effect, roundCounter);
    }
}
