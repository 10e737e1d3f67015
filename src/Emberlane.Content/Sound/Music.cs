/*
 * Writes the game's tunes as short text scores and turns them into samples. Each Compose method
 * creates a Score with its length, metre and tempo, opens a Section at a bar with its chords, adds
 * voices and drums, and ends with Render. Voices take no bar number: they belong to the section
 * opened last, so they must follow its Section call. Bars count from 0, "|" separates them, and a
 * note without a length lasts one beat.
 */
using Emberlane.Content.Sound.Synthesis;
using Emberlane.Engine.Audio;
using static Emberlane.Content.Sound.Synthesis.Instrument;

namespace Emberlane.Content.Sound;

/// <summary>The game's tunes. <see cref="Menu"/> and <see cref="Battle"/> loop without a seam; the others ring out.</summary>
public static class Music
{
    /// <summary>
    /// The clip's name follows the field, so renaming one renames the other. The clip is given the
    /// method itself, not finished samples.
    /// </summary>
    public static readonly AudioClip Login = new(nameof(Login), ComposeLogin);
    public static readonly AudioClip Menu = new(nameof(Menu), ComposeMenu);
    public static readonly AudioClip Battle = new(nameof(Battle), ComposeBattle);
    public static readonly AudioClip Victory = new(nameof(Victory), ComposeVictory);
    public static readonly AudioClip Defeat = new(nameof(Defeat), ComposeDefeat);

    // A slow air in D major: flute over harp, joined by a horn for the second half.
    private static float[] ComposeLogin()
    {
        // Eight bars of four beats. The first adds up as 1 + 1 + 1.5 + 0.5 = 4, and the others
        // must as well to stay with the chords.
        const string Verse = """
            A4 D5 F#5:1.5 E5:.5 | D5 B4 F#4:2 | G4 B4 E5:1.5 D5:.5 | C#5 B4:.5 C#5:.5 A4:2 |
            A4 D5 F#5:1.5 G5:.5 | A5:1.5 F#5:.5 C#5:2 | B4 G5 E5 C#5 | D5:3 r
            """;
        const string Chorus = """
            F#5 B5:1.5 A5:.5 F#5 | G5:1.5 F#5:.5 D5:2 | F#5 A5:1.5 F#5:.5 D5 | E5:3 r |
            G5 B5:1.5 A5:.5 G5 | F#5:1.5 E5:.5 D5 B4 | D5 G5 F#5 E5 | D5:4
            """;
        const string Answer = "D4:4 | B3:2 D4:2 | A3:2 F#4:2 | E4:2 C#4:2 | B3:2 E4:2 | D4:2 F#4:2 | G4:2 A4 G4 | F#4:4";

        // 16 bars of 4 beats at 92 a minute last 64 / 92 * 60, about 41.7 seconds. Each section
        // lists eight bars of chords, with "G A" putting two in one bar.
        return new Score(bars: 16, beatsPerBar: 4, beatsPerMinute: 92, loops: false)
            .Section(0, "D | Bm | G | A | D | F#m | G A | D")
            .Melody(Flute, Verse, 0.5f)
            .Figure(Harp, "A2", "02345432", 0.22f)
            .Figure(Bass, "D2", "0-0-", 0.26f)
            .Pad(Strings, "A3", 0.07f)
            .Section(8, "Bm | G | D | A | Em | Bm | G A | D")
            .Melody(Flute, Chorus, 0.46f)
            .Melody(Bell, Chorus, 0.09f, octaves: 1)
            .Melody(Horn, Answer, 0.17f)
            .Figure(Harp, "A2", "02345654", 0.22f)
            .Figure(Bass, "D2", "0--00---", 0.3f)
            .Pad(Strings, "A3", 0.09f)
            .Rhythm(Drums.Tom(), "X..xx...", 0.18f)
            .Rhythm(Drums.Shaker(), "..X...Xx", 0.06f)
            .Accent(Drums.Cymbal(), 0.1f)
            .Render(reverb: 0.55f);
    }

    // A lilting jig in G major, counted in quavers. Each half is played twice, by different voices.
    private static float[] ComposeMenu()
    {
        const string VerseChords = "G | C | G | D | Em | C | Am D | G";
        const string Verse = """
            G4:2 B4 D5:2 B4 | C5:2 E5 G5:3 | D5:2 G5 D5 C5 B4 | A4:5 r |
            G4:2 B4 E5:2 D5 | C5:2 D5 E5:2 G5 | E5:2 C5 A4:2 F#4 | G4:5 r
            """;
        const string Descant = "B5:3 G5:3 | E5:3 r:3 | B5:3 G5:3 | r:2 D5 F#5 A5 F#5 | G5:6 | E5:3 G5:3 | A5:3 D5:3 | r:2 D5 G5 B5 D6";
        // Four bars closed by a bar line, so either four-bar ending can be joined straight on to
        // fill a section of eight.
        const string Bridge = "E5:2 F#5 G5:2 E5 | F#5:2 D5 B4:3 | C5 D5 E5 G5:2 E5 | D5:5 r |";
        const string FirstEnding = "C5:2 E5 A5:2 G5 | G5:2 E5 B4:3 | C5 E5 G5 E5:2 C5 | D5:5 r";
        // Where the first ending closes on a rest, this one runs D5 C5 B4 A4, down to the G4 that
        // opens the verse when the loop restarts.
        const string SecondEnding = "C5:2 E5 A5:2 B5 | C6:2 B5 A5:2 G5 | F#5 G5 A5 F#5:2 E5 | D5:3 C5 B4 A4";

        // 32 bars of 6 quavers make 192 beats, about 50.5 seconds at 228 a minute.
        var score = new Score(bars: 32, beatsPerBar: 6, beatsPerMinute: 228, loops: true);
        Band(0, VerseChords).Melody(Harp, Verse, 0.55f).Melody(Marimba, Verse, 0.15f, octaves: 1);
        Band(8, VerseChords).Melody(Flute, Verse, 0.42f).Melody(Bell, Descant, 0.16f);
        Band(16, "Em | Bm | C | G | Am | Em | C | D").Melody(Flute, Bridge + FirstEnding, 0.4f).Figure(Harp, "C3", "023432", 0.13f);
        Band(24, "Em | Bm | C | G | Am | C | D | D")
            .Melody(Flute, Bridge + SecondEnding, 0.36f)
            .Melody(Horn, Bridge + SecondEnding, 0.14f, octaves: -1)
            .Figure(Harp, "C3", "023432", 0.13f);
        return score.Render(reverb: 0.4f);

        // Adds the backing common to the four sections and returns the score, so the caller can
        // put its tunes in the same section. The callers drop the result, so this relies on
        // Score's methods changing the score itself.
        Score Band(int firstBar, string chords) => score
            .Section(firstBar, chords)
            .Figure(Bass, "E2", "0-.0-.", 0.32f)
            .Figure(Lute, "E3", ".12.21", 0.15f)
            .Pad(Strings, "G3", 0.055f)
            .Rhythm(Drums.Tom(), "X....x", 0.13f)
            .Rhythm(Drums.Shaker(), "x.xX.x", 0.07f);
    }

    // A march in D minor whose bridge lifts into F major.
    private static float[] ComposeBattle()
    {
        const string ThemeChords = "Dm | Dm | Bb | C | Dm | F | Gm | A";
        const string Theme = """
            D4:1.5 A4:1.5 G4:.5 F4:.5 | E4:.5 F4:.5 D4:2 r:.5 D4:.5 | F4:1.5 Bb4:1.5 A4:.5 G4:.5 | E4:.5 F4:.5 G4:2 r |
            D4:1.5 A4:1.5 D5 | C5:1.5 A4:.5 F4 A4 | Bb4:1.5 A4:.5 G4 D4 | E4:2 A4 r
            """;
        const string Bridge = """
            D5:2 F5:1.5 D5:.5 | E5:1.5 D5:.5 C5 G4 | A4 C5 F5 G5 | A5:1.5 G5:.5 F5:2 |
            G5:1.5 F5:.5 D5 Bb4 | F5:1.5 E5:.5 D5 A4 | Bb4 D5 F5 D5 | E5:2 C#5 A4
            """;

        var score = new Score(bars: 32, beatsPerBar: 4, beatsPerMinute: 132, loops: true);
        Band(0, ThemeChords).Melody(Horn, Theme, 0.42f).Accent(Drums.Cymbal(), 0.14f);
        Band(8, ThemeChords).Melody(Horn, Theme, 0.34f).Melody(Flute, Theme, 0.26f, octaves: 1).Rhythm(Drums.Snare(), "..X...Xx", 0.24f);
        Band(16, "Bb | C | F | Dm | Gm | Dm | Bb | A")
            .Melody(Flute, Bridge, 0.38f)
            .Melody(Horn, Bridge, 0.24f, octaves: -1)
            .Rhythm(Drums.Snare(), "....X..x....X.xx", 0.24f)
            .Accent(Drums.Cymbal(), 0.14f);
        // No melody here: the harp figure and the toms carry these bars. The closing A chord leads
        // back to the D minor of bar 0.
        Band(24, "Dm | Bb | Gm | A | Dm | Bb | Gm | A").Figure(Harp, "G3", "5--3--4-", 0.42f).Rhythm(Drums.Tom(), "..x..Xxx", 0.3f);
        return score.Render(reverb: 0.3f);

        Score Band(int firstBar, string chords) => score
            .Section(firstBar, chords)
            .Figure(Bass, "D2", "0-00-020", 0.34f)
            .Figure(Lute, "F3", "02320232", 0.14f)
            .Pad(Strings, "A3", 0.07f)
            .Rhythm(Drums.Kick(), "X..xX...", 0.38f)
            .Rhythm(Drums.Shaker(), "xXxXxXxX", 0.06f);
    }

    // The opening of the login air, turned into a fanfare.
    private static float[] ComposeVictory()
    {
        // Three bars; the final D6 is added where the tune is used. That fourth bar runs past the
        // three chords of the first section and sounds over the closing section at bar 3.
        const string Fanfare = "A4:.5 D5:.5 F#5 D5:.5 F#5:.5 A5 | B5:1.5 A5:.5 G5 B5 | A5 G5:.5 F#5:.5 E5 C#6";

        return new Score(bars: 4, beatsPerBar: 4, beatsPerMinute: 144, loops: false)
            .Section(0, "D | G | A")
            .Melody(Horn, Fanfare + "| D6:4", 0.45f, octaves: -1)
            .Melody(Flute, Fanfare + "| D6:4", 0.22f)
            .Pad(Horn, "F#3", 0.1f)
            .Figure(Bass, "D2", "0-2-", 0.35f)
            .Rhythm(Drums.Snare(), "X.xxX.x.X.xxX.xx", 0.18f)
            .Rhythm(Drums.Kick(), "X.X.", 0.35f)
            .Section(3, "D")
            .Pad(Horn, "F#3", 0.13f)
            .Figure(Bass, "D2", "0", 0.4f)
            .Figure(Bell, "D4", "01234567........", 0.17f)
            .Accent(Drums.Cymbal(), 0.22f)
            .Accent(Drums.Kick(), 0.4f)
            .Render(reverb: 0.45f);
    }

    /// <summary>
    /// Three bars at 84 beats a minute, about 8.6 seconds. The first two hold two chords each, and
    /// the last rests on D minor under one long note.
    /// </summary>
    private static float[] ComposeDefeat() => new Score(bars: 3, beatsPerBar: 4, beatsPerMinute: 84, loops: false)
        .Section(0, "Dm Bb | Gm A | Dm")
        .Melody(Flute, "A5 F5:.5 E5:.5 D5 F5 | D5 Bb4 A4 C#5 | D5:4", 0.42f)
        .Pad(Strings, "F3", 0.11f)
        .Figure(Harp, "A2", "0234", 0.24f)
        .Figure(Bass, "D2", "00", 0.28f)
        .Accent(Drums.Tom(), 0.3f)
        .Render(reverb: 0.6f);
}
