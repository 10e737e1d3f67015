/*
 * Opens the reveal dialog directly, without a purchase, and checks how it lays out, turns and
 * closes its cards. The constructor boots the menu and keeps the dialog; a test then calls Open
 * with ids or a server result and waits for the deal, except where it interrupts it.
 */
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Game.Menus.Shop.Gacha;

namespace Emberlane.Game.Tests.Menus.Shop;

public sealed class GachaRevealTests : WalletTest
{
    /// <summary>
    /// Both ids travel in the same list; 501 comes out as a card view and 2 as a hero view.
    /// </summary>
    private const int Card = 501;
    private const int Hero = 2;

    private readonly GachaRevealView _reveal;

    public GachaRevealTests()
    {
        BootToMenu();
        _reveal = MenuDialogsController.Instance.GachaRevealView;
    }

    [Fact]
    public void CardsLieOnACircleAndShrinkAsTheirNumberGrows()
    {
        _reveal.Circle.LocalScale = Vector3.One;
        (int Count, float Scale, Vector3[] FirstPlaces)[] cases =
        [
            (1, 1.52f, [Vector3.Zero]),
            (2, 1.44f, [new(35, 35, 0), new(-35, -35, 0)]),
            (4, 1.28f, [new(49.5f, 0, 0), new(0, 49.5f, 0), new(-49.5f, 0, 0), new(0, -49.5f, 0)]),
            (12, 0.8f, [new(49.5f, 0, 0)]),
        ];

        foreach (var (count, scale, places) in cases)
        {
            _reveal.Open(Enumerable.Repeat(Card, count).ToList(), null);

            // The dialog is opened again without being closed, so this count also fails if cards
            // of the previous deal stay active.
            Assert.Equal(count, Shopper.WaitForDeal().CardContainer.Children.Count(child => child.ActiveSelf));
            // Zip ends with the shorter list, so of the twelve cards just the first is measured.
            foreach (var (card, place) in _reveal.Cards.Zip(places))
            {
                Assert.InRange(Vector3.Distance(place, card.HiddenCard.LocalPosition), 0, 0.01f);
                Assert.Equal(scale, card.HiddenCard.LocalScale.X, precision: 3);
            }
        }
    }

    [Fact]
    public void ATapTurnsOnlyThatCopyAndItEndsFaceUp()
    {
        _reveal.Open([Card, Card], null);
        var cards = Shopper.WaitForDeal().Cards;

        Game.Click(cards[1].HiddenCard);
        var back = cards[1].RevealedCard.Require<CardView>().CardBackside;
        Assert.True(back.IsRunning);
        Game.Run(seconds: 1);

        Assert.False(back.IsRunning);
        Assert.Equal([false, true], cards.Select(card => card.RevealedCard.ActiveSelf));
    }

    [Fact]
    public void RevealingAllDuringTheStartSkipsTheDealAndClosingCallsBack()
    {
        var closings = 0;
        _reveal.Open([Card, Hero], () => closings++);

        // Clicked without waiting for the deal, so the start is still under way.
        Game.Click("gacha/reveal_all");
        Game.Run(seconds: 2);

        Assert.False(Game.Shows(Locator.Of<BlankGachaCardView>()));
        Assert.Equal(Card, Game.WaitFor<CardView>().Skill.Id);
        Assert.Same(SpriteManager.Instance.GetSprite(SpriteType.HeroPortraits, "nerys"), Game.WaitFor<GachaHeroView>().HeroIcon.Picture);
        Game.Click("misc/continue");
        Assert.Equal((1, false), (closings, _reveal.IsRunning));
    }

    [Fact]
    public void NoResultOpensNothingAndAnEmptyOneDealsBlanks()
    {
        Game.Errors.Expect("functionResult is null!");
        // The argument's name selects the overload for a server result, which a bare null would
        // leave open.
        _reveal.Open(functionResult: null, null);
        Assert.False(_reveal.IsRunning);

        _reveal.Open("""{"Cards": []}""", null);
        Assert.Equal(5, Shopper.WaitForDeal().Cards.Count);
        Game.Click("gacha/reveal_all");
        Game.Run(seconds: 1);
        // Taps where a blank lies; the dialog must still close through its button afterwards.
        Game.ClickAt(_reveal.Cards[0].RevealedCard.Position.XY());
        Game.Click("misc/continue");
    }
}
