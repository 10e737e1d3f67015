/*
 * Fills a dialog with the picture, name, title, level and description of the hero passed to Open
 * and then shows it, while Close dismisses it.
 */
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>Introduces a hero who has just joined the player.</summary>
public sealed class HeroUnlockedView : Component
{
    public Image Illustration = null!;
    public Label NameText = null!;
    public Label TitleText = null!;
    public Label LevelText = null!;
    public Label DescriptionText = null!;

    public void Open(UnitProgress hero)
    {
        hero.ShowPicture(Illustration, SpriteType.HeroCinematics);
        hero.ShowName(NameText);
        hero.ShowTitle(TitleText);
        hero.ShowLevel(LevelText);
        // The description's term ends in the definition's id, so id 7 looks up
        // "hero_name/description_7".
        Helper_General.Localize(DescriptionText, $"hero_name/description_{hero.UnitDefinition.Id}");
        this.OpenDialog();
    }

    public void Close() => this.CloseDialog();
}
