/*
 * Defines the loudness levels and the Effect helper behind the clips, along with the interface and
 * card sounds. Effect wraps a chain of layers in a function that creates a Track, lets the chain
 * fill it and passes the result to Master. Master comes last because its closing fade and its
 * scaling must see the finished mix. Layers that pass the end of the Track are cut, so a clip's
 * length has to cover its latest note and release.
 */
using System.Runtime.CompilerServices;
using Emberlane.Content.Sound.Synthesis;
using Emberlane.Engine.Audio;
using static Emberlane.Content.Sound.Synthesis.Instrument;
using static Emberlane.Content.Sound.Synthesis.Synth;

namespace Emberlane.Content.Sound;

/// <summary>The sound effects, already balanced against each other. This file holds those of menus and cards.</summary>
public static partial class Sounds
{
    /// <summary>
    /// These levels are the highest sample value of a finished clip. Doubling the gain of each
    /// layer in a clip changes nothing, as Master scales the sum back to the same peak.
    /// </summary>
    private const float Quiet = 0.25f;
    private const float Normal = 0.45f;
    private const float Loud = 0.7f;

    public static readonly AudioClip Click = Effect(0.1f, Quiet, mix => mix
        .Add(Tone(760, 520, 0.08f))
        .Add(Noise(2600, 1800, 0.02f), 0.3f));

    public static readonly AudioClip Toggle = Effect(0.25f, Quiet, mix => mix.Run(Marimba, "E5 A5", 0.055f, hold: 0.08f));

    /// <summary>
    /// The second, lower buzz starts at 0.11 s, before the first ends at 0.14 s, so no silence
    /// parts them.
    /// </summary>
    public static readonly AudioClip Denied = Effect(0.35f, Normal, mix => mix
        .Add(Tone(220, 200, 0.14f, buzz: 1.2f))
        .Add(Tone(175, 150, 0.22f, buzz: 1.2f), at: 0.11f));

    public static readonly AudioClip DialogOpen = Effect(0.3f, Quiet, mix => mix
        .Add(Noise(500, 2200, 0.18f, attack: 0.08f), 0.5f)
        .Add(Tone(390, 780, 0.18f, attack: 0.02f), at: 0.05f));

    public static readonly AudioClip DialogClose = Effect(0.22f, Quiet, mix => mix
        .Add(Noise(2000, 500, 0.18f, attack: 0.04f), 0.5f)
        .Add(Tone(660, 330, 0.16f, attack: 0.01f)));

    public static readonly AudioClip Whoosh = Effect(0.45f, Quiet, mix => mix.Add(Noise(350, 1800, 0.45f, attack: 0.18f, focus: 1.6f)));

    public static readonly AudioClip Pop = Effect(0.14f, Quiet, mix => mix.Add(Tone(320, 1100, 0.11f)));

    public static readonly AudioClip CardPick = Effect(0.16f, Quiet, mix => mix
        .Add(Noise(1800, 4200, 0.1f, attack: 0.03f))
        .Add(Tone(520, 780, 0.1f), 0.5f, at: 0.03f));

    public static readonly AudioClip CardDrop = Effect(0.18f, Normal, mix => mix
        .Add(Tone(260, 130, 0.14f))
        .Add(Noise(2000, 800, 0.07f), 0.6f));

    public static readonly AudioClip CardFlip = Effect(0.22f, Quiet, mix => mix
        .Add(Noise(1200, 4500, 0.13f, attack: 0.07f, focus: 2))
        .Add(Noise(2600, 1800, 0.04f), at: 0.11f)
        .Add(Tone(440, 330, 0.07f), 0.4f, at: 0.11f));

    public static readonly AudioClip CardDraw = Effect(0.22f, Quiet, mix => mix.Add(Noise(1400, 3400, 0.2f, attack: 0.08f, focus: 1.5f)));

    /// <summary>
    /// With a hold of 0.15 s the last note ends at 0.47 s (0.12 + 0.15 + 0.2 release); the default
    /// hold would end at 0.52 s and be cut.
    /// </summary>
    public static readonly AudioClip Coin = Effect(0.5f, Normal, mix => mix.Run(Metal, "A6 D7 F#6", 0.06f, hold: 0.15f));

    public static readonly AudioClip Gem = Effect(0.9f, Normal, mix => mix
        .Run(Bell, "E6 A6 C#7", 0.05f)
        .Reverb(0.4f));

    public static readonly AudioClip Reward = Effect(1.4f, Normal, mix => mix
        .Run(Bell, "D5 F#5 A5 D6 F#6", 0.07f)
        .Run(Harp, "D4 A4", 0.07f, 0.6f)
        .Reverb(0.5f));

    public static readonly AudioClip ChestOpen = Effect(1.5f, Normal, mix => mix
        .Add(Tone(110, 190, 0.3f, attack: 0.1f, buzz: 3, wobble: 0.1f), 0.4f)
        .Add(Tone(170, 70, 0.18f), at: 0.24f)
        .Run(Bell, "A5 D6 F#6 A6", 0.06f, 0.6f, at: 0.3f)
        .Reverb(0.4f));

    public static readonly AudioClip Unlock = Effect(1.2f, Normal, mix => mix
        .Add(Crackle(2200, 0.14f, 3))
        .Run(Bell, "G5 D6 G6", 0.09f, 0.6f, at: 0.14f)
        .Reverb(0.4f));

    /// <summary>
    /// The bells wait until 0.38 s, just after the rising noise peaks at 0.35 s.
    /// </summary>
    public static readonly AudioClip Upgrade = Effect(1.6f, Loud, mix => mix
        .Run(Metal, "D5 D5", 0.18f, 0.7f)
        .Add(Noise(600, 5000, 0.5f, attack: 0.35f, focus: 3), 0.4f)
        .Run(Bell, "A5 D6 F#6 A6", 0.07f, 0.8f, at: 0.38f)
        .Reverb(0.5f));

    /// <summary>
    /// The three rising notes take 0.33 s (3 gaps of 0.11 s), which is where the chord and the
    /// bells begin. Change the gap and both start times together.
    /// </summary>
    public static readonly AudioClip LevelUp = Effect(2, Loud, mix => mix
        .Run(Horn, "D4 F#4 A4", 0.11f, hold: 0.1f)
        .Run(Horn, "F#4 A4 D5", 0, 0.6f, at: 0.33f, hold: 0.6f)
        .Run(Bell, "D6 F#6 A6 D7", 0.08f, 0.5f, at: 0.33f)
        .Reverb(0.5f));

    /// <summary>
    /// Callers leave out the name: in a field initializer the compiler fills in the field's own
    /// name, so renaming a field renames its clip.
    /// </summary>
    private static AudioClip Effect(float seconds, float peak, Func<Track, Track> layers, [CallerMemberName] string name = "") =>
        new(name, () => layers(new Track(seconds)).Master(peak));
}
