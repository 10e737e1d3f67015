using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Shop;
using Emberlane.Game.Menus.Shop.Gacha;

namespace Emberlane.Harness;

/// <summary>Uses the shop as a player does, by pointer.</summary>
public sealed class Shopper(GameHarness game)
{
    /// <summary>Opens the shop unless it is open, and waits until no dialog covers it.</summary>
    public void Enter()
    {
        if (!game.Shows(Locator.Of<PanelShopView>()))
        {
            game.Click("menu/shop");
        }

        game.RunUntil(() => game.CanPress(Locator.Of<ShopPackView>()));
    }

    /// <summary>Opens the shop, and the purchase dialog of a section's offer, counted from the cheapest.</summary>
    public ShopDetailsView Choose<TTile>(int position = 0)
        where TTile : ShopPackView
    {
        Enter();
        var tile = game.WaitFor<TTile>(tile => tile.Owner.SiblingIndex == position);
        game.ScrollTo(tile);
        game.Click(tile);
        return game.WaitFor<ShopDetailsView>();
    }

    public void Buy<TTile>(int position = 0)
        where TTile : ShopPackView
    {
        Choose<TTile>(position);
        game.Click("store/buy");
    }

    /// <summary>Waits until the reveal's cards lie in their places.</summary>
    public GachaRevealView WaitForDeal()
    {
        var reveal = game.WaitFor<GachaRevealView>();
        game.RunUntil(() =>
            reveal.Cards.All(card => card.HiddenCard.ActiveSelf && !card.HiddenCard.Require<MoxelGachaBlankCard>().IsPlaying));
        return reveal;
    }
}
