using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Heroes;

// PENDING
public sealed class PanelHeroesView : Component
{
    public void SelectHero(int id)
    {
    }
}
