namespace Emberlane.Engine.Audio;

/// <summary>The host's sound device. While a source plays, the output follows its volume and looping.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}
