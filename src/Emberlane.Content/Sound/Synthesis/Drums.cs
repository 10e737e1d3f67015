/*
 * Mixes short drum strokes as samples; those built on a Track are mastered to a peak of 1, while
 * Shaker and Cymbal are bare noise, scaled to 1 before its envelope and so possibly a little
 * quieter.
 */
namespace Emberlane.Content.Sound.Synthesis;

/// <summary>The percussion of the band.</summary>
internal static class Drums
{
    public static float[] Kick() => new Track(0.25).Add(Synth.Tone(130, 42, 0.25f)).Add(Synth.Noise(900, 300, 0.03f), 0.2f).Master(1);

    public static float[] Tom() => new Track(0.35).Add(Synth.Tone(175, 95, 0.35f)).Add(Synth.Noise(700, 300, 0.08f), 0.35f).Master(1);

    public static float[] Snare() => new Track(0.18).Add(Synth.Noise(2800, 1800, 0.18f)).Add(Synth.Tone(220, 160, 0.09f), 0.5f).Master(1);

    public static float[] Shaker() => Synth.Noise(6000, 7000, 0.08f, attack: 0.012f, focus: 2);

    public static float[] Cymbal() => Synth.Noise(6500, 4500, 1.8f, focus: 1.5f);
}
