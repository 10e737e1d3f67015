/*
 * Turns a MIDI pitch and a hold time into samples by summing sines. Play picks the audible
 * overtones, then for each sample adds them up from one shared phase, lets each fade at its own
 * rate and applies attack and release. The static voices are settings for Play, which keeps its
 * running state in locals, so notes do not disturb each other.
 */
namespace Emberlane.Content.Sound.Synthesis;

/// <summary>An additive voice: overtones under one envelope, with a vibrato that grows as the note is held.</summary>
internal sealed record Instrument(float Attack, float Release, float Vibrato, Overtone[] Overtones)
{
    public static readonly Instrument Flute =
        new(0.04f, 0.12f, 0.005f, [new(1, 1, 0.25f), new(2, 0.26f, 0.6f), new(3, 0.11f, 1.2f), new(4, 0.03f, 3)]);

    public static readonly Instrument Horn = new(0.035f, 0.12f, 0.003f, Harmonics(7, rolloff: 1.25f, decay: 0.35f));
    public static readonly Instrument Harp = new(0.003f, 0.6f, 0, Harmonics(5, rolloff: 1.7f, decay: 2.4f));
    public static readonly Instrument Lute = new(0.003f, 0.14f, 0, Harmonics(7, rolloff: 1.15f, decay: 3.2f));
    public static readonly Instrument Bass = new(0.008f, 0.08f, 0, Harmonics(5, rolloff: 1.2f, decay: 1.3f));

    // Pairs tuned slightly apart beat against each other like a section of players.
    public static readonly Instrument Strings = new(0.3f, 0.45f, 0.002f,
        [new(0.998f, 0.7f, 0.1f), new(1.002f, 0.35f, 0.1f), new(1.995f, 0.3f, 0.1f), new(2.005f, 0.2f, 0.1f), new(3.004f, 0.16f, 0.2f)]);

    public static readonly Instrument Bell =
        new(0.002f, 0.6f, 0, [new(1, 1, 4), new(2, 0.25f, 7), new(3.01f, 0.12f, 11), new(5.4f, 0.05f, 22)]);

    public static readonly Instrument Marimba = new(0.002f, 0.1f, 0, [new(1, 1, 13), new(4, 0.25f, 45)]);

    public static readonly Instrument Metal =
        new(0.001f, 0.2f, 0, [new(1, 1, 10), new(1.51f, 0.5f, 13), new(2.76f, 0.4f, 18), new(4.07f, 0.2f, 28)]);

    private const float VibratoHz = 5.3f;
    private const float VibratoOnsetSeconds = 0.5f;
    private const float HighestHz = 10_000;

    /// <summary>One note, held for <paramref name="seconds"/> and then released.</summary>
    public float[] Play(int pitch, float seconds)
    {
        var samples = new float[Synth.SamplesIn(seconds + Release)];
        var hertz = Notation.Frequency(pitch);
        // For example, E7 is about 2637 Hz, so Metal's overtone at 4.07 would lie near 10,730 Hz
        // and is left out.
        Overtone[] audible = [.. Overtones.Where(overtone => overtone.Ratio * hertz < HighestHz)];
        float[] levels = [.. audible.Select(overtone => overtone.Gain)];
        // Multiplying by this factor once per sample shrinks a level by e^-Decay each second:
        // Bell's first overtone, with 4, keeps about 2%.
        float[] decays = [.. audible.Select(overtone => MathF.Exp(-overtone.Decay / Synth.Rate))];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            float sum = 0;
            for (var k = 0; k < audible.Length; k++)
            {
                sum += levels[k] * Synth.Sine(phase * audible[k].Ratio);
                levels[k] *= decays[k];
            }

            var time = (float)i / Synth.Rate;
            // Stays at 1 during the hold, then falls to 0. It is squared below, so halfway through
            // the release a quarter of the level remains.
            var released = MathF.Min(1, (seconds + Release - time) / Release);
            samples[i] = sum * MathF.Min(1, time / Attack) * released * released;
            // Vibrato bends the step, not the phase itself, so the wave never jumps.
            phase += hertz / Synth.Rate * (1 + Vibrato * MathF.Min(1, time / VibratoOnsetSeconds) * Synth.Sine(time * VibratoHz));
        }

        return samples;
    }

    /// <summary>
    /// With a rolloff of 1.25 and a decay of 0.35, overtone 2 gets a gain of about 0.42 and a decay
    /// of 0.7.
    /// </summary>
    private static Overtone[] Harmonics(int count, float rolloff, float decay) =>
        [.. Enumerable.Range(1, count).Select(number => new Overtone(number, MathF.Pow(number, -rolloff), decay * number))];
}
