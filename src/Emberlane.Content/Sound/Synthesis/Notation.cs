using System.Globalization;

namespace Emberlane.Content.Sound.Synthesis;

/// <summary>
/// Reads written music. Bars are split by "|". A note is "F#5" or "Bb4:1.5" (beats after the colon, one by default) and "r" is a rest;
/// a chord is "D" or "F#m". Pitches are MIDI numbers.
/// </summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertPitch = 69;
    private const float ConcertHz = 440;

    public static float Frequency(int pitch) => ConcertHz * MathF.Pow(2, (pitch - ConcertPitch) / (float)Octave);

    public static int Pitch(string note) => Semitone(note[..^1]) + Octave * (note[^1] - '0' + 1);

    public static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    public static (int? Pitch, float Beats) Note(string token)
    {
        var fields = token.Split(':');
        return (fields[0] == "r" ? null : Pitch(fields[0]), fields.Length > 1 ? float.Parse(fields[1], CultureInfo.InvariantCulture) : 1);
    }

    /// <summary>The root, third and fifth of a chord whose root lies in the octave from <paramref name="lowest"/> upwards.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        var root = Lift(Semitone(chord.TrimEnd('m')), lowest);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>The same note in the octave from <paramref name="lowest"/> upwards.</summary>
    public static int Lift(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static int Semitone(string name) => Letters.IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"'{name}' is not a note."),
    };
}
