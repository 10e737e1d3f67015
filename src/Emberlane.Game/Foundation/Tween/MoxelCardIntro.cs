/*
 * Hides a card, waits in proportion to its counter, then shows it at 1.25 times the given scale
 * and settles it to that scale.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Pops the cards of a row in, one after the other.</summary>
public sealed class MoxelCardIntro : Moxel
{
    private const float SecondsPerCard = 0.14f;

    private int _counter;
    private float _scale;

    public void StartSequence(int counter, float scale)
    {
        (_counter, _scale) = (counter, scale);
        Restart();
    }

    /// <summary>
    /// A counter of 3 waits 0.42 seconds, a counter of 0 not at all.
    /// </summary>
    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Group.TweenAlpha(0, 0))
        .Wait(_counter * SecondsPerCard)
        .Then(Group.TweenAlpha(1, 0))
        .Then(Owner.TweenScale(_scale * 1.25f, 0))
        .Then(Owner.TweenScale(_scale, 0.2f, Ease.OutCubic));
}
