/*
 * Keeps its object switched off and calls the callback at once.
 */
using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Shop;

// PENDING
public sealed class GachaRevealView : Component
{
    public void Open(List<int> cards, Action callback)
    {
        Owner.SetActive(cards.Count < 0);
        callback();
    }
}
