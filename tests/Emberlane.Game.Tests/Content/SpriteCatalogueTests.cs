/*
 * Loads the title's data and checks that each card, shop item, hero element and league in it has a
 * picture under the name derived from it.
 */
using Emberlane.Content.Art;
using Emberlane.Content.Kit;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Server.Title;

namespace Emberlane.Game.Tests.Content;

public class SpriteCatalogueTests
{
    [Fact]
    public void EveryCardShopItemAndLeagueOfTheTitleHasItsPictures()
    {
        var title = GameTitle.Load();
        var sprites = new SpriteManager();
        SpriteCatalogue.Fill(sprites);

        AssertNamed(sprites.CardIconArray, title.Cards.Select(card => $"{card.Id}"));
        AssertNamed(sprites.CardPackArray, title.Cards.Select(card => $"{card.Pack}"));
        AssertNamed(sprites.CardBorderAttackArray, title.Cards.Select(card => $"{card.Rarity}"));
        AssertNamed(sprites.CardBorderSupportArray, title.Cards.Select(card => $"{card.Rarity}"));
        AssertNamed(sprites.ElementsArray, title.Heroes.Select(hero => $"element_{hero.Element}".ToLowerInvariant()));
        // The ending is removed before the lookup, so an item "gems_sc" would need a picture
        // called "gems".
        AssertNamed(sprites.ShopArray, title.Stores.Values.SelectMany(store => store).Select(item => item.ItemId!.Replace("_sc", "")));
        AssertNamed(sprites.ShopArray, title.Stores["card_store_default"].Select(item => item.ItemId + "_big"));
        // League pictures are named by position in the list, starting from 0.
        Assert.All(title.Economy.Leagues.Index(), league => Assert.NotNull(Pictures.Find($"leagues/{league.Index}")));
    }

    /// <summary>
    /// Except yields the keys without a sprite, so a failure lists the missing names. Sprites that
    /// no key uses are allowed.
    /// </summary>
    private static void AssertNamed(NamedSprite[] category, IEnumerable<string> keys) =>
        Assert.Empty(keys.Except(category.Select(sprite => sprite.Name)));
}
