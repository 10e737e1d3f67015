/*
 * Settles an offer from one of two wallets, chosen by the currency given to the constructor.
 * ShowCost stores the price that Buy compares with the balance, so it has to run before Buy. Both
 * outcomes close the dialog.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model;
using static Emberlane.Game.Menus.Shop.BuyMorePromptController;

namespace Emberlane.Game.Menus.Shop;

/// <summary>The purchase dialog of an offer that is paid from the player's gold or gems.</summary>
public abstract class ShopWalletDetailsView(string storeId, string currency) : ShopDetailsView
{
    private int _price;

    /// <summary>
    /// Every currency other than SC_CURRENCY counts as gems, for the balance and for the prompt.
    /// </summary>
    private bool CostsGold => currency == GlobalStrings.SC_CURRENCY;

    public override void Buy()
    {
        var balance = CostsGold ? Helper_PlayerData.GetPlayerGold() : Helper_PlayerData.GetPlayerGems();
        // An equal balance is enough: 100 gems pay for a price of 100.
        if (balance < _price)
        {
            Cancel();
        }
        else
        {
            Accept();
        }
    }

    public void Accept()
    {
        Helper_Shop.Buy(Offer.ItemId, storeId, _price, currency);
        Close();
    }

    /// <summary>Tells the player what is missing.</summary>
    public void Cancel()
    {
        DialogCanvasController.Instance.RequestBuyMore(CostsGold ? BuyMoreMode.Gold : BuyMoreMode.Gems);
        Close();
    }

    protected override void ShowCost()
    {
        _price = (int?)Offer.PriceIn(currency) ?? _price;
        Cost.Text = $"{_price}";
    }
}
