namespace Emberlane.Content.Sound.Synthesis;

/// <summary>Arranges a tune section by section. Every voice starts at the section last named with <see cref="Section"/>.</summary>
internal sealed class Score(int bars, int beatsPerBar, float beatsPerMinute, bool loops)
{
    private const float RingOutSeconds = 2;
    private const float Legato = 0.92f;
    private const float OffbeatGain = 0.85f;
    private const float GhostGain = 0.45f;

    // Music stays under the effects, which share its mixer at full volume.
    private const float Peak = 0.32f;

    private readonly Track _track = new(bars * beatsPerBar * 60.0 / beatsPerMinute + (loops ? 0 : RingOutSeconds), loops);
    private readonly Dictionary<(Instrument, int, float), float[]> _notes = [];
    private string[][] _chords = [];
    private int _firstBar;

    /// <summary>Starts a section; several chords in one bar share it equally.</summary>
    public Score Section(int firstBar, string chords)
    {
        _firstBar = firstBar;
        _chords = Notation.Bars(chords);
        return this;
    }

    public Score Melody(Instrument instrument, string notes, float gain, int octaves = 0)
    {
        foreach (var (bar, tokens) in Notation.Bars(notes).Index())
        {
            float beat = 0;
            foreach (var (pitch, beats) in tokens.Select(Notation.Note))
            {
                if (pitch is { } sounded)
                {
                    Play(instrument, sounded + octaves * Notation.Octave, bar, beat, beats, gain);
                }

                beat += beats;
            }

            if (beat != beatsPerBar)
            {
                throw new FormatException($"The bar '{string.Join(' ', tokens)}' has {beat} beats, not {beatsPerBar}.");
            }
        }

        return this;
    }

    /// <summary>Holds each chord, voiced within one octave so that the voices move by small steps.</summary>
    public Score Pad(Instrument instrument, string lowestNote, float gain)
    {
        var lowest = Notation.Pitch(lowestNote);
        foreach (var (bar, chords) in _chords.Index())
        {
            var beats = (float)beatsPerBar / chords.Length;
            foreach (var (index, chord) in chords.Index())
            {
                foreach (var pitch in Notation.Triad(chord, lowest))
                {
                    Play(instrument, Notation.Lift(pitch, lowest), bar, index * beats, beats, gain);
                }
            }
        }

        return this;
    }

    /// <summary>Repeats a one-bar figure: digits count chord notes up from the root (3 is its octave), "-" holds and "." rests.</summary>
    public Score Figure(Instrument instrument, string lowestNote, string pattern, float gain)
    {
        var stepBeats = (float)beatsPerBar / pattern.Length;
        foreach (var (bar, step) in Steps(pattern, char.IsDigit))
        {
            var triad = Notation.Triad(_chords[bar][step * _chords[bar].Length / pattern.Length], Notation.Pitch(lowestNote));
            var (octave, degree) = Math.DivRem(pattern[step] - '0', triad.Length);
            var beats = stepBeats * (1 + pattern.Skip(step + 1).TakeWhile(mark => mark == '-').Count());
            Play(instrument, triad[degree] + octave * Notation.Octave, bar, step * stepBeats, beats, step == 0 ? gain : gain * OffbeatGain);
        }

        return this;
    }

    /// <summary>Repeats a one-bar rhythm: "X" is a stroke, "x" a soft one and "." a rest.</summary>
    public Score Rhythm(float[] drum, string pattern, float gain)
    {
        foreach (var (bar, step) in Steps(pattern, char.IsLetter))
        {
            _track.Add(drum, pattern[step] == 'X' ? gain : gain * GhostGain, TimeOf(bar, (float)step * beatsPerBar / pattern.Length));
        }

        return this;
    }

    /// <summary>One stroke on the first beat of the section.</summary>
    public Score Accent(float[] drum, float gain)
    {
        _track.Add(drum, gain, TimeOf(0, 0));
        return this;
    }

    public float[] Render(float reverb) => _track.Reverb(reverb).Master(Peak);

    private IEnumerable<(int Bar, int Step)> Steps(string pattern, Func<char, bool> sounds) =>
        from bar in Enumerable.Range(0, _chords.Length)
        from step in Enumerable.Range(0, pattern.Length)
        where sounds(pattern[step])
        select (bar, step);

    private double TimeOf(int bar, float beat) => ((_firstBar + bar) * beatsPerBar + beat) * 60.0 / beatsPerMinute;

    private void Play(Instrument instrument, int pitch, int bar, float beat, float beats, float gain)
    {
        if (!_notes.TryGetValue((instrument, pitch, beats), out var samples))
        {
            samples = _notes[(instrument, pitch, beats)] = instrument.Play(pitch, beats * Legato * 60 / beatsPerMinute);
        }

        _track.Add(samples, gain, TimeOf(bar, beat));
    }
}
