namespace Emberlane.Content.Sound.Synthesis;

/// <summary>A mixing buffer. On a looping track whatever rings past the end sounds at the start, which hides the seam.</summary>
internal sealed class Track(double seconds, bool loops = false)
{
    private const float FadeSeconds = 0.03f;
    private const float ReverbWarmUpSeconds = 3;
    private const float ReverbFeedback = 0.78f;
    private const float ReverbDamping = 0.35f;
    private const float DiffusionFeedback = 0.6f;
    private static readonly float[] ReverbDelays = [0.0311f, 0.0367f, 0.0419f, 0.0473f, 0.0541f];
    private static readonly float[] DiffusionDelays = [0.0113f, 0.0047f];

    private readonly float[] _samples = new float[Synth.SamplesIn(seconds)];

    public Track Add(ReadOnlySpan<float> source, float gain = 1, double at = 0)
    {
        var start = Synth.SamplesIn(at);
        int count = loops ? source.Length : Math.Min(source.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            _samples[(start + i) % _samples.Length] += source[i] * gain;
        }

        return this;
    }

    /// <summary>Plays space-separated notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Track Run(Instrument instrument, string notes, float gap, float gain = 1, float at = 0, float hold = 0.2f)
    {
        foreach (var note in notes.Split(' '))
        {
            Add(instrument.Play(Notation.Pitch(note), hold), gain, at);
            at += gap;
        }

        return this;
    }

    /// <summary>Places the mix in a room: parallel damped echoes, smeared by all-pass filters.</summary>
    public Track Reverb(float amount)
    {
        // A loop is heard with its own ending still ringing, so that ending goes through the room first.
        int warmUp = loops ? Math.Min(_samples.Length, Synth.SamplesIn(ReverbWarmUpSeconds)) : 0;
        var wet = new float[warmUp + _samples.Length];
        foreach (var delay in ReverbDelays)
        {
            AddEchoes(wet, delay);
        }

        foreach (var delay in DiffusionDelays)
        {
            Diffuse(wet, delay);
        }

        return Add(wet.AsSpan(warmUp), amount / ReverbDelays.Length);
    }

    /// <summary>The finished samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        int fade = loops ? 0 : Math.Min(_samples.Length, Synth.SamplesIn(FadeSeconds));
        for (var i = 0; i < fade; i++)
        {
            _samples[^(i + 1)] *= (float)i / fade;
        }

        return Synth.ScaleToPeak(_samples, peak);
    }

    /// <summary>Where <paramref name="wet"/> is longer than the mix, it begins with the echoes of the mix's ending.</summary>
    private void AddEchoes(float[] wet, float delay)
    {
        var line = new float[Synth.SamplesIn(delay)];
        float damped = 0;
        var warmUp = wet.Length - _samples.Length;
        for (var i = 0; i < wet.Length; i++)
        {
            ref float echo = ref line[i % line.Length];
            wet[i] += echo;
            damped += (echo - damped) * ReverbDamping;
            echo = _samples[i < warmUp ? i + _samples.Length - warmUp : i - warmUp] + damped * ReverbFeedback;
        }
    }

    private static void Diffuse(float[] samples, float delay)
    {
        var line = new float[Synth.SamplesIn(delay)];
        for (var i = 0; i < samples.Length; i++)
        {
            ref float echo = ref line[i % line.Length];
            var input = samples[i] + echo * DiffusionFeedback;
            samples[i] = echo - input * DiffusionFeedback;
            echo = input;
        }
    }
}
