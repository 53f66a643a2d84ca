/*
 * Renders notes by stacking oscillators, darkening them with a low-pass where they are harsh, and
 * closing with an envelope that hides the abrupt ends. Several voices render slightly more than
 * the requested length, so consecutive notes overlap.
 */
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>The pitched voices of the music and the jingles. Each is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>
    /// The higher partials are shorter, so the tone gets purer as it rings; 4.07 is deliberately
    /// not a whole multiple, which sounds metallic.
    /// </summary>
    public static float[] Bell(double hz, double seconds) => new Mix()
        .Add(Sine(hz, seconds).Decay(), 0.8)
        .Add(Sine(hz * 2, seconds * 0.6).Decay(), 0.25)
        .Add(Sine(hz * 4.07, seconds * 0.25).Decay(), 0.12)
        .Render();

    /// <summary>
    /// The overtone lasts 0.09 seconds whatever the note's length, so it only colours the strike.
    /// </summary>
    public static float[] Marimba(double hz, double seconds) => new Mix()
        .Add(Sine(hz, seconds + 0.15).Decay(), 0.85)
        .Add(Sine(hz * 4, 0.09).Decay(), 0.3)
        .Render();

    /// <summary>
    /// The cutoff follows the pitch, keeping the brightness even across the range: at 440 Hz it
    /// falls from 4400 to 660.
    /// </summary>
    public static float[] Pluck(double hz, double seconds) =>
        Saw(hz, seconds + 0.1).LowPass(new Sweep(hz * 10, hz * 1.5, Haste: 2), q: 1.1).Decay(3.5);

    public static float[] Whistle(double hz, double seconds) =>
        Triangle(hz, seconds + 0.04, new Vibrato(5.5, 0.006)).Fade(0.025, 0.08);

    /// <summary>
    /// The release takes 45% of the note but at least 0.06 seconds, so very short notes still end
    /// without a click.
    /// </summary>
    public static float[] Brass(double hz, double seconds) => new Mix()
        .Add(Saw(hz, seconds + 0.05, new Vibrato(5.5, 0.004)), 0.65)
        .Add(Saw(hz * 1.004, seconds + 0.05), 0.35)
        .Render().LowPass((hz * 6, hz * 3), q: 1).Fade(0.014, Math.Max(0.06, seconds * 0.45));

    public static float[] Lead(double hz, double seconds) => new Mix()
        .Add(Square(hz, seconds + 0.02, new Vibrato(6, 0.006)), 0.5)
        .Add(Saw(hz * 1.003, seconds + 0.02), 0.3)
        .Add(Saw(hz / 2, seconds + 0.02), 0.25)
        .Render().LowPass((4200, 2400)).Fade(0.005, 0.06);

    /// <summary>
    /// The two saws lie 0.6% apart and beat slowly, about 2.6 times a second at 440 Hz.
    /// </summary>
    public static float[] Pad(double hz, double seconds) => new Mix()
        .Add(Saw(hz * 0.997, seconds + 0.15), 0.6)
        .Add(Saw(hz * 1.003, seconds + 0.15), 0.4)
        .Render().LowPass(1400).Fade(0.12, 0.25);

    /// <summary>Round and bouncy, somewhere between a tuba and a plucked string.</summary>
    public static float[] RoundBass(double hz, double seconds) => new Mix()
        .Add(Sine(hz, seconds), 0.5)
        .Add(Saw(hz, seconds).LowPass(new Sweep(1300, 350, Haste: 2), q: 1.2), -0.7)
        .Render().Decay(1.2, attack: 0.008).Fade(0, 0.04);

    public static float[] GrowlBass(double hz, double seconds) =>
        Saw(hz, seconds).Drive(2).LowPass(new Sweep(2200, 380, Haste: 2), q: 1.5).Fade(0.004, 0.035);
}
