using Emberlane.Engine.Audio;

namespace Emberlane.Game.DevTools.TestScripts;

/// <summary>Plays the three sounds of a missile in turn, whatever the sound setting, and then removes itself.</summary>
public sealed class TestAudio : Component
{
    private const float FlightSeconds = 1;
    private const float LingerSeconds = 3;

    public AudioSource? CastAudioSource;
    public AudioSource? FlyAudioSource;
    public AudioSource? ImpactAudioSource;

    protected override void OnStart()
    {
        CastAudioSource?.Play();
        FlyAudioSource?.Play();
        After(FlightSeconds, Land);
    }

    private void Land()
    {
        FlyAudioSource?.Stop();
        ImpactAudioSource?.Play();
        Owner.Destroy(LingerSeconds);
    }
}
