/*
 * Each request goes straight to its view's Open. MenuController queues the new hero's popup and
 * watches NewHeroView to learn when it has closed.
 */
using Emberlane.Game.Menus.Heroes;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Shell;

// The dialogs that show a hero.
public sealed partial class MenuDialogsController
{
    public HeroPickerView HeroPicker = null!;
    public HeroDetailsView HeroDetails = null!;
    public HeroUnlockedView NewHeroView = null!;

    public void RequestHeroDetails(UnitProgress? hero) => HeroDetails.Open(hero);

    public void RequestHeroPicker(int heroId, Action<int> callback) => HeroPicker.Open(heroId, callback);

    public void RequestNewHero(UnitProgress heroProgress) => NewHeroView.Open(heroProgress);
}
