/*
 * Plays one tune at a time on a single audio source. The named methods choose a clip and whether
 * it repeats, then go through Play to PlayMusic, which checks the music setting.
 */
using Emberlane.Engine.Audio;

namespace Emberlane.Game.Foundation.App;

/// <summary>Plays the tune of each screen, while the music setting is on.</summary>
public sealed class MusicController : Singleton<MusicController>
{
    public AudioSource AudioSource = null!;
    public AudioClip? LoginMusicClip;
    public AudioClip? MenuMusicClip;
    public AudioClip? LoadingScreenMusicClip;
    public AudioClip? StandardBattleMusicClip;
    public AudioClip? WinMusicClip;
    public AudioClip? LoseMusicClip;

    public void PlayLoginMusic() => Play(LoginMusicClip, loop: false);

    public void PlayMenuMusic() => Play(MenuMusicClip, loop: true);

    public void PlayLoadingScreenMusic() => Play(LoadingScreenMusicClip, loop: true);

    public void PlayBattleMusic() => Play(StandardBattleMusicClip, loop: true);

    public void PlayWinMusic() => Play(WinMusicClip, loop: false);

    public void PlayLoseMusic() => Play(LoseMusicClip, loop: false);

    public void PlayMusic(AudioClip? clip)
    {
        // A missing clip or a switched-off setting also silences the tune that was playing before.
        // The setting is checked only here, when a tune is requested.
        if (clip is null || !GameController.Instance.GameSettings.Music)
        {
            StopMusic();
            return;
        }

        AudioSource.Clip = clip;
        AudioSource.Play();
    }

    public void StopMusic() => AudioSource.Stop();

    public void SetVolume(float volume) => AudioSource.Volume = volume;

    private void Play(AudioClip? clip, bool loop)
    {
        // Set before playback starts; a direct call to PlayMusic keeps the loop flag of the
        // previous tune.
        AudioSource.Loop = loop;
        PlayMusic(clip);
    }
}
