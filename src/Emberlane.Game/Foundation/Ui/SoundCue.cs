using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>
/// Plays a sound to its end, while the sound setting is on. Each clip has a source of its own, so only a repeat cuts it short.
/// </summary>
public static class SoundCue
{
    private const string SourcesName = "Sound cues";

    public static void Play(AudioClip clip)
    {
        var game = GameController.Instance;
        if (game.GameSettings.Sound)
        {
            var sources = game.Owner.FindDescendant(SourcesName) ?? SceneObject.Create(SourcesName, game.Owner);
            var source = sources.Components.OfType<AudioSource>().FirstOrDefault(source => source.Clip == clip);
            (source ?? sources.Add(new AudioSource { Clip = clip })).Play();
        }
    }
}
