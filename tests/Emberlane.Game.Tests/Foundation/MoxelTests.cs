/*
 * Plays the tween components on one bare scene object and reads alpha, scale, position or text at
 * chosen moments. The constructor boots only the services, and time passes only when a test runs
 * the harness, so each check sits just before or just after a change in the animation. Several
 * tests start a sequence twice, because what a second start keeps, ignores or resets is part of
 * the behaviour.
 */
using Emberlane.Engine.Ui;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Tests.Foundation;

public sealed class MoxelTests : GameTest
{
    private readonly SceneObject _item;

    public MoxelTests()
    {
        BootServices();
        _item = SceneObject.Create("Animated");
    }

    /// <summary>
    /// Read afresh on each use. It needs a CanvasGroup on the item, which the tests get by adding a
    /// tween component first.
    /// </summary>
    private float Alpha => _item.Require<CanvasGroup>().Alpha;

    [Fact]
    public void ASequenceKeepsTheArgumentsOfItsFirstStartAndPausesWhileHidden()
    {
        var intro = _item.Add<MoxelCardIntro>();
        intro.StartSequence(counter: 3, scale: 2);
        Game.Run(seconds: 1);

        intro.StartSequence(counter: 0, scale: 1);
        Game.Run(seconds: 0.38f);
        // The counter of 3 from the first start still delays the card: it is invisible at 0.38
        // seconds and complete at 0.68. Its scale is likewise 2, not the 1 given here.
        Assert.Equal(0, Alpha);
        Game.Run(seconds: 0.3f);
        Assert.Equal((1, 2), (Alpha, _item.LocalScale.X));

        intro.StartSequence(counter: 0, scale: 1);
        _item.SetActive(false);
        Game.Run(seconds: 1);
        // The restart set alpha back to 0, and a whole second passes without effect while the item
        // is inactive.
        Assert.Equal(0, Alpha);
    }

    [Fact]
    public void CombatNumbersFlyToTheirSlotsAndAreDestroyed()
    {
        var numbers = Enumerable.Range(0, 8).Select(counter =>
        {
            var number = SceneObject.Create("Number").Add(new MoxelSctStandard { CritShake = true });
            number.StartSequence(counter);
            return number.Owner;
        }).ToList();

        Game.Run(seconds: 1.6f);
        Vector2[] slots =
            [new(150, 75), new(0, 150), new(150, 75), new(-150, 75), new(150, -75), new(-150, -75), new(0, 150), new(150, 75)];
        Assert.Equal(slots, numbers.Select(number => Vector2.Round(number.Position.XY())));
        Assert.All(numbers, number => Assert.Equal(0, number.Require<CanvasGroup>().Alpha));

        // Being faded out is not enough: the objects must also be removed.
        Game.Run(seconds: 5);
        Assert.All(numbers, number => Assert.True(number.IsDestroyed));
    }

    [Theory]
    [InlineData("5", "4")]
    [InlineData("0", "0")]
    [InlineData("?", "?")]
    public void APinNumberShowsTheOneBeforeItFirst(string number, string before)
    {
        var label = _item.Add(new Label { Text = number });
        _item.Add<MoxelMapPinNumber>().StartSequence();

        Game.Run(seconds: 1.4f);
        Assert.Equal(before, label.Text);
        Game.Run(seconds: 0.5f);
        Assert.Equal((number, 1), (label.Text, _item.LocalScale.X));
    }

    [Fact]
    public void ALaneArrowIgnoresASecondStartAndReturnsWhenStopped()
    {
        var arrow = _item.Add(new MoxelLaneArrow { Reverse = true });
        for (var frame = 0; frame < 12; frame++)
        {
            // Started again before each of the twelve frames. If a start began the movement anew,
            // the arrow would not get as far as -0.25.
            arrow.StartSequence();
            Game.Step();
        }

        Assert.Equal(-0.25f, _item.LocalPosition.Y, precision: 3);
        arrow.StopSequence();
        Game.Step();
        Assert.Equal(Vector3.Zero, _item.LocalPosition);
    }

    [Fact]
    public void AFadeOutKeepsItsFirstCallbackButHeedsEachFlag()
    {
        var fade = _item.Add<MoxelStandardFadeout>();
        var calls = "";
        fade.StartSequence(() => calls += "a", deactivateAtEnd: true);
        Game.WaitUntilGone(_item, seconds: 0.7f);

        _item.SetActive(true);
        fade.StartSequence(() => calls += "b", deactivateAtEnd: false);
        Game.Run(seconds: 0.7f);
        // Callback a runs both times and b never does, yet the second flag is obeyed and the item
        // stays active.
        Assert.Equal(("aa", true), (calls, _item.ActiveSelf));
    }

    [Fact]
    public void APinOpensTheSameWayEachTime()
    {
        var (open, closed) = (SceneObject.Create("Open", _item), SceneObject.Create("Closed", _item));
        var opening = _item.Add(new MoxelMapPinOpening { Button = open, ClosedButton = closed, Pointer = _item.Add<Image>() });
        // The second run starts from the end state of the first, so anything not reset would show
        // here.
        for (var run = 0; run < 2; run++)
        {
            opening.StartSequence();
            Game.Run(seconds: 3);
            // Three seconds in, the closed button is still the visible one. Two seconds later the
            // open button has taken its place.
            Assert.Equal((false, true, 1), (open.ActiveSelf, closed.ActiveSelf, closed.LocalScale.X));
            Game.Run(seconds: 2);
            Assert.Equal((true, false, 1), (open.ActiveSelf, closed.ActiveSelf, open.LocalScale.X));
            Assert.Equal((1, 1), (opening.Pointer.Alpha, open.Require<CanvasGroup>().Alpha));
        }
    }

    [Fact]
    public void APanelFadesOutAndInAgain()
    {
        _item.Add<PanelFader>().Disable();
        Game.Run(seconds: 0.1f);
        // Caught midway, which proves a gradual fade and not a jump.
        Assert.InRange(Alpha, 0.1f, 0.9f);
        Game.WaitUntilGone(_item, seconds: 0.15f);

        _item.SetActive(true);
        // Activation alone starts the fade in, from fully transparent.
        Assert.Equal(0, Alpha);
        Game.Run(seconds: 0.25f);
        Assert.Equal(1, Alpha);
    }
}
