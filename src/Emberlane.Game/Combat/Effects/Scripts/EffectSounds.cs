namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>How effect scripts start the sounds that are templates; those on their own object play through the sound cue.</summary>
internal static class EffectSounds
{
    /// <summary>Creates one of the sound templates, which removes itself.</summary>
    public static void PlayOne(this IReadOnlyList<Template> sounds, Vector3 position, Quaternion rotation)
    {
        if (sounds.Count > 0)
        {
            sounds[Dice.Range(0, sounds.Count)].Instantiate(position, rotation);
        }
    }
}
