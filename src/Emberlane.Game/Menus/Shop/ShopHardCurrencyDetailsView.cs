/*
 * Starts a store purchase by the offer's item id and closes the dialog right after that call.
 */
using Emberlane.Game.Backend.Shop;
using Emberlane.Model;

namespace Emberlane.Game.Menus.Shop;

/// <summary>Buys gems with money, through the phone's store.</summary>
public sealed class ShopHardCurrencyDetailsView : ShopDetailsView
{
    public override void Buy()
    {
        IAPController.Instance.BuyProductID(Offer.ItemId);
        Close();
    }

    protected override uint? ReadAmount() => Offer.ContentIn(GlobalStrings.HC_CURRENCY);

    protected override void ShowCost()
    {
        // The real-money price only decides whether a cost is written; the text itself is looked
        // up by item id.
        if (Offer.PriceIn(GlobalStrings.REAL_MONEY_CURRENCY) is not null)
        {
            Cost.Text = StoreItemDetails.MoneyPrice(Offer.ItemId);
        }
    }
}
