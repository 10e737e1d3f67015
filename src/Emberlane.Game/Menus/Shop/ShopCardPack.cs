namespace Emberlane.Game.Menus.Shop;

/// <summary>The custom data of a card pack in the catalog.</summary>
public sealed class ShopCardPack
{
    public int Cards;
}
