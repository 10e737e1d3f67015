/*
 * Builds the clips of the magic schools, layering tones, filtered noise, crackles and notes
 * through Effect. The peak levels follow the stage of a spell: casts are Normal, flights Quiet and
 * impacts Loud, except NatureImpact, which is Normal. Flights also go without Reverb. The random
 * layers are seeded, Noise by its length in samples and Crackle by its number of pops, so changing
 * either number also changes the random pattern.
 */
using Emberlane.Engine.Audio;
using static Emberlane.Content.Sound.Synthesis.Instrument;
using static Emberlane.Content.Sound.Synthesis.Synth;

namespace Emberlane.Content.Sound;

// Each school of magic has a cast, a flight and an impact.
public static partial class Sounds
{
    /// <summary>
    /// Crackle scatters its pops between 0.6 and 1.6 times the given frequency, here 1560 to 4160
    /// Hz, which keeps them above most of the noise sweep.
    /// </summary>
    public static readonly AudioClip FireCast = Effect(0.55f, Normal, mix => mix
        .Add(Noise(220, 1300, 0.5f, attack: 0.2f))
        .Add(Crackle(2600, 0.5f, 8), 0.3f));

    public static readonly AudioClip FireFlight = Effect(0.6f, Quiet, mix => mix
        .Add(Noise(900, 380, 0.6f, attack: 0.12f))
        .Add(Crackle(2200, 0.55f, 11), 0.35f));

    public static readonly AudioClip FireImpact = Effect(0.85f, Loud, mix => mix
        .Add(Tone(150, 40, 0.45f), 0.8f)
        .Add(Noise(1400, 130, 0.75f))
        .Add(Crackle(2000, 0.7f, 14), 0.25f, at: 0.08f));

    /// <summary>
    /// The shorter hold makes the notes fit: the last starts at 0.165 s and ends at 0.865 s, while
    /// the default hold of 0.2 s would run past the 0.9 s clip.
    /// </summary>
    public static readonly AudioClip IceCast = Effect(0.9f, Normal, mix => mix
        .Run(Bell, "B5 F#6 C#7 E6", 0.055f, 0.6f, hold: 0.1f)
        .Add(Noise(3000, 6500, 0.45f, attack: 0.2f, focus: 5), 0.6f)
        .Reverb(0.4f));

    public static readonly AudioClip IceFlight = Effect(0.5f, Quiet, mix => mix.Add(Noise(5200, 2800, 0.5f, attack: 0.1f, focus: 9)));

    public static readonly AudioClip IceImpact = Effect(0.8f, Loud, mix => mix
        .Add(Noise(5000, 2000, 0.18f))
        .Run(Metal, "E7 A#6 C#7 F#6 B6", 0.035f, 0.3f)
        .Add(Tone(260, 90, 0.16f), 0.8f)
        .Reverb(0.4f));

    public static readonly AudioClip LightningCast = Effect(0.5f, Normal, mix => mix
        .Add(Tone(110, 330, 0.45f, attack: 0.3f, buzz: 7, wobble: 0.1f), 0.5f)
        .Add(Crackle(4000, 0.45f, 16)));

    public static readonly AudioClip LightningFlight = Effect(0.35f, Quiet, mix => mix
        .Add(Tone(900, 220, 0.3f, buzz: 4, wobble: 0.25f), 0.6f)
        .Add(Crackle(4500, 0.3f, 13)));

    /// <summary>
    /// The bright noise peaks after 2 ms, half the default attack, and is gone by 0.2 s; the low
    /// noise rolls on to 1 s.
    /// </summary>
    public static readonly AudioClip LightningImpact = Effect(1.1f, Loud, mix => mix
        .Add(Noise(5000, 900, 0.2f, attack: 0.002f))
        .Add(Crackle(3000, 0.25f, 15), 0.6f)
        .Add(Noise(260, 60, 1, attack: 0.05f))
        .Reverb(0.3f));

    public static readonly AudioClip NatureCast = Effect(0.7f, Normal, mix => mix
        .Run(Marimba, "E4 A4 B4 E5", 0.06f)
        .Add(Noise(2200, 3600, 0.5f, attack: 0.2f), 0.4f)
        .Reverb(0.3f));

    public static readonly AudioClip NatureFlight = Effect(0.5f, Quiet, mix => mix
        .Add(Noise(1300, 2600, 0.5f, attack: 0.15f, focus: 2))
        .Add(Crackle(3400, 0.45f, 12), 0.4f));

    public static readonly AudioClip NatureImpact = Effect(0.45f, Normal, mix => mix
        .Add(Tone(300, 80, 0.18f))
        .Add(Crackle(1200, 0.18f, 5), 0.8f)
        .Add(Noise(3000, 1400, 0.4f), 0.5f));

    /// <summary>
    /// The strings need 0.3 s to reach full level and their release starts when the hold ends, so a
    /// hold below 0.3 s would never let the chord swell fully.
    /// </summary>
    public static readonly AudioClip HolyCast = Effect(1.3f, Normal, mix => mix
        .Run(Strings, "D5 F#5 A5", 0, 0.6f, hold: 0.35f)
        .Run(Bell, "A5 D6", 0.12f, 0.5f)
        .Reverb(0.6f));

    public static readonly AudioClip HolyFlight = Effect(0.6f, Quiet, mix => mix
        .Add(Tone(880, 1320, 0.55f, attack: 0.15f, wobble: 0.01f))
        .Add(Noise(4000, 6000, 0.55f, attack: 0.2f, focus: 4), 0.5f));

    /// <summary>
    /// The gap of 0.012 s starts all four bell notes within 0.036 s, so they sound as one struck
    /// chord.
    /// </summary>
    public static readonly AudioClip HolyImpact = Effect(1.3f, Loud, mix => mix
        .Run(Bell, "D5 A5 D6 F#6", 0.012f, 0.45f)
        .Add(Tone(200, 70, 0.25f))
        .Add(Noise(4000, 1500, 0.3f), 0.5f)
        .Reverb(0.6f));

    /// <summary>
    /// Both tones rise by about half, and the second stays about 1.41 times the first, so the
    /// uneasy interval of six semitones holds throughout the glide.
    /// </summary>
    public static readonly AudioClip ShadowCast = Effect(1, Normal, mix => mix
        .Add(Tone(110, 165, 0.7f, attack: 0.35f, buzz: 2))
        .Add(Tone(156, 233, 0.7f, attack: 0.35f, wobble: 0.03f), 0.7f)
        .Add(Noise(400, 1100, 0.7f, attack: 0.4f, focus: 6), 0.6f)
        .Reverb(0.6f));

    public static readonly AudioClip ShadowFlight = Effect(0.6f, Quiet, mix => mix
        .Add(Noise(900, 350, 0.6f, attack: 0.15f, focus: 8))
        .Add(Tone(310, 200, 0.55f, attack: 0.15f, wobble: 0.07f), 0.4f));

    public static readonly AudioClip ShadowImpact = Effect(1, Loud, mix => mix
        .Add(Tone(240, 40, 0.6f, buzz: 2.5f, wobble: 0.06f))
        .Add(Noise(1500, 160, 0.55f, focus: 3), 0.8f)
        .Reverb(0.6f));

    public static readonly AudioClip EarthCast = Effect(0.7f, Normal, mix => mix
        .Add(Noise(90, 260, 0.7f, attack: 0.3f, focus: 2))
        .Add(Crackle(700, 0.6f, 10), 0.5f));

    public static readonly AudioClip EarthFlight = Effect(0.5f, Quiet, mix => mix.Add(Noise(520, 200, 0.5f, attack: 0.18f, focus: 2)));

    /// <summary>
    /// The crackle outlasts the blow: tone and noise end at 0.45 s, the pops by 0.7 s.
    /// </summary>
    public static readonly AudioClip EarthImpact = Effect(0.8f, Loud, mix => mix
        .Add(Tone(130, 36, 0.45f, buzz: 1))
        .Add(Noise(900, 100, 0.45f))
        .Add(Crackle(650, 0.65f, 17), 0.5f, at: 0.05f));
}
