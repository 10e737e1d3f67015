/*
 * Pays in SC_CURRENCY for HC_CURRENCY content, and takes its picture from the gem pack id instead
 * of the item id.
 */
using Emberlane.Model;

namespace Emberlane.Game.Menus.Shop;

/// <summary>Buys gems with gold.</summary>
public sealed class ShopHardCurrencyGoldDetailsView()
    : ShopWalletDetailsView(PanelShopView._hardCurrencyGoldShopId, GlobalStrings.SC_CURRENCY)
{
    protected override string SpriteKey => Offer.GemPackId;

    protected override uint? ReadAmount() => Offer.ContentIn(GlobalStrings.HC_CURRENCY);
}
