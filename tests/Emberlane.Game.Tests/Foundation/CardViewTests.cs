/*
 * Checks what the card widget displays for a given card, level, progress and mana. The constructor
 * puts one card on a canvas of its own, and xUnit creates the class anew for each test, so no
 * state passes between them. A test calls Initialize first, then the setters, and reads labels,
 * pictures and components from the widget; the animation test also lets time run.
 */
using Emberlane.Engine.Ui;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Cards;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Foundation;

public sealed class CardViewTests : GameTest
{
    private readonly CardView _card;

    public CardViewTests()
    {
        BootServices();
        _card = Templates.Instantiate(CardView.TemplatePath, Scenes.Add(new SceneObject().With(new Canvas()))).Require<CardView>();
    }

    [Fact]
    public void OneWidgetShowsEveryCardInTurn()
    {
        foreach (var skill in Game.Server.Title.Cards)
        {
            // Levels count from zero and are shown from one, so level 2 reads "3". The same widget
            // is filled again for each card, so pips or frames left from the previous one would
            // fail the comparison.
            _card.Initialize(CardView.CardMode.Menu, skill.Id, level: 2, number: -1);

            var shownPips = _card.CardPackGrid.Owner.GetAllInChildren<Image>().Select(pip => pip.Picture!.Name);
            // Rarity counts from zero as well: a card of rarity 0 has one pip, one of rarity 3 has
            // four.
            Assert.Equal(Enumerable.Repeat($"packs/{skill.Pack}", skill.Rarity + 1), shownPips);
            Assert.Equal(
                $"frames/{(skill.Target == Target.Attack ? "attack" : "support")}-{skill.Rarity}",
                _card.CardBorder!.Picture!.Name);
            Assert.Equal(($"{skill.ManaCost}", "3"), (_card.CardCost.Text, _card.CardLevel.Text));
        }

        Assert.Equal(4, _card.CardPackList.Count);
        Game.Step();
        Assert.Null(_card.Owner.Get<CombatCardView>());
        Assert.NotNull(_card.Owner.Get<MenuCardView>());
    }

    [Fact]
    public void ProgressShowsOneDisplayAndOnlyWhileItIsOnScreen()
    {
        // Joins the text of all labels found in the progress container, so two displays visible at
        // once would run together into one string and fail. The words for arrow and shine are
        // appended when those marks are on.
        string Displayed(bool maxed, int copies)
        {
            _card.SetProgress(maxed, copies, amountNextLevel: 5);
            var texts = _card.CardProgressContainer.GetAllInChildren<Label>().Select(label => label.Text);
            return string.Concat(texts) + (_card.UpgradeNotification.ActiveSelf ? " arrow" : "")
                + (_card.CardShines[0]!.Enabled ? " shine" : "");
        }

        _card.Initialize(CardView.CardMode.Menu, 502, level: -1, number: -1);
        Assert.Equal("", _card.CardLevel.Text);
        // Enough copies are there, yet nothing may appear until ShowProgress has switched the
        // display on.
        Assert.Equal("", Displayed(maxed: false, 5));

        _card.ShowProgress(true);
        Assert.Equal("5 / 5 arrow shine", Displayed(maxed: false, 5));
        Assert.Equal("MAX", Displayed(maxed: true, 9));
        Assert.Equal("2 / 5", Displayed(maxed: false, 2));
        // Two of five copies fill the bar to 2 / 5 = 0.4.
        Assert.Equal(0.4f, _card.CardProgressNotEnoughCardsSlider.Value);
    }

    [Fact]
    public void TheCostGetsTheColourOfItsKindBackWithTheMana()
    {
        // A support card has the light text colour, so the cost must return to the colour of its
        // kind once the mana suffices.
        var support = Game.Server.Title.Cards.First(skill => skill.Target == Target.Support);
        _card.Initialize(CardView.CardMode.Menu, support.Id, level: 0, number: -1);

        _card.SetHasEnoughMana(false);
        Assert.Equal(_card.OutOfMana, _card.CardCost.Color);
        _card.SetHasEnoughMana(true);
        Assert.Equal(_card.CardTextColorLight, _card.CardCost.Color);
    }

    [Fact]
    public void TheUpgradeAnimationLeavesNoTrace()
    {
        _card.Initialize(CardView.CardMode.Menu, 502, level: 0, number: -1);
        // A scale other than 1 shows that the animation restores what it found and does not simply
        // reset to full size.
        _card.Owner.LocalScale = new Vector3(0.9f);

        _card.StartUpgradeAnimation();
        Game.Run(seconds: 0.5f);
        // The glow halfway through proves that the animation really ran; otherwise the checks
        // below would pass without it.
        Assert.True(Game.Shows(_card.MoxelCardUpgrade.Glow));
        _card.StopUpgradeAnimation();
        Game.Run(seconds: 2);

        Assert.Equal((new Vector3(0.9f), Quaternion.Identity), (_card.Owner.LocalScale, _card.Owner.LocalRotation));
        Assert.False(Game.Shows(_card.MoxelCardUpgrade.Glow));
    }
}
