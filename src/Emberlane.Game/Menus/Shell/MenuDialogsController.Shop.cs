/*
 * Every offer goes through ShowOffer, which opens the details dialog for its kind and then
 * initializes it with the store item. The card reveal is separate and takes either a script's
 * result or a ready list of card ids.
 */
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shop;
using Emberlane.Game.Menus.Shop.Gacha;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Menus.Shell;

// The shop's dialogs, and the reveal of the cards that a pack or a battle gives.
public sealed partial class MenuDialogsController
{
    public ShopSoftCurrencyDetailsView ShopSoftCurrencyDetailsView = null!;
    public ShopHardCurrencyDetailsView ShopHardCurrencyDetailsView = null!;
    public ShopHardCurrencyGoldDetailsView ShopHardCurrencyGoldDetailsView = null!;
    public ShopCardsDetailsView ShopCardsDetailsView = null!;
    public ShopEnergyDetailsView ShopEnergyDetailsView = null!;
    public GachaRevealView GachaRevealView = null!;

    public void RequestShopSoftCurrencyDetails(StoreItem? item) => ShowOffer(ShopSoftCurrencyDetailsView, item);

    public void RequestShopHardCurrencyDetails(StoreItem? item) => ShowOffer(ShopHardCurrencyDetailsView, item);

    public void RequestShopHardCurrencyGoldDetails(StoreItem? item) => ShowOffer(ShopHardCurrencyGoldDetailsView, item);

    public void RequestShopCardDetails(StoreItem? item) => ShowOffer(ShopCardsDetailsView, item);

    public void RequestShopEnergyDetails(StoreItem? item) => ShowOffer(ShopEnergyDetailsView, item);

    /// <summary>
    /// The argument's static type picks the overload: a list of ids held in an object variable
    /// comes here, not to the one below.
    /// </summary>
    public void RequestGachaReveal(object? functionResult, Action? callback) => GachaRevealView.Open(functionResult, callback);

    /// <summary>
    /// The league's end uses this one, with its filtered cards and no callback.
    /// </summary>
    public void RequestGachaReveal(List<int> cards, Action? callback) => GachaRevealView.Open(cards, callback);

    /// <summary>
    /// The item may be null and is handed on as it is, so each dialog's Initialize has to cope with
    /// that.
    /// </summary>
    private static void ShowOffer(ShopDetailsView dialog, StoreItem? item)
    {
        dialog.OpenDialog();
        dialog.Initialize(item);
    }
}
