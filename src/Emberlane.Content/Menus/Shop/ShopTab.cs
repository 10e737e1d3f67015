using Emberlane.Game.Menus.Shop;

namespace Emberlane.Content.Menus.Shop;

/// <summary>The shop: a shelf of tiles for each store, in one scrolling list.</summary>
internal static class ShopTab
{
    private static readonly Vector2 TileSize = new(324, 476);

    public static PanelShopView Build() => View<PanelShopView>(shop =>
    {
        shop.CardPack = Tile<ShopCardPackView>(Goods.Cards, "icons/gems");
        shop.SoftCurrencyPack = Tile<ShopSoftCurrencyPackView>(Goods.Gold, "icons/gems");
        shop.EnergyPack = Tile<ShopEnergyPackView>(Goods.Energy, "icons/gems");
        shop.HardCurrencyGoldPack = Tile<ShopHardCurrencyGoldPackView>(Goods.Gems, "icons/gold");
        shop.HardCurrencyPack = Tile<ShopHardCurrencyPackView>(Goods.Gems, priceIcon: null);
        return Scroll(Column(
            Shelf(Goods.Cards, out shop.CardPackList),
            Shelf(Goods.Gold, out shop.SoftCurrencyPackList),
            Shelf(Goods.Energy, out shop.EnergyPackList),
            Shelf(Goods.Gems, out shop.HardCurrencyGoldPackList, "store/gems_for_gold"),
            Shelf(Goods.Gems, out shop.HardCurrencyPackList)).Spaced(48).Padded(new Insets(24, 36, 24, 72)));
    });

    /// <summary>A price after the icon of its currency; money brings its own symbol.</summary>
    public static Stack PriceTag(string? icon, Label price) => icon is null ? Row(price) : IconWith(icon, price);

    private static Stack PriceButton(Stack content, Palette palette) =>
        content.Padded(new Insets(16, 0, 16, Skins.Lip)).On(Skins.Button(palette)).Sized(284, 100).At(Anchor.Bottom, 0, 18);

    private static Stack Shelf(Goods goods, out Grid tiles, string? title = null) =>
        Column(Banner(title ?? goods.Title, goods.Palette), tiles = Cells(3, TileSize, 20)).Spaced(14);

    private static Template Tile<T>(Goods goods, string? priceIcon)
        where T : ShopPackView, new() => new(typeof(T).Name, () => View<T>(tile =>
        {
            // A pack says "3 cards"; the rest show a number beside their currency.
            var amount = goods == Goods.Cards
                ? Row(tile.Amount = Heading(goods.Amount, 42).AtMost(280))
                : IconWith(goods.Icon, tile.Amount = Heading(size: 44));
            // An offer that this device cannot sell keeps its picture and amount, and says so in place of its price.
            var notSoldHere = PriceButton(Row(Heading("store/not_on_device", 32).AtMost(250).Wrapping()), Theme.Disabled).Hidden();
            var face = Surface(
                Skins.Tile(Theme.Slate),
                Festive.Light("decor/rays", 310, goods.Palette.Light.WithAlpha(0.6f)).CenteredAt(Anchor.Top, 0, -180),
                tile.Icon = Icon(236).CenteredAt(Anchor.Top, 0, -180),
                tile.Name = Heading(size: 34).Tinted(Theme.Highlight).Sized(288, 48).At(Anchor.Top, 0, -18),
                amount.CenteredAt(Anchor.Bottom, 0, 152),
                PriceButton(PriceTag(priceIcon, tile.Price = Heading(size: 48)), Theme.Success),
                notSoldHere);
            return Pressable(face.Sized(TileSize.X, TileSize.Y), tile.Buy, disabledMark: notSoldHere);
        }));
}
