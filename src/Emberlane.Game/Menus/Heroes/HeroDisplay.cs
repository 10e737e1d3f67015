/*
 * Writes a hero's name, level, picture, experience, element and stats into the widgets that a
 * screen passes in. These extensions on UnitProgress keep no state, so each hero view calls just
 * those it has widgets for. Fixed traits come from the hero's UnitDefinition, and the experience
 * thresholds from Helper_TitleData.
 */
using Emberlane.Engine.Text;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>What the hero screens show alike.</summary>
internal static class HeroDisplay
{
    extension(UnitProgress hero)
    {
        /// <summary>The player may have typed it, so it is never read as markup.</summary>
        public void ShowName(Label label) => label.Text = Markup.Escape(Helper_PlayerData.GetHeroName(hero.Id));

        public void ShowTitle(Label label) => Helper_General.Localize(label, $"hero_name/title_{hero.UnitDefinition.Id}");

        public void ShowLevel(Label label) => Helper_General.LocaParameter(label, "LEVEL", hero.Level + 1);

        // A picture missing from the catalogue does not fail here: GetSprite logs an error and
        // returns its fallback.
        public void ShowPicture(Image image, SpriteType kind) =>
            image.Picture = SpriteManager.Instance.GetSprite(kind, hero.UnitDefinition.HeadIcon);

        public void ShowExperience(Slider bar, Label text)
        {
            var next = Helper_TitleData.GetXpForNextLevel(hero.Level, CurveIds.HeroXp);
            var current = Helper_TitleData.GetXpForCurrentLevel(hero.Level, CurveIds.HeroXp);
            // Xp is a running total, so the bar starts at the current level's threshold and not at
            // 0. With thresholds 100 and 250 and an Xp of 175, the bar is half full while the text
            // reads 175/250.
            if (next > current)
            {
                (bar.Min, bar.Max, bar.Value) = (current, next, hero.Xp);
                text.Text = $"{hero.Xp}/{next}";
            }
            else
            {
                // The last level has no next threshold: its bar is full.
                (bar.Min, bar.Max, bar.Value) = (0, 1, 1);
                Helper_General.Localize(text, "misc/max");
            }
        }

        public void ShowElement(Label text, Image icon)
        {
            // The lower-case name builds both the text term and the sprite name: Fire would give
            // element/fire and element_fire. The invariant form keeps these keys the same under
            // any system language.
            var element = hero.UnitDefinition.Element.ToString().ToLowerInvariant();
            Helper_General.Localize(text, $"element/{element}");
            icon.Picture = SpriteManager.Instance.GetSprite(SpriteType.Elements, $"element_{element}");
        }

        public void ShowStats(Label health, Label mana, Label manaRegeneration)
        {
            // Health, mana and regeneration are all scaled from this one power value, so they
            // describe the same state of the hero.
            var power = hero.GetPowerValue();
            health.Text = $"{hero.UnitDefinition.GetHealthScaled(power, healthBonus: 1)}";
            mana.Text = $"{hero.UnitDefinition.GetManaScaled(power)}";
            manaRegeneration.Text = $"{hero.UnitDefinition.GetManaRegScaled(power)}";
        }
    }
}
