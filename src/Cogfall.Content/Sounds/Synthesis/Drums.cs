/*
 * Builds drum clips by layering filtered noise with short pitched hits, then shaping each layer so
 * that it dies away. Noise seeds are fixed constants, so a drum renders identically on every call.
 */
using static Cogfall.Content.Foley;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>The drum kit of the music and the jingles.</summary>
internal static class Drums
{
    public static float[] Kick() => new Mix()
        .Add(Sine(new Sweep(190, 50, Haste: 7), 0.22).Decay(3.5).Drive(1.6f))
        .Add(Snap(2400, 0.012), 0.25)
        .Render();

    public static float[] Snare() => new Mix()
        .Add(Hiss(0.19, 61).HighPass(1100).LowPass(8000).Decay(attack: 0.001), 0.9)
        .Add(Thump(280, 185, 0.09), 0.5)
        .Render();

    /// <summary>
    /// The length alone separates a tight tick from an open ring, because the decay stretches to
    /// fill it.
    /// </summary>
    public static float[] Hat(double seconds) => Hiss(seconds, 67).HighPass(7000).LowPass(12000).Decay(attack: 0.001);

    public static float[] Shaker() => Hiss(0.08, 71).BandPass(6500, q: 1.5).Fade(0.012, 0.065);

    public static float[] Crash() => new Mix()
        .Add(Hiss(1.4, 73).HighPass(3500).LowPass((12000, 6000)).Decay(4.5))
        .Add(Clank(2350, 0.7), 0.15)
        .Render();

    /// <summary>
    /// The pitch falls to the requested one: 100 Hz starts at 170.
    /// </summary>
    public static float[] Tom(double hz) => new Mix()
        .Add(Thump(hz * 1.7, hz, 0.26))
        .Add(Snap(900, 0.04), 0.3)
        .Render();
}
