/*
 * Synthesises the sounds of buttons, panels and cards as arrays of samples. All but CardFly layer
 * their sources in a new Mix, where a layer has a gain and a start in seconds, and Render turns
 * the layers into one array. Effects chained after Render act on the whole sound, those inside Add
 * on a single layer.
 */
using static Cogfall.Content.Foley;
using static Cogfall.Content.Instruments;
using static Cogfall.Content.Sources;

namespace Cogfall.Content;

/// <summary>Buttons, panels and cards.</summary>
internal static class InterfaceSounds
{
    public static float[] Click() => new Mix()
        .Add(Sine((620, 980), 0.06).Decay())
        .Add(Snap(2800, 0.012), 0.3)
        .Render();

    /// <summary>
    /// The second knock is half as high again as the first, and starts just before that one has
    /// ended.
    /// </summary>
    public static float[] Tab() => new Mix()
        .Add(Knock(520, 0.05), 0.7)
        .Add(Knock(780, 0.08), at: 0.045)
        .Render();

    public static float[] Popup() => new Mix()
        .Add(Triangle(new Sweep(260, 880, Haste: 2), 0.17).Decay(2.5, attack: 0.015))
        .Add(Whoosh((700, 2800), 0.13), 0.25)
        .Render();

    /// <summary>Two low buzzes, the second lower: "nuh-uh".</summary>
    public static float[] Deny() => new Mix()
        .Add(Square((233, 220), 0.09).Fade(0.005, 0.025))
        .Add(Square((175, 156), 0.17).Fade(0.005, 0.07), at: 0.115)
        .Render().LowPass(1500, q: 1.2);

    public static float[] Toast() => new Mix().Notes("G5 D6", Marimba, 0.12, gap: 0.08).Render();

    /// <summary>A steel shutter rattling along its rail and hitting the stop.</summary>
    public static float[] Shutter() => new Mix()
        .Add(Whoosh((500, 1900), 0.28, crest: 0.7).Tremolo((28, 50), 0.85), 0.9)
        .Add(Thump(190, 70, 0.18), 0.6, at: 0.24)
        .Add(Clank(340, 0.25), 0.8, at: 0.24)
        .Render();

    /// <summary>
    /// A single source needs no Mix.
    /// </summary>
    public static float[] CardFly() => Whoosh((900, 4200), 0.17, crest: 0.55);

    public static float[] CardPick() => new Mix()
        .Add(Snap(2200, 0.03), 0.6)
        .Add(Thump(330, 160, 0.08), 0.4)
        .Notes("G5 C6 G6", Bell, 0.3, gap: 0.05, gain: 0.6, at: 0.02)
        .Render().InCave(0.15, 0.4);

    /// <summary>
    /// The layers follow the card's turn: the whoosh crests at 0.8 of its 0.09 seconds, which is
    /// 0.072, the snap comes at 0.075, the bells at 0.08 and the twinkles from 0.13.
    /// </summary>
    public static float[] CardReveal() => new Mix()
        .Add(Whoosh((1200, 4500), 0.09, crest: 0.8), 0.5)
        .Add(Snap(3000, 0.02), 0.5, at: 0.075)
        .Notes("A5 E6", Bell, 0.4, gain: 0.5, at: 0.08)
        .Scatter(3, 0.18, Twinkle, 0.2, at: 0.13)
        .Render();
}
