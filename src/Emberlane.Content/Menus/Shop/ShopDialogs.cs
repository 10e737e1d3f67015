/*
 * Builds one purchase dialog for each way to buy, and the prompt for a player who is short of
 * something. Purchase gives the purchase dialogs a single layout, varied by the goods and the
 * currency of the price, while Shortage does the same for the blocks of the prompt. Purchases
 * stores its dialogs on the controller, which needs them there to open them.
 */
using Emberlane.Content.Sound;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Game.Menus.Shop;

namespace Emberlane.Content.Menus.Shop;

/// <summary>The purchase dialogs, and the prompt for a player who cannot pay.</summary>
internal static class ShopDialogs
{
    /// <summary>
    /// Gems have two dialogs, one paid with money and one with gold. The null price icon marks the
    /// money one.
    /// </summary>
    public static SceneObject Purchases(MenuDialogsController dialogs) => Group(
        dialogs.ShopSoftCurrencyDetailsView = Purchase<ShopSoftCurrencyDetailsView>(Goods.Gold, "icons/gems"),
        dialogs.ShopHardCurrencyDetailsView = Purchase<ShopHardCurrencyDetailsView>(Goods.Gems, priceIcon: null),
        dialogs.ShopHardCurrencyGoldDetailsView = Purchase<ShopHardCurrencyGoldDetailsView>(Goods.Gems, "icons/gold"),
        dialogs.ShopCardsDetailsView = Purchase<ShopCardsDetailsView>(Goods.Cards, "icons/gems"),
        dialogs.ShopEnergyDetailsView = Purchase<ShopEnergyDetailsView>(Goods.Energy, "icons/gems")).Stretched();

    /// <summary>
    /// The three shortage blocks start hidden, so the controller must show the one that fits.
    /// </summary>
    public static BuyMorePromptController BuyMore() => Dialog<BuyMorePromptController>(prompt => Column(
        Ribbon("buy_more/title"),
        prompt.GoldContainer = Shortage(Goods.Gold),
        prompt.GemsContainer = Shortage(Goods.Gems),
        prompt.CardsContainer = Shortage(Goods.Cards),
        Button("buy_more/to_shop", Theme.Primary, prompt.Accept).Wide(480),
        CloseButton(prompt.Close)))
        .Carrying(new SoundWhenShown { Clip = Sounds.Denied });

    /// <summary>
    /// The constraint to ShopDetailsView is what lets one method fill Icon, Amount, Description and
    /// Cost for every dialog type. The button is built from nodes and not from a term, so it is
    /// named by hand.
    /// </summary>
    private static T Purchase<T>(Goods goods, string? priceIcon)
        where T : ShopDetailsView, new() => Dialog<T>(dialog => Column(
            Festive.Showcase(dialog.Icon = Icon(400), 420, goods.Palette),
            Ribbon(goods.Title, goods.Palette),
            dialog.Amount = Heading(goods.Amount, Theme.TitleSize + 4).Tinted(Theme.Highlight).Filling(),
            Well(dialog.Description = Paragraph(goods.Description)),
            Button(
                    Theme.Primary,
                    dialog.Buy,
                    Heading("store/buy", 50),
                    Gap(4),
                    ShopTab.PriceTag(priceIcon, dialog.Cost = Heading(size: 50)))
                .Wide(560)
                .Sounding(Sounds.Coin)
                .Named("store/buy"),
            CloseButton(dialog.Close)));

    /// <summary>
    /// Pictures and texts are found through the goods' name: gold uses "rewards/gold",
    /// "buy_more/gold" and "buy_more/gold_advice". Another kind of goods needs all three.
    /// </summary>
    private static Stack Shortage(Goods goods) => Column(
        Icon($"rewards/{goods.Name}", 256),
        Heading($"buy_more/{goods.Name}", 52).Tinted(Theme.Highlight).Filling(),
        Well(Paragraph($"buy_more/{goods.Name}_advice"))).Filling().Hidden();
}
