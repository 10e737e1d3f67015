using Emberlane.Engine.Audio;

namespace Emberlane.Content.Sound.Synthesis;

/// <summary>The raw sources that effects and drums are layered from. Each starts and ends at zero, so none can click.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.DefaultSampleRate;

    private const int TableSize = 8192;
    private const float SoftAttack = 0.004f;
    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The sine of a phase counted in cycles.</summary>
    public static float Sine(double cycles) => SineTable[(long)(cycles * TableSize) & (TableSize - 1)];

    /// <summary>
    /// A tone gliding between two frequencies. <paramref name="buzz"/> adds overtones, <paramref name="wobble"/> a warble.
    /// </summary>
    public static float[] Tone(float fromHz, float toHz, float seconds, float attack = SoftAttack, float buzz = 0, float wobble = 0)
    {
        const float WobbleHz = 17;
        var samples = new float[SamplesIn(seconds)];
        var glide = Math.Pow(toHz / fromHz, 1.0 / samples.Length);
        double step = fromHz / Rate;
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Sine(phase + buzz * Sine(phase) / MathF.Tau);
            phase += step * (1 + wobble * Sine(i * WobbleHz / Rate));
            step *= glide;
        }

        return Shape(samples, attack);
    }

    /// <summary>Noise through a gliding band-pass filter; a higher <paramref name="focus"/> narrows it towards a whistle.</summary>
    public static float[] Noise(float fromHz, float toHz, float seconds, float attack = SoftAttack, float focus = 1)
    {
        var samples = new float[SamplesIn(seconds)];
        var random = new Random(samples.Length);
        var glide = MathF.Pow(toHz / fromHz, 1f / samples.Length);
        var hertz = fromHz;
        float band = 0;
        float low = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A trapezoidal state-variable filter stays stable however fast or high it is swept.
            var tuning = MathF.Tan(MathF.PI * hertz / Rate);
            var output = (band + tuning * (random.NextSingle() * 2 - 1 - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * output - band;
            low += 2 * tuning * output;
            samples[i] = output;
            hertz *= glide;
        }

        return Shape(ScaleToPeak(samples, 1), attack);
    }

    /// <summary>Scattered pops around a frequency: embers, sparks, gravel.</summary>
    public static float[] Crackle(float hertz, float seconds, int pops)
    {
        var track = new Track(seconds);
        var random = new Random(pops);
        for (var i = 0; i < pops; i++)
        {
            var pitch = hertz * (0.6f + random.NextSingle());
            var length = 0.015f + 0.02f * random.NextSingle();
            var progress = (i + random.NextSingle()) / pops;
            track.Add(Noise(pitch, pitch, length, 0.001f, 3), 1 - 0.7f * progress, progress * (seconds - length));
        }

        return track.Master(1);
    }

    public static float[] ScaleToPeak(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return samples;
    }

    private static float[] Shape(float[] samples, float attack)
    {
        var rise = SamplesIn(attack);
        for (var i = 0; i < samples.Length; i++)
        {
            var remaining = (float)(samples.Length - i) / (samples.Length - rise);
            samples[i] *= i < rise ? (float)i / rise : remaining * remaining * remaining;
        }

        return samples;
    }
}
