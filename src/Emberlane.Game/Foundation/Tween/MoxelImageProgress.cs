using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Fills the image on its object from one value to another, after a moment.</summary>
public sealed class MoxelImageProgress : Moxel
{
    public float StartValue;
    public float EndValue;

    public void StartSequence()
    {
        if (Owner.Get<Image>() is not null)
        {
            Restart();
        }
    }

    protected override void CreateSequence(Sequence sequence)
    {
        var image = Owner.Require<Image>();
        sequence.Then(image.TweenFill(StartValue, 0)).Wait(1).Then(image.TweenFill(EndValue, 0.5f));
    }
}
