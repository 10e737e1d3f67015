using Emberlane.Engine.Audio;
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>How effect scripts start their sounds.</summary>
internal static class EffectSounds
{
    public static void PlayIfSoundIsOn(this AudioSource? source)
    {
        if (source is not null && GameController.Instance.GameSettings.Sound)
        {
            source.Play();
        }
    }

    /// <summary>Creates one of the sound templates, which removes itself.</summary>
    public static void PlayOne(this IReadOnlyList<Template> sounds, Vector3 position, Quaternion rotation)
    {
        if (sounds.Count > 0)
        {
            sounds[Dice.Range(0, sounds.Count)].Instantiate(position, rotation);
        }
    }
}
