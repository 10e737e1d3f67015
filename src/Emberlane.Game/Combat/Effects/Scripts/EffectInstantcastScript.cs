using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Sounds an impact after a delay, and may remove its object afterwards.</summary>
public sealed class EffectInstantcastScript : Component
{
    public float InitialDelay;
    public AudioSource? ImpactAudioSource;
    public float AudioDelay;

    /// <summary>The object stays unless this is above 0.</summary>
    public float DestroyDelay = -1;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerable<Wait> Run()
    {
        yield return Wait.NextFrame;

        // Even a wait of no length costs a frame, and the sound would trail the blow.
        if (InitialDelay > 0)
        {
            yield return Wait.Seconds(InitialDelay);
        }

        if (AudioDelay > 0)
        {
            After(AudioDelay, PlaySound);
        }
        else
        {
            PlaySound();
        }

        if (DestroyDelay > 0)
        {
            Owner.Destroy(DestroyDelay);
        }
    }

    private void PlaySound()
    {
        if (ImpactAudioSource is { Enabled: true, PlayOnWake: false })
        {
            ImpactAudioSource.PlayIfSoundIsOn();
        }
    }
}
