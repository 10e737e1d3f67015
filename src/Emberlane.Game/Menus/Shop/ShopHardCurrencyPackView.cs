/*
 * Fills the shared tile with gems priced in real money, and makes it pressable only where the
 * device can sell them.
 */
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shop;

/// <summary>The tile of gems that are sold for money.</summary>
public sealed class ShopHardCurrencyPackView() : ShopPackView(GlobalStrings.REAL_MONEY_CURRENCY)
{
    protected override bool IsForSale => IAPController.SellsOnThisDevice;

    public void SetPrice(string itemId) => Price.Text = StoreItemDetails.MoneyPrice(itemId);

    protected override uint? AmountOf(StoreItem item) => item.ContentIn(GlobalStrings.HC_CURRENCY);

    protected override void RequestDetails(MenuDialogsController dialogs, StoreItem? item) => dialogs.RequestShopHardCurrencyDetails(item);

    /// <summary>
    /// The base class calls this only for an offer with a real-money price; the number is ignored
    /// in favour of the text for the item id.
    /// </summary>
    protected override void ShowPrice(StoreItem item, uint price) => SetPrice(item.ItemId);
}
