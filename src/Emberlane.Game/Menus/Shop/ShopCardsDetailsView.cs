using Emberlane.Model;

namespace Emberlane.Game.Menus.Shop;

/// <summary>Buys a card pack with gems.</summary>
public sealed class ShopCardsDetailsView() : ShopWalletDetailsView(PanelShopView._cardShopId, GlobalStrings.HC_CURRENCY)
{
    protected override string SpriteKey => $"{Offer.ItemId}_big";

    protected override uint? ReadAmount() => Offer.CardCount();
}
