/*
 * Checks tweens and sequences by stepping the clock and reading the item's transform. Then adds a
 * step after the previous ones, With runs one beside it, and a sequence plays without being
 * started by hand. The tests share one item, new for each test, that begins at the origin with a
 * scale of 1.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Engine.Tests.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _item = new("item");

    private float X => _item.LocalPosition.X;

    [Fact]
    public void ASequencePlaysItsStepsOnTimeAndRestartsFromItsFirstValues()
    {
        var calls = 0;
        var sequence = new Sequence()
            .Then(_item.TweenLocalMoveX(10, 1, Ease.Linear))
            .With(_item.TweenScale(3, 0.5f, Ease.Linear))
            .Wait(1)
            .Call(() => calls++)
            .Then(_item.TweenLocalMoveX(0, 1, Ease.Linear));

        // The timeline is: out from 0 to 1 s, a pause until 2, the call, then back until 3. The
        // checks fall at 0.5, 1.9 and 2.5 s.
        Play(0.5f);
        Assert.Equal(5, X, 0.01f);
        Assert.Equal(3, _item.LocalScale.X, 0.01f);
        Play(1.4f);
        Assert.Equal(0, calls);
        Play(0.6f);
        Assert.Equal(5, X, 0.01f);

        sequence.Restart();
        // Restart puts the first values back at once, before any frame is played.
        Assert.Equal((0, 1), (X, _item.LocalScale.X));
        Play(4);
        Assert.Equal(2, calls);
        Assert.False(sequence.IsPlaying);
    }

    [Theory]
    [InlineData(false, 2.5f)]
    [InlineData(true, 7.5f)]
    public void ALoopStartsOverOrTurnsBack(bool yoyo, float expected)
    {
        new Sequence().Then(_item.TweenLocalMoveX(4, 0.4f, Ease.Linear)).Then(_item.TweenLocalMoveX(10, 0.6f, Ease.Linear)).Forever(yoyo);

        Play(1.25f);
        // One round lasts 1 s, so this is 0.25 s into the second: 0.25 / 0.4 of 4 is 2.5. Turned
        // back, it stands at 0.75 s: 4 + 0.35 / 0.6 of 6 is 7.5. A second later both run forwards.
        Assert.Equal(expected, X, 0.02f);
        Play(1);
        Assert.Equal(2.5f, X, 0.02f);
    }

    [Fact]
    public void ATweenDiesSilentlyWithItsTarget()
    {
        var called = false;
        var sequence = new Sequence().Then(_item.TweenScale(2, 0.1f)).Call(() => called = true);

        _item.Destroy();
        Play(1);

        Assert.True(sequence.IsKilled);
        Assert.False(called);
    }

    [Fact]
    public void APathPassesThroughItsPointsAndAShakeEndsWhereItBegan()
    {
        new Sequence()
            .Then(_item.TweenPath([Vector3.Zero, new(5, 5, 0), new(10, 0, 0)], 1, Ease.Linear))
            .With(_item.TweenShakeRotation(0.8f, 25));

        Play(0.5f);
        Assert.True(Vector3.Distance(new(5, 5, 0), _item.Position) < 0.05f);
        Play(0.6f);
        // Compared exactly: the path must end on its last point and the shake must leave no
        // remainder.
        Assert.Equal(new Vector3(10, 0, 0), _item.Position);
        Assert.Equal(Quaternion.Identity, _item.LocalRotation);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 1e-5f);
            // Neighbouring samples a thousandth apart may differ by at most 0.05, up to and
            // including the value at 1.
            Assert.All(Enumerable.Range(0, 1000), step => Assert.Equal(ease.At(step / 1000f), ease.At((step + 1) / 1000f), 0.05f));
        }
    }
}
