using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>
/// Every sound of the interface and the effects plays through here, and only while the sound setting is on. The three ways
/// differ in whose source plays: the thing's own, the one that all controls share, or one kept for each clip.
/// </summary>
public static class SoundCue
{
    private const string SourcesName = "Sound cues";

    public static bool IsOn => GameController.Instance.GameSettings.Sound;

    /// <summary>Plays a source that its object carries.</summary>
    public static void PlayIfSoundIsOn(this AudioSource? source)
    {
        if (source is not null && IsOn)
        {
            source.Play();
        }
    }

    /// <summary>Plays a control's sound on the source that all controls share, so a click cuts the last one short.</summary>
    public static void PlayClick(AudioClip? clip)
    {
        if (GameController.Instance.AudioSource is { } source && IsOn)
        {
            source.PlayOnWake = false;
            source.Clip = clip;
            source.Play();
        }
    }

    /// <summary>Plays a sound to its end. Each clip has a source of its own, so only a repeat cuts it short.</summary>
    public static void PlayToEnd(AudioClip clip)
    {
        if (IsOn)
        {
            var game = GameController.Instance;
            var sources = game.Owner.FindDescendant(SourcesName) ?? SceneObject.Create(SourcesName, game.Owner);
            var source = sources.Components.OfType<AudioSource>().FirstOrDefault(source => source.Clip == clip);
            (source ?? sources.Add(new AudioSource { Clip = clip })).Play();
        }
    }
}
