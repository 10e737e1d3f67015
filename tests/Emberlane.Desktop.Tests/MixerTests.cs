/*
 * Checks the mixer by the numbers it writes. Play wakes a source that reaches the mixer through
 * the static AudioSource.Output, and Mix pulls the next samples. Dispose resets the loop and that
 * static, so nothing carries over into the next test.
 */
using Emberlane.Desktop.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Engine.Core;

namespace Emberlane.Desktop.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Mixer _mixer = new();

    public MixerTests() => AudioSource.Output = _mixer;

    public void Dispose()
    {
        Loop.Reset();
        AudioSource.Output = null;
    }

    [Theory]
    [InlineData(false, new[] { 0.125f, 0.25f, 0.375f, 0, 0 })]
    [InlineData(true, new[] { 0.125f, 0.25f, 0.375f, 0.125f, 0.25f })]
    public void AClipEndsOrLoopsWithoutAGap(bool loops, float[] expected)
    {
        // At half volume 0.25 becomes 0.125. After three samples the clip gives silence, or starts
        // again with the fourth.
        var source = Play([0.25f, 0.5f, 0.75f], volume: 0.5f, loops);
        Assert.Equal(expected, Mix(5));
        Assert.Equal(loops, source.IsPlaying);
    }

    [Fact]
    public void AHiddenSourceFadesOutInsteadOfClicking()
    {
        var source = Play([0.5f], volume: 1, loops: true);
        // The source must have been heard before it is hidden, or there would be nothing to fade.
        Mix(1);
        source.Owner.SetActive(false);
        var tail = Mix(1000);
        Assert.InRange(tail[0], 0.49f, 0.5f);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void LoudSoundsTogetherDoNotClip()
    {
        Play([0.6f, -0.6f], volume: 1, loops: false);
        Play([0.6f, -0.6f], volume: 1, loops: false);
        // A plain sum would reach 1.2, beyond full scale.
        Assert.All(Mix(2), sample => Assert.InRange(Math.Abs(sample), 0.9f, 0.999f));
    }

    private static AudioSource Play(float[] samples, float volume, bool loops)
    {
        var clip = new AudioClip("test", () => samples);
        _ = clip.Samples;
        return SceneObject.Create("").Add(new AudioSource { Clip = clip, Volume = volume, Loop = loops, PlayOnWake = true });
    }

    private float[] Mix(int count)
    {
        var output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
