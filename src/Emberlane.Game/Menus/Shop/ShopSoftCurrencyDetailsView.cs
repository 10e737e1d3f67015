/*
 * Reads the gold inside the offer, while the base class charges its price in gems.
 */
using Emberlane.Model;

namespace Emberlane.Game.Menus.Shop;

/// <summary>Buys gold with gems.</summary>
public sealed class ShopSoftCurrencyDetailsView() : ShopWalletDetailsView(PanelShopView._softCurrencyShopId, GlobalStrings.HC_CURRENCY)
{
    protected override uint? ReadAmount() => Offer.ContentIn(GlobalStrings.SC_CURRENCY);
}
