namespace Emberlane.Engine.Audio;

/// <summary>
/// A mono sound, with samples from -1 to 1. They are made on a worker thread, and only when there is a device to play them.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> makeSamples, int sampleRate = AudioClip.DefaultSampleRate)
{
    public const int DefaultSampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(makeSamples);

    public string Name { get; } = name;

    public int SampleRate { get; } = sampleRate;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Blocks until the samples are made.</summary>
    public float[] Samples => _samples.Value;
}
