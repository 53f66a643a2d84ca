using static Cogfall.Content.Foley;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>The weapons. Each has a register and a texture of its own, so that several firing at once stay apart.</summary>
internal static class WeaponSounds
{
    public static float[] Gun() => new Mix()
        .Add(Square(new Sweep(1150, 220, Haste: 2), 0.085).LowPass(3000).Decay(4), 0.6)
        .Add(Snap(2100, 0.04), 0.7)
        .Render();

    /// <summary>A dull report and the bolt closing.</summary>
    public static float[] Turret() => new Mix()
        .Add(Thump(340, 115, 0.075), 0.7)
        .Add(Snap(950, 0.06))
        .Add(Clank(1500, 0.03), 0.25, at: 0.04)
        .Render();

    /// <summary>A soft-edged puff: played one over another, they blend into a steady roar.</summary>
    public static float[] Flame() => new Mix()
        .Add(Hiss(0.3, 29).LowPass((1300, 600)).HighPass(140).Tremolo(23, 0.3), 1.5)
        .Add(Crackle(55, 0.3, 30).BandPass(3000), 0.55)
        .Render().Fade(0.06, 0.18);

    public static float[] Electro() => new Mix()
        .Add(Saw((1500, 700), 0.16, new Vibrato(95, 0.45)).Tremolo(55, 0.7), 0.6)
        .Add(Crackle(320, 0.16, 31).BandPass(4200))
        .Render().LowPass(7000).Decay(2.2);

    public static float[] Laser() =>
        Fm(new Sweep(2600, 520, Haste: 1.6), 0.5, (1.4, 0.3), 0.19).Decay(2.5, attack: 0.004);

    /// <summary>A swish with a ring of steel.</summary>
    public static float[] Blades() => new Mix()
        .Add(Whoosh((2200, 5200), 0.09, crest: 0.35), 0.45)
        .Add(Clank(2750, 0.18).Fade(0.012, 0), 1.2, at: 0.025)
        .Render();

    public static float[] Missile() => new Mix()
        .Add(Thump(220, 90, 0.09), 0.5)
        .Add(Whoosh((550, 2600), 0.4, crest: 0.15).Tremolo(48, 0.3))
        .Add(Triangle((420, 1250), 0.38).Fade(0.08, 0.28), 0.12)
        .Render();

    /// <summary>A spinning blade biting in.</summary>
    public static float[] Buzzsaw() => new Mix()
        .Add(Saw((310, 255), 0.2, new Vibrato(38, 0.03)).BandPass(1700, q: 1.2), 1.4)
        .Add(Hiss(0.2, 37).BandPass(3600, q: 3).Tremolo(76, 0.9), 0.7)
        .Render().Fade(0.015, 0.1);

    /// <summary>The hollow "thoonk" of a launch tube.</summary>
    public static float[] Grenade() => new Mix()
        .Add(Clank(2100, 0.04), 0.25)
        .Add(Sine(new Sweep(170, 380, Haste: 3), 0.15).Decay(4).Drive(1.6f), 0.7, at: 0.015)
        .Add(Hiss(0.14, 41).BandPass((420, 700), q: 6).Decay(4), 3, at: 0.015)
        .Render();

    public static float[] Explosion() => new Mix()
        .Add(Boom(0.6, 43))
        .Add(Crackle((80, 20), 0.45, 44).BandPass(1600).Decay(2), 0.5, at: 0.08)
        .Render();

    public static float[] Boomerang() => new Mix()
        .Add(Whoosh((1500, 700), 0.42, crest: 0.15))
        .Add(Triangle((520, 360), 0.42, new Vibrato(15, 0.12)).Fade(0.04, 0.3), 0.3)
        .Render().Tremolo(15, 0.95);

    /// <summary>A cold breath and ice creeping over.</summary>
    public static float[] Freeze() => new Mix()
        .Add(Whoosh((6000, 2400), 0.36, crest: 0.15), 0.3)
        .Add(Crackle((40, 200), 0.34, 47).BandPass(5200, q: 3).Fade(0.03, 0.15), 0.9)
        .Notes("E7 B6 A6 E6", (hz, seconds) => Fm(hz, 2.41, (0.8, 0.1), seconds).Decay(), 0.24, gap: 0.05, gain: 0.35)
        .Render();

    /// <summary>A flask sloshing through the air.</summary>
    public static float[] PotionThrow() => new Mix()
        .Add(Whoosh((600, 1700), 0.22), 0.4)
        .Notes("E4 A4 G4", Bubble, 0.07, gap: 0.055, gain: 0.7)
        .Render();

    public static float[] Glass() => new Mix()
        .Add(Hiss(0.13, 53).HighPass(3000).Decay(6, attack: 0.001), 0.6)
        .Add(Clank(1900, 0.11), 0.7)
        .Scatter(9, 0.24, Shard, 0.55, at: 0.01)
        .Render();

    /// <summary>The catch, the string's twang and the bolt leaving.</summary>
    public static float[] Crossbow() => new Mix()
        .Add(Knock(850, 0.03), 0.6)
        .Add(Saw(new Sweep(260, 185, Haste: 5), 0.2, new Vibrato(42, 0.04)).LowPass((3200, 450), q: 2).Decay(4), 0.8)
        .Add(Whoosh((4200, 2000), 0.11, crest: 0.25), 0.25, at: 0.015)
        .Render();
}
