/*
 * Builds the sounds for earning, spending, opening and improving things, each as a fresh array
 * with no state kept between calls. Layers are placed by start time in seconds, and many are timed
 * to meet at one moment, so moving one usually means moving its partners. SoundRecipes passes the
 * results through Mastering.Effect, which is given the final level; gains here only set the
 * balance within a sound.
 */
using static Cogfall.Content.Foley;
using static Cogfall.Content.Instruments;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>Currencies, chests and the workshop.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// The second strike starts at 0.04 s, before the first has ended at 0.06, so the two pitches
    /// run together as one rising chink.
    /// </summary>
    public static float[] Coin() => new Mix()
        .Add(Clank(Pitch.Hz("G6"), 0.06), 0.7)
        .Add(Clank(Pitch.Hz("C7"), 0.2), at: 0.04)
        .Render();

    /// <summary>A till: the drawer, its bell and the change.</summary>
    public static float[] Purchase() => new Mix()
        .Add(Knock(380, 0.07), 0.9)
        .Add(Snap(2400, 0.06), 0.6, at: 0.04)
        .Notes("C7 E7", Bell, 0.6, gain: 0.45, at: 0.1)
        .Scatter(6, 0.3, Shard, 0.45, at: 0.13)
        .Render();

    /// <summary>
    /// The knocks start at 0, 0.075, 0.15 and 0.225 s and the last ends at 0.325, so the rattle
    /// scattered over 0.3 s covers nearly the whole shake. The lambda is needed because Scatter
    /// hands over a noise source while Clank wants a pitch, drawn here between 1300 and 2200 Hz.
    /// </summary>
    public static float[] ChestShake() => new Mix()
        .Notes("G3 B3 A3 C4", Knock, 0.1, gap: 0.075)
        .Scatter(5, 0.3, noise => Clank(noise.Between(1300, 2200), 0.07), 0.35)
        .Render();

    /// <summary>The latch, the hinge's creak, then the glow of what is inside.</summary>
    public static float[] ChestOpen() => new Mix()
        .Add(Clank(620, 0.1), 0.8)
        .Add(Saw((55, 130), 0.22).BandPass((700, 1300), q: 7).Fade(0.03, 0.05), 2, at: 0.03)
        .Add(Thump(200, 80, 0.18), 0.6, at: 0.22)
        .Notes("C4 G4 E5", Pad, 0.5, gain: 0.25, at: 0.22)
        .Notes("C5 G5 C6 E6 G6", Bell, 0.6, gap: 0.04, gain: 0.4, at: 0.22)
        .Scatter(8, 0.5, Twinkle, 0.2, at: 0.4)
        .Render().InCave(0.25, 0.7);

    /// <summary>
    /// A rise and its landing. The sweep climbs from 196 to 1047 Hz (G3 to C6) and ends at 0.65 s,
    /// while the thump and bells strike at 0.6, so the landing overlaps the rise and leaves no
    /// hole. The twinkles follow at 0.66, as the whoosh stops. Lengthen the rise and all three
    /// start times have to move with it.
    /// </summary>
    public static float[] Summon() => new Mix()
        .Add(Triangle((196, 1047), 0.65, new Vibrato(13, 0.05)).Tremolo((9, 28), 0.6).Fade(0.25, 0.06), 0.5)
        .Add(Whoosh((400, 5000), 0.66, crest: 0.85), 0.35)
        .Add(Thump(220, 60, 0.3), 0.5, at: 0.6)
        .Notes("C5 G5 D6 E6", Bell, 0.8, gain: 0.3, at: 0.6)
        .Scatter(7, 0.45, Twinkle, 0.2, at: 0.66)
        .Render().InCave(0.3, 0.8);

    /// <summary>Two hammer blows and a rising answer.</summary>
    public static float[] Upgrade() => new Mix()
        .Notes("E5 G5", Clank, 0.2, gap: 0.1)
        .Notes("C5 G5 C6", Pluck, 0.18, gap: 0.055, gain: 0.6, at: 0.19)
        .Add(Bell(Pitch.Hz("E6"), 0.45), 0.5, at: 0.355)
        .Render().InCave(0.15, 0.5);

    /// <summary>Three tones slide into one and lock.</summary>
    public static float[] Merge() => new Mix()
        .Add(Triangle((262, 784), 0.36).Fade(0.12, 0.03), 0.28)
        .Add(Triangle((523, 784), 0.36).Fade(0.12, 0.03), 0.22)
        .Add(Sine((1568, 784), 0.36).Fade(0.12, 0.03), 0.16)
        .Add(Thump(260, 80, 0.18), 0.6, at: 0.34)
        .Add(Clank(784, 0.35), 0.6, at: 0.34)
        .Notes("C6 E6 C7", Bell, 0.5, gap: 0.05, gain: 0.4, at: 0.36)
        .Render().InCave(0.2, 0.6);

    /// <summary>A grinder chews, then the scrap drops out.</summary>
    public static float[] Recycle() => new Mix()
        .Add(Saw((150, 70), 0.35).LowPass(1200).Tremolo(22, 0.8).Fade(0.01, 0.1), 0.6)
        .Add(Crackle(160, 0.35, 3).BandPass((2400, 800)).Fade(0.01, 0.1), 1.6)
        .Notes("A6 E6 C6", Clank, 0.16, gap: 0.065, gain: 0.6, at: 0.3)
        .Render();

    /// <summary>
    /// The snap is over at 0.05 s, which leaves 20 ms of quiet before thump and clank land together
    /// at 0.07. Keep those two times equal, or the one impact splits into two.
    /// </summary>
    public static float[] Equip() => new Mix()
        .Add(Snap(1700, 0.05), 0.6)
        .Add(Thump(240, 110, 0.1), 0.5, at: 0.07)
        .Add(Clank(560, 0.16), at: 0.07)
        .Render();

    /// <summary>A key turns, the shackle springs and a chime rings.</summary>
    public static float[] Unlock() => new Mix()
        .Notes("D6 E6 F6", Knock, 0.025, gap: 0.04, gain: 0.5)
        .Add(Clank(880, 0.18), 0.9, at: 0.14)
        .Notes("D6 G6 D7", Bell, 0.55, gap: 0.085, gain: 0.5, at: 0.23)
        .Render().InCave(0.2, 0.6);
}
