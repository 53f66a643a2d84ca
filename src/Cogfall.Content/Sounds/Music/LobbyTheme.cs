/*
 * Composes the lobby music from two sections of eight bars and renders it as one loop. Render
 * places every part in a Sequencer, whose swing delays the off-beats, and then has it mix them. At
 * 105 beats a minute a step lasts 1/7 s, so the 256 steps take about 36.6 s.
 */
namespace Cogfall.Content;

/// <summary>An easy, swinging workshop tune in C major, with a clock ticking behind it.</summary>
internal static class LobbyTheme
{
    /// <summary>
    /// Two chords in one entry share the bar equally: in "Dm G7", steps 0 to 7 take Dm and 8 to 15
    /// take G7.
    /// </summary>
    private static readonly Section Verse = new(firstBar: 0,
    [
        ("C", "E5:2 G5:2 C6:4 G5:2 E5:2 G5:4"),
        ("Am", "A5:2 G5:2 E5:2 C5:6 -:2 E5:2"),
        ("F", "F5:2 A5:2 C6:4 A5:2 F5:2 A5:4"),
        ("G", "G5:2 F5:2 E5:2 D5:6 -:2 D5:2"),
        ("C", "E5:2 G5:2 C6:4 G5:2 E5:2 G5:4"),
        ("A7", "A5:2 G5:2 E5:2 C#5:4 E5:2 A5:4"),
        ("Dm G7", "F5:2 E5:2 D5:2 A5:2 G5:4 B4:4"),
        ("C", "C5:8 -:2 C5:2 D5:2 E5:2"),
    ]);

    /// <summary>
    /// Follows the verse's eight bars. Its last bar climbs G4, B4, D5 towards the E5 that opens the
    /// verse when the loop comes round.
    /// </summary>
    private static readonly Section Bridge = new(firstBar: 8,
    [
        ("F", "A5:6 G5:2 F5:4 A5:4"),
        ("Fm", "Ab5:6 G5:2 F5:4 C6:4"),
        ("Em", "B5:4 G5:2 E5:6 G5:4"),
        ("A7", "A5:6 G5:2 E5:4 C#5:4"),
        ("Dm", "D5:2 F5:2 A5:4 D6:4 C6:4"),
        ("G7", "B5:4 A5:2 G5:6 F5:4"),
        ("C Am", "E5:2 G5:2 C6:4 A5:4 E5:4"),
        ("Dm G7", "F5:4 D5:4 B4:2 G4:2 B4:2 D5:2"),
    ]);

    public static float[] Render()
    {
        // With a swing of 0.5, step 2 of each beat falls half a step late and steps 1 and 3 a
        // quarter late, so a beat's two eighths last 2.5 and 1.5 steps.
        var song = new Sequencer(beatsPerMinute: 105, swing: 0.5);
        var bass = new Voice(Instruments.RoundBass, 0.42);
        var strum = new Voice(Instruments.Pluck, 0.2);
        float[] kick = Drums.Kick().Gain(0.42);
        float[] brush = Drums.Snare().Gain(0.24);
        float[] shaker = Drums.Shaker().Gain(0.18);
        float[] tick = Foley.Knock(1047, 0.05).Gain(0.18);
        float[] tock = Foley.Knock(784, 0.06).Gain(0.18);

        song.Melody(Verse, new Voice(Instruments.Marimba, 0.5));
        song.Melody(Verse, new Voice(Instruments.Pluck, 0.16, transpose: -12));
        song.Bass(Verse, bass, "1--. .... 1--. ..5- 1--. .... 1--. 5--.");
        song.Chords(Verse, strum, ".... x-.. .... x-x-");

        song.Melody(Bridge, new Voice(Instruments.Whistle, 0.25));
        song.Bass(Bridge, bass, "1--. 5--. 8--. 5--.");
        song.Chords(Bridge, strum, "..x- .... ..x- ....");
        // Digit 3 is the top note of a seventh chord, but in a triad it is the lowest note an
        // octave up.
        song.Chords(Bridge, new Voice(Instruments.Marimba, 0.13), "0-1- 2-3- 4-3- 2-1-");

        foreach (Section section in new[] { Verse, Bridge })
        {
            song.Drum(section, kick, "X... .... X... .... X... ..x. X... ....");
            song.Drum(section, brush, ".... X... .... X...");
            song.Drum(section, shaker, "x.X.");
            // Tick on step 2 and tock on step 10 are half a bar apart, and both are delayed by the
            // swing.
            song.Drum(section, tick, "..X. .... .... ....");
            song.Drum(section, tock, ".... .... ..X. ....");
            song.Fill(section, brush, "..x. ..X.");
        }

        // The pad's pattern is half a bar long so that it strikes again on step 8. A chord is read
        // only where a note starts, so a pattern held for the whole bar would miss the second
        // chord of "Dm G7".
        var pad = new Voice(Instruments.Pad, 0.045);
        song.Chords(Verse, pad, "x--- ----");
        song.Chords(Bridge, pad, "x--- ----");
        return song.Render(reverb: 0.2);
    }
}
