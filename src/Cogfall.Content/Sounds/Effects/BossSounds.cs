using static Cogfall.Content.Foley;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>The bosses: longer and deeper than anything else, so that they carry over the crowd.</summary>
internal static class BossSounds
{
    /// <summary>Three blasts of the mine's klaxon.</summary>
    public static float[] Warning() => new Mix()
        .Notes("A4 A4 A4", Klaxon, 0.4, gap: 0.5)
        .Notes("A2 A2 A2", (hz, seconds) => Thump(hz * 1.5, hz / 2, seconds), 0.35, gap: 0.5, gain: 0.6)
        .Render().InCave(0.25, 0.7);

    /// <summary>The wind-up before a strike: a whine that climbs and flutters ever faster.</summary>
    public static float[] Charge() => new Mix()
        .Add(Saw((80, 420), 0.9).LowPass((400, 3200), q: 3), 0.6)
        .Add(Sine((320, 1680), 0.9), 0.25)
        .Render().Tremolo((7, 30), 0.65).Fade(0.3, 0.06);

    public static float[] Beam() => new Mix()
        .Add(Saw(110, 0.95), 0.5)
        .Add(Saw(166.5, 0.95), 0.4)
        .Add(Fm(new Sweep(1900, 660, Haste: 12), 0.5, 2, 0.95).Tremolo(17, 0.6), 0.4)
        .Add(Hiss(0.95, 13).BandPass(2600), 0.4)
        .Render().Drive(2).LowPass((5000, 1800), q: 1.5).Fade(0.008, 0.35);

    public static float[] Fireball() => new Mix()
        .Add(Thump(190, 60, 0.2), 0.5)
        .Add(Whoosh((1300, 260), 0.6, crest: 0.12).Tremolo(27, 0.45).Drive(3), 0.8)
        .Add(Crackle((90, 25), 0.55, 17).BandPass(2800).Decay(2), 0.8)
        .Render();

    /// <summary>A lightning crack with a little thunder behind it.</summary>
    public static float[] Zap() => new Mix()
        .Add(Saw(new Sweep(2800, 130, Haste: 3), 0.36, new Vibrato(71, 0.4)).Decay(2.5), 0.7)
        .Add(Crackle((700, 70), 0.42, 19).HighPass(1500).Decay(2), 0.8)
        .Add(Boom(0.5, 20), 0.35, at: 0.02)
        .Render().InCave(0.15, 0.4);

    public static float[] Slam() => new Mix()
        .Add(Thump(210, 38, 0.55).Drive(2), 0.6)
        .Add(Snap(600, 0.2), 0.9)
        .Add(Clank(165, 0.55), 0.9)
        .Scatter(6, 0.4, Pebble, 0.25, at: 0.14)
        .Render().Drive(1.6f).InCave(0.25, 0.7);

    /// <summary>A dying roar, a chain of blasts and the pieces coming down.</summary>
    public static float[] Death() => new Mix()
        .Add(Growl((210, 48), (950, 330), 1.3), 0.55)
        .Add(Boom(0.4, 23), 0.6)
        .Add(Boom(0.4, 24), 0.5, at: 0.27)
        .Add(Boom(0.4, 25), 0.6, at: 0.49)
        .Add(Boom(1.5, 26), at: 0.82)
        .Scatter(11, 0.9, Pebble, 0.3, at: 1.1)
        .Render().InCave(0.25, 0.9);

    private static float[] Klaxon(double hz, double seconds) => new Mix()
        .Add(Saw(new Sweep(hz * 0.7, hz, Haste: 4), seconds), 0.6)
        .Add(Square(new Sweep(hz * 0.495, hz * 0.707, Haste: 4), seconds), 0.35)
        .Render().LowPass(2200, q: 1.5).Fade(0.02, 0.08);
}
