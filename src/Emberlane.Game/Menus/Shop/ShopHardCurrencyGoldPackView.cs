/*
 * Fills the shared tile with HC_CURRENCY content priced in SC_CURRENCY, and opens the matching
 * details dialog.
 */
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shop;

/// <summary>The tile of gems that are sold for gold.</summary>
public sealed class ShopHardCurrencyGoldPackView() : ShopPackView(GlobalStrings.SC_CURRENCY)
{
    protected override uint? AmountOf(StoreItem item) => item.ContentIn(GlobalStrings.HC_CURRENCY);

    protected override void RequestDetails(MenuDialogsController dialogs, StoreItem? item) =>
        dialogs.RequestShopHardCurrencyGoldDetails(item);

    /// <summary>
    /// Both the picture and the localised name use this key, as does the purchase dialog's picture.
    /// </summary>
    protected override string DisplayKey(StoreItem item) => item.GemPackId;
}
