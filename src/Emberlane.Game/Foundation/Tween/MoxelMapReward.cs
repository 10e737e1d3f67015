using Emberlane.Engine.Audio;
using Emberlane.Engine.Tweens;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Pops the rewards of a map in, one after the other.</summary>
public sealed class MoxelMapReward : Moxel
{
    public float CountDelay = 1;
    public AudioSource? Sound;

    private float _delay;

    public void StartSequence(int counter, float startDelay)
    {
        _delay = startDelay + CountDelay * counter;
        Restart();
    }

    protected override void CreateSequence(Sequence sequence)
    {
        Group.Alpha = 0;
        sequence
            .Wait(_delay)
            .Then(Owner.TweenScale(1.05f, 0.1f, Ease.OutCubic))
            .With(Group.TweenAlpha(1, 0.1f, Ease.Linear))
            .Then(Owner.TweenScale(1, 0.05f, Ease.InCubic))
            .Call(() => Sound.PlayIfSoundIsOn());
    }

    protected override void OnDisable()
    {
        // Plays on while hidden, so that the reward is never left invisible.
    }
}
