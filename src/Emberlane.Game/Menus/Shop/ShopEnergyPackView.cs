/*
 * Fills the shared tile with the offer's ENERGY_CURRENCY content and its price in HC_CURRENCY, and
 * sends a press to the energy details dialog.
 */
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shop;

/// <summary>The tile of an energy bundle.</summary>
public sealed class ShopEnergyPackView() : ShopPackView(GlobalStrings.HC_CURRENCY)
{
    protected override uint? AmountOf(StoreItem item) => item.ContentIn(GlobalStrings.ENERGY_CURRENCY);

    protected override void RequestDetails(MenuDialogsController dialogs, StoreItem? item) => dialogs.RequestShopEnergyDetails(item);
}
