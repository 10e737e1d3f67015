/*
 * Reads the offer's ENERGY_CURRENCY content as the amount; the base class receives the store and
 * the paying currency.
 */
using Emberlane.Model;

namespace Emberlane.Game.Menus.Shop;

/// <summary>Buys energy with gems.</summary>
public sealed class ShopEnergyDetailsView() : ShopWalletDetailsView(PanelShopView._energyShopId, GlobalStrings.HC_CURRENCY)
{
    protected override uint? ReadAmount() => Offer.ContentIn(GlobalStrings.ENERGY_CURRENCY);
}
