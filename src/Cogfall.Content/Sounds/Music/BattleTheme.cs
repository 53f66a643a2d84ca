/*
 * Composes the battle music as three sections of eight bars laid end to end, and renders them as
 * one loop. Render creates a Sequencer, the two Add methods place notes and hits in it, and the
 * Sequencer then mixes everything it holds. At 140 beats a minute a step lasts 15 / 140 s, so 24
 * bars of 16 steps make 384 steps, or about 41.1 s.
 */
namespace Cogfall.Content;

/// <summary>A driving piece in A minor: a verse, a soaring chorus and a low march over anvils.</summary>
internal static class BattleTheme
{
    /// <summary>
    /// Each bar's lengths must add up to 16, as in 3+3+2+4+2+2; otherwise Section throws a
    /// FormatException while this class is being initialised, and the theme can't be rendered at
    /// all.
    /// </summary>
    private static readonly Section Verse = new(firstBar: 0,
    [
        ("Am", "A4:3 C5:3 E5:2 A5:4 G5:2 E5:2"),
        ("Am", "G5:3 E5:3 D5:2 E5:6 -:2"),
        ("F", "A4:3 C5:3 F5:2 A5:4 G5:2 F5:2"),
        ("G", "G5:3 D5:3 B4:2 D5:4 C5:2 B4:2"),
        ("Am", "A4:3 C5:3 E5:2 A5:4 G5:2 E5:2"),
        ("Am", "G5:3 A5:3 B5:2 C6:4 B5:2 A5:2"),
        ("F", "A5:3 F5:3 C5:2 F5:2 G5:2 A5:4"),
        ("E", "G#5:6 B5:2 E5:6 -:2"),
    ]);

    /// <summary>
    /// Starts at bar 8 because the verse fills bars 0 to 7. Adding a bar to a section means
    /// shifting the firstBar of those after it, or they overlap.
    /// </summary>
    private static readonly Section Chorus = new(firstBar: 8,
    [
        ("F", "C6:6 A5:2 F5:4 A5:4"),
        ("G", "B5:6 G5:2 D5:4 G5:4"),
        ("C", "G5:3 E5:3 G5:2 C6:4 B5:4"),
        ("Am", "A5:10 -:2 E5:2 G5:2"),
        ("Dm", "F5:6 A5:2 D6:4 C6:4"),
        ("Am", "C6:3 B5:3 A5:2 E5:8"),
        ("F", "F5:3 A5:3 C6:2 A5:4 F5:4"),
        ("E", "B5:8 G#5:4 E5:4"),
    ]);

    /// <summary>
    /// The last section placed, so its end, bar 24, sets the length of the loop.
    /// </summary>
    private static readonly Section March = new(firstBar: 16,
    [
        ("Am", "A4:2 -:1 A4:1 -:2 E4:2 A4:2 C5:2 B4:2 A4:2"),
        ("Am", "E5:3 C5:3 A4:6 -:4"),
        ("Bb", "Bb4:2 -:1 Bb4:1 -:2 F4:2 Bb4:2 D5:2 C5:2 Bb4:2"),
        ("Bb", "F5:3 D5:3 Bb4:6 -:4"),
        ("Am", "A4:2 -:1 A4:1 -:2 E4:2 A4:2 C5:2 B4:2 A4:2"),
        ("Dm", "F5:3 D5:3 A4:6 D5:4"),
        ("F", "C5:3 A4:3 C5:2 F5:4 A5:4"),
        ("E", "G#5:3 E5:3 B4:2 G#4:4 B4:4"),
    ]);

    /// <summary>
    /// Sequencer.Render comes last and is called once: it mixes only what has been placed, and adds
    /// the echoing parts into its dry mix as it does so.
    /// </summary>
    public static float[] Render()
    {
        var song = new Sequencer(beatsPerMinute: 140);
        AddInstruments(song);
        AddDrums(song);
        return song.Render(reverb: 0.16);
    }

    /// <summary>
    /// Melodies and chords go through the reverb; the bass stays dry.
    /// </summary>
    private static void AddInstruments(Sequencer song)
    {
        // A Voice keeps the notes it has rendered, so sharing one between sections saves work. Its
        // gain is fixed, which is why the march's louder brass gets a Voice of its own.
        var lead = new Voice(Instruments.Lead, 0.34);
        var bass = new Voice(Instruments.GrowlBass, 0.27);
        var stabs = new Voice(Instruments.Brass, 0.14);
        var arpeggio = new Voice(Instruments.Pluck, 0.17, transpose: 12);
        var pad = new Voice(Instruments.Pad, 0.1);

        song.Melody(Verse, lead);
        song.Bass(Verse, bass, "1-11 8-1- 1-11 8-5-");
        song.Chords(Verse, stabs, "x-.x -.x- .... x-..");

        song.Melody(Chorus, lead);
        song.Bass(Chorus, bass, "1-8-");
        song.Chords(Chorus, pad, "x--- ---- ---- ----");
        // Digits climb the chord's notes: in a triad 0 to 2 are its own notes and 3 is the lowest
        // again, an octave up.
        song.Chords(Chorus, arpeggio, "0123 2101 2321 0121");

        song.Melody(March, new Voice(Instruments.Brass, 0.42));
        song.Bass(March, bass, "1--1 --1- 1-1- 8-5-");
        song.Chords(March, pad, "x--- ---- ---- ----");
        song.Chords(March, arpeggio, "..2. ..3. ..2. .343");
    }

    private static void AddDrums(Sequencer song)
    {
        float[] kick = Drums.Kick().Gain(0.6);
        float[] snare = Drums.Snare().Gain(0.5);
        float[] hat = Drums.Hat(0.05).Gain(0.26);
        float[] crash = Drums.Crash().Gain(0.26);
        float[] highTom = Drums.Tom(165).Gain(0.32);
        float[] lowTom = Drums.Tom(110).Gain(0.36);

        song.Drum(Verse, kick, "X... ..X. X... .... X... ..X. X.X. ....");
        song.Drum(Verse, snare, ".... X... .... X...");
        song.Drum(Verse, hat, "X.Xx");

        song.Drum(Chorus, kick, "X...");
        song.Drum(Chorus, snare, ".... X... .... X... .... X... .... X..x");
        song.Drum(Chorus, hat, "Xx.x");
        // The long hat sounds on the one step of each beat that the short hat leaves empty.
        song.Drum(Chorus, Drums.Hat(0.18).Gain(0.22), "..X.");

        song.Drum(March, kick, "X..X ..X. .... ....");
        song.Drum(March, snare, ".... .... X... ....");
        song.Drum(March, hat, "X.x.");
        song.Drum(March, Foley.Clank(880, 0.3).Gain(0.36), ".... X... .... X.x.");
        // Sixteen steps, so it covers just the last bar. Its rest on step 8 is where the regular
        // snare already hits.
        song.Fill(March, snare, "x.x. x.x. .xxx XxXX");

        foreach (Section section in new[] { Verse, Chorus, March })
        {
            song.Opening(section, crash);
            // Fills are aligned to the section's end: the high tom hits steps 9 to 11 of the last
            // bar and the low tom answers on 13 to 15, leading into the next crash.
            song.Fill(section, highTom, ".XXx ....");
            song.Fill(section, lowTom, ".xXX");
        }
    }
}
