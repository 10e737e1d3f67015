namespace Emberlane.Content.Sound.Synthesis;

/// <summary>One sine of an instrument: its multiple of the note's frequency, its level, and how fast it dies away per second.</summary>
internal readonly record struct Overtone(float Ratio, float Gain, float Decay);
