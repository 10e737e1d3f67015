/*
 * Fills the shared tile with a pack's card count and its price in HC_CURRENCY, and opens the card
 * details when pressed.
 */
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shop;

/// <summary>The tile of a card pack.</summary>
public sealed class ShopCardPackView() : ShopPackView(GlobalStrings.HC_CURRENCY)
{
    protected override uint? AmountOf(StoreItem item) => item.CardCount();

    protected override void RequestDetails(MenuDialogsController dialogs, StoreItem? item) => dialogs.RequestShopCardDetails(item);

    /// <summary>
    /// Replaces the base class's bare number with a localised text that takes the count as its
    /// parameter.
    /// </summary>
    protected override void ShowAmount(uint amount) => Helper_General.LocaParameter(Amount, StoreItemDetails.AmountParameter, amount);
}
