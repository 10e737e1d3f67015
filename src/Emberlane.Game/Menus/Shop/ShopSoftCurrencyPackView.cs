/*
 * Fills a shop tile with the gold content of its item and passes that item, which may be null, on
 * when the details dialog is requested.
 */
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shop;

/// <summary>The tile of gold that is sold for gems.</summary>
public sealed class ShopSoftCurrencyPackView() : ShopPackView(GlobalStrings.HC_CURRENCY)
{
    protected override uint? AmountOf(StoreItem item) => item.ContentIn(GlobalStrings.SC_CURRENCY);

    protected override void RequestDetails(MenuDialogsController dialogs, StoreItem? item) => dialogs.RequestShopSoftCurrencyDetails(item);
}
