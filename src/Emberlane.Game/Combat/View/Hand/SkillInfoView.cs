/*
 * Fills and shows the skill text when an own card is pressed, playable or not, and hides it on
 * release.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;

namespace Emberlane.Game.Combat.View.Hand;

/// <summary>Says what the held card does.</summary>
public sealed class SkillInfoView : Component
{
    public Label Name = null!;
    public Label Description = null!;

    protected override void OnStart()
    {
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        // Hiding the object does not end the event subscription, so OnCardSelected can show it
        // again.
        Owner.SetActive(false);
    }

    protected override void OnDestroy() => Helper_CombatEvents.OnCardSelected -= OnCardSelected;

    private void OnCardSelected(bool myTeam, int combatId, int skillId, bool cardUsable)
    {
        if (!myTeam)
        {
            return;
        }

        // The level belongs to the caster's own copy of the skill, so the search runs over that
        // unit's skills; an unknown caster gives an empty list to search.
        var skill = skillId < 0 ? null : Helper_Combat.GetSkillInstanceById(skillId, Helper_CombatClient.FindUnit(combatId)?.Skills ?? []);
        Owner.SetActive(skill is not null);
        if (skill is not null)
        {
            var name = Helper_General.GetLocalization(RuleTexts.CardNameTerm(skillId));
            Name.Text = $"{name} ({Helper_General.GetLocalization("misc/level")} {CombatText.Level(skill.Level)})";
            Description.Text = SkillDescription.CreateSkillDescription(skill.SkillDefinition, skill.Level);
        }
    }
}
