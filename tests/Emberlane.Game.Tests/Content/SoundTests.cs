/*
 * Checks the samples of the game's sounds and music for loudness, for silent edges and, where a
 * clip loops, for a smooth seam.
 */
using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;

namespace Emberlane.Game.Tests.Content;

public sealed class SoundTests
{
    /// <summary>
    /// Collected by reflection, so a new field is checked without being listed here. Two clips with
    /// the same name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> Clips = typeof(Sounds).GetFields()
        .Concat(typeof(Music).GetFields())
        .Select(field => (AudioClip)field.GetValue(null)!)
        .ToDictionary(clip => clip.Name);

    private static readonly string[] Loops = [nameof(Music.Menu), nameof(Music.Battle)];

    [Fact]
    public void EveryClipIsAudibleAndLeavesHeadroom() => Assert.All(Clips.Keys, name =>
    {
        var samples = Clips[name].Samples;
        // The root mean square measures the overall loudness, and the peak on the next line leaves
        // room below full scale.
        Assert.InRange(Math.Sqrt(samples.Average(sample => (double)sample * sample)), 0.015, 0.3);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.8f);
    });

    [Fact]
    public void ClipsThatPlayOnceStartAndEndInSilence() => Assert.All(Clips.Keys.Except(Loops), name =>
    {
        var samples = Clips[name].Samples;
        Assert.InRange(MathF.Abs(samples[0]), 0, 0.001f);
        Assert.InRange(samples[^200..].Max(MathF.Abs), 0, 0.005f);
    });

    [Fact]
    public void LoopsHaveNeitherAClickNorAGapAtTheSeam() => Assert.All(Loops, name =>
    {
        var samples = Clips[name].Samples;
        var ending = samples[^200..];
        // The jump from the last sample to the first may be at most 1.5 times the largest step
        // between neighbours near the end, so it blends in with the wave.
        var largestStep = ending.Zip(ending.Skip(1), (before, after) => MathF.Abs(after - before)).Max();

        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, largestStep * 1.5f);
        Assert.InRange(ending.Max(MathF.Abs), 0.002f, 1);
    });
}
