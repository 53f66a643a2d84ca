/*
 * Composes the battle's jingles from named notes, drums and noises, and returns them as arrays of
 * samples. Notes plays its notes one after another when given a gap, which counts from start to
 * start, and as a chord without one. Each later part has its start written out in seconds, so a
 * change to a gap or to the number of notes means moving what follows. InCave comes last, so that
 * the echo covers the whole phrase.
 */
using static Cogfall.Content.Foley;
using static Cogfall.Content.Instruments;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>Short phrases that mark a battle's turning points, in the keys of the music.</summary>
internal static class Jingles
{
    /// <summary>
    /// Four notes 0.06 apart fill the time up to 0.24, where the held E6 and the bells come in.
    /// </summary>
    public static float[] LevelUp() => new Mix()
        .Notes("C5 E5 G5 D6", Lead, 0.06, gap: 0.06, gain: 0.5)
        .Add(Lead(Pitch.Hz("E6"), 0.35).Decay(2), 0.55, at: 0.24)
        .Notes("G5 C6", Bell, 0.55, gain: 0.3, at: 0.24)
        .Scatter(5, 0.3, Twinkle, 0.18, at: 0.3)
        .Render().InCave(0.2, 0.6);

    /// <summary>A horn call over two drum beats.</summary>
    public static float[] WaveStart() => new Mix()
        .Notes("E3 B3 E4", Brass, 0.1, gain: 0.4)
        .Notes("A3 E4 A4", Brass, 0.5, gain: 0.45, at: 0.18)
        .Add(Drums.Tom(110), 0.5)
        .Add(Drums.Tom(82), 0.6, at: 0.18)
        .Render().InCave(0.25, 0.7);

    /// <summary>
    /// Three notes 0.1 apart lead straight into the chord at 0.3.
    /// </summary>
    public static float[] WaveClear() => new Mix()
        .Notes("E5 G5 A5", Brass, 0.06, gap: 0.1, gain: 0.6)
        .Notes("E5 G5 C6", Brass, 0.35, gain: 0.35, at: 0.3)
        .Add(Bell(Pitch.Hz("C7"), 0.6), 0.25, at: 0.3)
        .Render().InCave(0.22, 0.6);

    /// <summary>
    /// Three rising notes at 0, 0.12 and 0.24 lead to chords of C, F, G and C at 0.36, 0.72, 0.96
    /// and 1.2. Every chord shares its start with a drum, so the two have to be moved together.
    /// </summary>
    public static float[] Win() => new Mix()
        .Notes("G4 C5 E5", Brass, 0.08, gap: 0.12, gain: 0.6)
        .Notes("C4 C5 E5 G5", Brass, 0.26, gain: 0.3, at: 0.36)
        .Notes("F3 C5 F5 A5", Brass, 0.16, gain: 0.3, at: 0.72)
        .Notes("G3 D5 G5 B5", Brass, 0.16, gain: 0.3, at: 0.96)
        .Notes("C3 C4 E5 G5 C6", Brass, 0.95, gain: 0.3, at: 1.2)
        .Add(Drums.Kick(), 0.45, at: 0.36)
        .Add(Drums.Snare(), 0.35, at: 0.72)
        .Add(Drums.Snare(), 0.4, at: 0.96)
        .Add(Drums.Kick(), 0.45, at: 1.2)
        .Add(Drums.Crash(), 0.35, at: 1.2)
        .Scatter(12, 0.9, Twinkle, 0.18, at: 1.25)
        .Render().InCave(0.25, 0.9);

    /// <summary>A muted horn droops, and a last cog falls off.</summary>
    public static float[] Lose() => new Mix()
        .Notes("E4 C4 B3", MutedHorn, 0.28, gap: 0.3)
        .Add(Saw((220, 196), 0.85, new Vibrato(6, 0.025)).LowPass((1500, 350), q: 2.5).Fade(0.03, 0.45), at: 0.9)
        .Add(RoundBass(Pitch.Hz("A2"), 0.7), 0.5, at: 0.9)
        .Add(Clank(470, 0.2), 0.6, at: 1.7)
        .Add(Clank(450, 0.15), 0.3, at: 1.86)
        .Render().InCave(0.2, 0.7);

    /// <summary>A heartbeat and a harp climbing back into the light.</summary>
    public static float[] Revive() => new Mix()
        .Add(Thump(150, 60, 0.14), 0.7)
        .Add(Thump(170, 65, 0.18), 0.8, at: 0.16)
        .Notes("C4 G4 C5 D5 E5 G5 C6 E6", Bell, 0.6, gap: 0.06, gain: 0.4, at: 0.22)
        .Notes("C4 G4 E5", Pad, 0.75, gain: 0.25, at: 0.35)
        .Add(Whoosh((600, 6000), 0.8, crest: 0.75), 0.18)
        .Render().InCave(0.3, 0.8);

    /// <summary>
    /// An instrument for Notes, which calls it with a pitch and a length. The pitch sags by 2%,
    /// from 440 to 431.2 for an A4, while the filter opens from 450 to 1500 whatever the note is.
    /// </summary>
    private static float[] MutedHorn(double hz, double seconds) =>
        Saw((hz, hz * 0.98), seconds).LowPass(new Sweep(450, 1500, Haste: 2), q: 2.5).Fade(0.025, 0.1);
}
