using static Cogfall.Content.Foley;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>The crowd. Dozens of these play every second, so they are brief and have no echo.</summary>
internal static class EnemySounds
{
    public static float[] Hit() => new Mix()
        .Add(Thump(520, 210, 0.055), 0.7)
        .Add(Snap(1500, 0.03), 0.6)
        .Render();

    /// <summary>A squeak that bursts into a puff.</summary>
    public static float[] Death() => new Mix()
        .Add(Triangle((820, 170), 0.14, new Vibrato(45, 0.12)).Decay(2.5), 0.8)
        .Add(Whoosh((1900, 450), 0.17, crest: 0.08), 0.6)
        .Render();

    /// <summary>A snarl cut off by teeth.</summary>
    public static float[] Bite() => new Mix()
        .Add(Growl((150, 210), (500, 900), 0.07), 0.4)
        .Add(Knock(330, 0.06), at: 0.05)
        .Add(Crackle(500, 0.07, 11).BandPass(2300).Decay(3), 1.6, at: 0.05)
        .Render();

    public static float[] Spit() => new Mix()
        .Add(Snap(2600, 0.03), 0.4)
        .Add(Bubble(300, 0.1), 0.6, at: 0.015)
        .Add(Whoosh((1100, 2800), 0.14, crest: 0.2).Tremolo(60, 0.7), 0.7, at: 0.01)
        .Render();

    public static float[] BubblePop() => new Mix()
        .Add(Snap(3200, 0.008), 0.4)
        .Add(Bubble(620, 0.06))
        .Add(Bubble(1300, 0.04), 0.2, at: 0.055)
        .Render();
}
