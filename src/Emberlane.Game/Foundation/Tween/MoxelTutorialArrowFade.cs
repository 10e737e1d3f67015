using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Fades the image of a tutorial arrow in, after a wait.</summary>
public sealed class MoxelTutorialArrowFade : AutomaticMoxel
{
    public float Delay = 2;

    protected override void CreateSequence(Sequence sequence)
    {
        var image = Owner.Require<Image>();
        sequence.Then(image.TweenAlpha(0, 0)).Wait(Delay).Then(image.TweenAlpha(1, 0.5f));
    }
}
