using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Cards;

/// <summary>What the card screens show alike.</summary>
internal static class CardDisplay
{
    public static void Describe(this CardProgress card, Label name, Label level, Label description)
    {
        Helper_General.Localize(name, RuleTexts.CardNameTerm(card.Id));
        Helper_General.LocaParameter(level, "LEVEL", card.Level + 1);
        description.Text = SkillDescription.CreateSkillDescription(card.SkillDefinition, card.Level);
    }

    /// <summary>
    /// Pops the card into a hero's hand. A tap opens the picker, and a pick reports the slot, the old id and the new one.
    /// </summary>
    public static void ShowInHand(this MenuCardView widget, CardProgress card, int slot, float scale, Action<int, int, int> change)
    {
        widget.Show(card);
        widget.CardView.Number = slot;
        widget.OnPressed = oldId => MenuDialogsController.Instance.RequestCardPicker(oldId, newId => change(slot, oldId, newId));
        widget.Owner.GetOrAdd<MoxelCardIntro>().StartSequence(slot + 1, scale);
    }

    /// <summary>
    /// Shows every owned card in the grid, reusing the entries and adding to them, and puts those shown in their order among the
    /// grid's children; the list of entries keeps its own order, so each entry goes on showing the same card.
    /// </summary>
    public static void ShowOwnedCards(this Grid grid, List<MenuCardView> entries, Action<MenuCardView, CardProgress> dress)
    {
        var shown = new List<MenuCardView>();
        foreach (var (index, card) in Helper_PlayerData.PlayerCards.Index())
        {
            if (index == entries.Count)
            {
                entries.Add(MenuCardView.Create(grid));
            }

            var entry = entries[index];
            if (entry.Exists())
            {
                entry.Owner.SetActive(true);
                entry.Show(card);
                dress(entry, card);
                shown.Add(entry);
            }
        }

        // A collection shrinks only when the account is reset.
        foreach (var surplus in entries.Except(shown).Where(entry => entry.Exists()))
        {
            surplus.Owner.SetActive(false);
        }

        foreach (var entry in shown.OrderBy(entry => Rank(entry.CardView.Skill)))
        {
            entry.Owner.SiblingIndex = grid.Owner.Children.Count - 1;
        }
    }

    // The latest pack first, and in it the rarest.
    private static (int, int, int) Rank(SkillDefinition skill) => (-skill.Pack, -skill.Rarity, skill.Id);
}
