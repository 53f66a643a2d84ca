using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>Small physical noises that effects and drums are built from.</summary>
internal static class Foley
{
    // The uneven overtones of a struck metal plate.
    private static readonly double[] MetalOvertones = [1, 1.51, 2.32, 2.93, 4.17];

    /// <summary>A weight landing: a sine that drops quickly in pitch.</summary>
    public static float[] Thump(double fromHz, double toHz, double seconds) =>
        Sine(new Sweep(fromHz, toHz, Haste: 4), seconds).Decay(4).Drive(1.8f);

    /// <summary>A short band of noise: a tick when high, a scuff when low.</summary>
    public static float[] Snap(double hz, double seconds) =>
        Hiss(seconds, (int)hz).BandPass(hz, q: 1.2).Gain(Math.Sqrt(9000 / hz)).Decay(attack: 0.001);

    /// <summary>Wood or stone being hit.</summary>
    public static float[] Knock(double hz, double seconds) => new Mix()
        .Add(Sine((hz * 1.1, hz), seconds).Decay(6, attack: 0.001), 0.7)
        .Add(Sine(hz * 2.6, seconds / 2).Decay(6, attack: 0.001), 0.3)
        .Add(Snap(hz * 3, seconds / 3), 0.4)
        .Render();

    /// <summary>Metal being hit: an anvil when low, a coin or a shard when high.</summary>
    public static float[] Clank(double hz, double seconds)
    {
        var mix = new Mix().Add(Snap(3800, 0.015), 0.3);
        foreach (double overtone in MetalOvertones.Where(overtone => overtone * hz < 14000))
        {
            mix.Add(Sine(hz * overtone, seconds / Math.Sqrt(overtone)).Decay(6, attack: 0.001), 0.45 / overtone);
        }

        return mix.Render();
    }

    /// <summary>Air rushing past, loudest at the share of its length given by <paramref name="crest"/>.</summary>
    public static float[] Whoosh(Sweep hz, double seconds, double crest = 0.4) =>
        Hiss(seconds, (int)hz.From).BandPass(hz, q: 2).LowPass(7000).Gain(2.5)
            .Fade(seconds * crest, seconds * (1 - crest));

    /// <summary>A blast: distorted noise that darkens as it dies, over a deep thump.</summary>
    public static float[] Boom(double seconds, int seed) => new Mix()
        .Add(Hiss(seconds, seed).LowPass(new Sweep(4500, 220, Haste: 2.5)).Drive(5).LowPass(4500).Decay(4), 0.8)
        .Add(Thump(170, 42, seconds * 0.7), 0.5)
        .Render().Drive(1.4f);

    /// <summary>A throat: a rough buzz through the two resonances of a vowel.</summary>
    public static float[] Growl(Sweep hz, Sweep vowel, double seconds)
    {
        var rasp = new Vibrato(31, 0.07);
        return new Mix()
            .Add(Saw(hz, seconds, rasp).BandPass(vowel, q: 3))
            .Add(Saw(hz, seconds, rasp).BandPass((vowel.From * 2.2, vowel.To * 2.2), q: 4), 0.8)
            .Render().Drive(4).Fade(seconds * 0.08, seconds * 0.6);
    }

    public static float[] Bubble(double hz, double seconds) => Sine((hz, hz * 2.6), seconds).Decay(3.5);

    public static float[] Pebble(NoiseSource noise) => Knock(noise.Between(220, 800), 0.06);

    public static float[] Shard(NoiseSource noise) => Clank(noise.Between(2400, 5200), noise.Between(0.08, 0.2));

    /// <summary>A high chime on the pentatonic scale, so that any handful suits either piece of music.</summary>
    public static float[] Twinkle(NoiseSource noise)
    {
        ReadOnlySpan<int> notes = [91, 93, 96, 98, 100, 103];
        return Sine(Pitch.Hz(notes[(int)noise.Between(0, notes.Length)]), 0.22).Decay();
    }
}
