using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Shop;

// PENDING
public sealed class BuyMorePromptController : Component
{
    public enum BuyMoreMode
    {
        Gold,
        Gems,
        Cards,
    }

    public void Show(BuyMoreMode mode) => Owner.SetActive(true);
}
