/*
 * Builds the clips heard during a fight. Each field gives Effect a length, a peak level and a
 * chain of layers: Tone, Noise and Crackle make raw samples for Add to mix in, while Run plays
 * instrument notes. Reverb, where used, ends the chain, because it echoes only what is already in
 * the mix. Gains weigh the layers of one clip against each other; the peak level alone sets its
 * final loudness.
 */
using Emberlane.Engine.Audio;
using static Emberlane.Content.Sound.Synthesis.Instrument;
using static Emberlane.Content.Sound.Synthesis.Synth;

namespace Emberlane.Content.Sound;

// Blows, blessings and the turns of a fight.
public static partial class Sounds
{
    /// <summary>
    /// Two short horn notes at 0 and 0.14 s lead to a D4 and A4 chord one gap later; a gap of 0
    /// makes Run start both together. The chord ends at 1 s (0.28 + 0.6 hold + 0.12 release),
    /// leaving 0.7 s for the reverb.
    /// </summary>
    public static readonly AudioClip CombatStart = Effect(1.7f, Loud, mix => mix
        .Add(Tone(130, 45, 0.4f))
        .Run(Horn, "D4 D4", 0.14f, 0.6f, hold: 0.09f)
        .Run(Horn, "D4 A4", 0, 0.5f, at: 0.28f, hold: 0.6f)
        .Add(Tone(130, 45, 0.5f), at: 0.28f)
        .Reverb(0.5f));

    /// <summary>
    /// A bell note lasts 0.8 s (0.2 default hold + 0.6 release), so the second, starting at 0.1 s,
    /// ends exactly with the clip.
    /// </summary>
    public static readonly AudioClip TurnStart = Effect(0.9f, Quiet, mix => mix.Run(Bell, "A5 D6", 0.1f));

    public static readonly AudioClip Swing = Effect(0.25f, Normal, mix => mix.Add(Noise(500, 2400, 0.24f, attack: 0.09f, focus: 2)));

    public static readonly AudioClip Hit = Effect(0.25f, Normal, mix => mix
        .Add(Tone(210, 60, 0.2f, buzz: 0.8f))
        .Add(Noise(1800, 500, 0.12f), 0.9f));

    public static readonly AudioClip Crit = Effect(0.6f, Loud, mix => mix
        .Add(Tone(190, 42, 0.4f, buzz: 1.4f))
        .Add(Noise(3000, 500, 0.25f))
        .Run(Metal, "A5", 0, 0.4f)
        .Reverb(0.25f));

    public static readonly AudioClip Slam = Effect(0.8f, Loud, mix => mix
        .Add(Tone(120, 34, 0.6f, buzz: 1.2f))
        .Add(Noise(700, 110, 0.6f))
        .Add(Crackle(900, 0.5f, 9), 0.3f, at: 0.06f));

    public static readonly AudioClip Block = Effect(0.45f, Normal, mix => mix
        .Run(Metal, "E5", 0)
        .Add(Noise(2400, 1200, 0.06f))
        .Add(Tone(200, 110, 0.1f), 0.6f));

    public static readonly AudioClip Arrow = Effect(0.35f, Normal, mix => mix
        .Add(Tone(260, 190, 0.14f, buzz: 2), 0.6f)
        .Add(Noise(4200, 1600, 0.3f, attack: 0.04f, focus: 5)));

    public static readonly AudioClip ArrowImpact = Effect(0.22f, Normal, mix => mix
        .Add(Noise(2600, 900, 0.05f))
        .Add(Tone(300, 170, 0.2f, buzz: 1, wobble: 0.12f), 0.8f));

    public static readonly AudioClip Heal = Effect(1.3f, Normal, mix => mix
        .Run(Harp, "G4 B4 D5 G5 B5", 0.065f)
        .Run(Strings, "D5 G5", 0, 0.4f, hold: 0.4f)
        .Reverb(0.6f));

    /// <summary>
    /// The last bell note starts at 0.25 s and would ring until 1.05 s. Track.Add drops what passes
    /// 1 s, and the fade in Master keeps that cut from clicking.
    /// </summary>
    public static readonly AudioClip Mana = Effect(1, Normal, mix => mix
        .Add(Tone(400, 900, 0.12f))
        .Add(Tone(520, 1200, 0.12f), at: 0.09f)
        .Run(Bell, "E6 B6", 0.08f, 0.5f, at: 0.17f)
        .Reverb(0.5f));

    /// <summary>
    /// The metal notes enter at 0.15 s, just as the tone's attack reaches its top.
    /// </summary>
    public static readonly AudioClip Shield = Effect(1, Normal, mix => mix
        .Add(Tone(180, 440, 0.4f, attack: 0.15f, buzz: 1))
        .Run(Metal, "A5 E6", 0.04f, 0.5f, at: 0.15f)
        .Reverb(0.6f));

    public static readonly AudioClip ShieldBreak = Effect(0.8f, Loud, mix => mix
        .Add(Noise(4500, 1500, 0.25f))
        .Run(Metal, "F6 B5 D#6 G5 C#6", 0.04f, 0.4f)
        .Add(Tone(200, 70, 0.18f), 0.8f)
        .Reverb(0.3f));

    public static readonly AudioClip Buff = Effect(0.9f, Normal, mix => mix
        .Add(Tone(260, 780, 0.4f, attack: 0.15f, buzz: 1), 0.6f)
        .Run(Marimba, "D5 F#5 A5 D6", 0.07f)
        .Reverb(0.4f));

    public static readonly AudioClip Debuff = Effect(0.9f, Normal, mix => mix
        .Add(Tone(520, 150, 0.55f, attack: 0.05f, buzz: 1.3f, wobble: 0.05f), 0.7f)
        .Run(Marimba, "D5 B4 G#4 F4", 0.09f)
        .Reverb(0.4f));

    public static readonly AudioClip Dispel = Effect(0.9f, Normal, mix => mix
        .Add(Noise(5500, 900, 0.5f, attack: 0.08f, focus: 4))
        .Run(Bell, "A6 E6 A5", 0.06f, 0.4f)
        .Reverb(0.4f));

    public static readonly AudioClip Stun = Effect(0.8f, Normal, mix => mix
        .Add(Tone(420, 160, 0.12f))
        .Add(Tone(1300, 1000, 0.65f, attack: 0.08f, wobble: 0.12f), 0.4f, at: 0.08f));

    public static readonly AudioClip Sleep = Effect(1.4f, Quiet, mix => mix
        .Run(Bell, "G5 E5 C5", 0.2f)
        .Reverb(0.6f));

    /// <summary>
    /// Both layers swell for 0.7 s and die away in the last 0.25 s. Keep their attacks and lengths
    /// equal, or they peak apart.
    /// </summary>
    public static readonly AudioClip Charge = Effect(1, Normal, mix => mix
        .Add(Tone(90, 420, 0.95f, attack: 0.7f, buzz: 1.6f, wobble: 0.04f))
        .Add(Noise(300, 3000, 0.95f, attack: 0.7f, focus: 4), 0.6f));

    public static readonly AudioClip Roar = Effect(0.9f, Loud, mix => mix
        .Add(Tone(135, 70, 0.85f, attack: 0.12f, buzz: 4, wobble: 0.14f))
        .Add(Noise(750, 300, 0.8f, attack: 0.12f, focus: 2)));

    public static readonly AudioClip Death = Effect(1, Normal, mix => mix
        .Add(Tone(380, 70, 0.55f, buzz: 1.5f, wobble: 0.05f))
        .Add(Tone(120, 45, 0.25f), at: 0.3f)
        .Add(Noise(1500, 250, 0.6f, attack: 0.12f), 0.6f, at: 0.3f));
}
