/*
 * Builds the sounds of the miner's own moves as mono sample arrays. Each method layers tones,
 * noise and knocks in a new Mix, where the at values are start times in seconds, and renders it to
 * one clip. SoundRecipes registers the methods and sets their final loudness, so the gains here
 * only balance layers against each other.
 */
using static Cogfall.Content.Foley;
using static Cogfall.Content.Instruments;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>The miner and the platform.</summary>
internal static class MinerSounds
{
    /// <summary>
    /// The four whistles start 0.065 s apart, so the A6 at 0.26 (4 × 0.065) enters as the fifth
    /// step of the run. Change the gap and that time must follow.
    /// </summary>
    public static float[] Heal() => new Mix()
        .Notes("E5 A5 C6 E6", Whistle, 0.07, gap: 0.065, gain: 0.6)
        .Add(Sine(Pitch.Hz("A6"), 0.3, new Vibrato(8, 0.008)).Decay(attack: 0.02), 0.4, at: 0.26)
        .Render().InCave(0.25, 0.4);

    /// <summary>A spring letting go.</summary>
    public static float[] Jump() => new Mix()
        .Add(Triangle(new Sweep(170, 600, Haste: 2), 0.26, new Vibrato(26, 0.09)).Decay(2.5, attack: 0.005))
        .Add(Knock(200, 0.06), 0.5)
        .Add(Whoosh((800, 2600), 0.16, crest: 0.2), 0.2)
        .Render();

    /// <summary>A valve opens on a roar of steam.</summary>
    public static float[] Thruster() => new Mix()
        .Add(Thump(150, 70, 0.14), 0.4)
        .Add(Whoosh((1800, 4800), 0.55, crest: 0.08), 0.55)
        .Add(Hiss(0.5, 5).LowPass((300, 900), q: 1.6).Tremolo(34, 0.4).Fade(0.02, 0.35), 1.8)
        .Render();

    /// <summary>
    /// Drive works on the finished sum, so the layers distort together, and it comes before InCave
    /// so that the echo is added to the distorted sound and is not distorted itself.
    /// </summary>
    public static float[] FloorBreak() => new Mix()
        .Add(Snap(1300, 0.07), 0.8)
        .Add(Thump(130, 40, 0.45), 0.6)
        .Add(Crackle((260, 25), 0.9, 7).LowPass((2800, 600)).Drive(4).Decay(2.5), 0.9)
        .Add(Hiss(1, 8).LowPass(190).Decay(3, attack: 0.02), 3)
        .Scatter(12, 0.75, Pebble, 0.5, at: 0.08)
        .Render().Drive(1.3f).InCave(0.2, 0.6);

    /// <summary>A dent in the helmet and an "ow".</summary>
    public static float[] Hurt() => new Mix()
        .Add(Thump(260, 80, 0.11), 0.6)
        .Add(Clank(430, 0.12), 0.5)
        .Add(Growl((340, 190), (900, 450), 0.2), 0.6, at: 0.01)
        .Render();
}
