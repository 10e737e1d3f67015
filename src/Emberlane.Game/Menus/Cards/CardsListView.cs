using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Cards;

// PENDING
public sealed class CardsListView : Component
{
    public void Initialize()
    {
    }
}
