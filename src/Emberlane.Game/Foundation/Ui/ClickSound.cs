using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>Plays the sounds of controls on the one source that they share, while the sound setting is on.</summary>
internal static class ClickSound
{
    public static void Play(AudioClip? clip)
    {
        var game = GameController.Instance;
        if (game.AudioSource is { } source && game.GameSettings.Sound)
        {
            source.PlayOnWake = false;
            source.Clip = clip;
            source.Play();
        }
    }
}
