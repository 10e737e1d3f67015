/*
 * Shows one less than the label's number for 1.5 seconds, then puts the real number back and
 * shrinks it from a scale of 3 while it fades in. A label reading 4 thus shows 3, then 4.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Shows the number before the one on its label for a moment, then stamps the real one.</summary>
public sealed class MoxelMapPinNumber : Moxel
{
    private int _number;

    public void StartSequence()
    {
        if (Owner.Get<Label>() is not { } label)
        {
            Log.Error($"'{Owner}' has no label whose number could be animated.");
        }
        else if (IsBuilt || (int.TryParse(label.Text, out _number) && _number > 0))
        {
            // The text is parsed only before the first build, since during a run it may show the
            // lowered number. Text that is no number, or one below 1, starts nothing.
            Restart();
        }
    }

    protected override void CreateSequence(Sequence sequence)
    {
        var label = Owner.Require<Label>();
        var scale = Owner.LocalScale;
        sequence
            .Call(() =>
            {
                Group.Alpha = 1;
                Owner.LocalScale = scale;
                label.Text = $"{_number - 1}";
            })
            .Wait(1.5f)
            .Call(() => label.Text = $"{_number}")
            .Then(Owner.TweenScale(3, 0))
            .With(Group.TweenAlpha(0, 0))
            .Then(Owner.TweenScale(scale, 0.25f, Ease.InCubic))
            .With(Group.TweenAlpha(1, 0.125f));
    }
}
