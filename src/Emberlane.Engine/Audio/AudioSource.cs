namespace Emberlane.Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when its object is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Where sound goes. Without one the game is silent.</summary>
    public static IAudioOutput? Output { get; set; }

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays whenever the source is enabled.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until the output reaches the clip's end.</summary>
    public bool IsPlaying { get; set; }

    /// <summary>Plays the clip from its start. A source that is disabled or has no clip stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && IsRunning)
        {
            IsPlaying = true;
            Output?.Play(this, Clip);
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        Output?.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
