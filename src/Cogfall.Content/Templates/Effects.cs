/*
 * Supplies the particle styles that bodies, shots and deaths are built from. Each style is made
 * anew when asked for, and callers change it through a with-expression, which leaves the shared
 * recipe as it was. Ring is a Flash with the shared Grow and FadeOut laid over it.
 */
namespace Cogfall.Content;

/// <summary>Particle styles that many things share. Vary one with <c>with</c>.</summary>
internal static class Effects
{
    /// <summary>
    /// Full colour up to 0.4 of the life, then down to clear: a ring of 0.3 seconds begins to fade
    /// after 0.12.
    /// </summary>
    public static Gradient FadeOut { get; } = new((0.4f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// Most of the growth comes early. A ring of size 9 starts at 2.7, is at 7.65 after 0.3 of its
    /// life and reaches 9 at its end.
    /// </summary>
    public static Curve Grow { get; } = new((0, 0.3f), (0.3f, 0.85f), (1, 1));

    public static ParticleStyle Puff => new()
    {
        Sprites = WorldPieces.Sprites("fx/puff"),
        Burst = 6,
        Speed = (1.5f, 4),
        Drag = 6,
        Size = (0.4f, 0.7f),
        Rotation = (0, 360),
    };

    /// <summary>Outlined crumbs that fly up and fall.</summary>
    public static ParticleStyle Bits(params Color[] colors) => new()
    {
        Sprites = WorldPieces.Sprites("fx/bit"),
        Colors = colors,
        Burst = 6,
        Speed = (3, 6.5f),
        Spread = 200,
        Gravity = 18,
        Lifetime = (0.35f, 0.6f),
        Size = (0.18f, 0.32f),
        Spin = (-500, 500),
    };

    /// <summary>
    /// With no gravity set, the strong drag is what stops sparks.
    /// </summary>
    public static ParticleStyle Sparks(Color color) => new()
    {
        Sprites = WorldPieces.Sprites("fx/spark"),
        Colors = [color],
        Burst = 4,
        Speed = (4, 8),
        Drag = 9,
        Lifetime = (0.15f, 0.28f),
        Size = (0.15f, 0.28f),
        AlignToVelocity = true,
    };

    /// <summary>One sprite that shows for an instant.</summary>
    public static ParticleStyle Flash(string sprite, Color color, float size, float seconds = 0.12f) =>
        new() { Sprites = WorldPieces.Sprites(sprite), Colors = [color], Burst = 1, Lifetime = seconds, Size = size };

    /// <summary>
    /// Because Grow ends at 1, the size given is the one reached at the end.
    /// </summary>
    public static ParticleStyle Ring(Color color, float size, float seconds = 0.35f) =>
        Flash("fx/ring", color, size, seconds) with { SizeOverLife = Grow, ColorOverLife = FadeOut };

    /// <summary>
    /// Starts along a line six wide and runs in real time, so it keeps falling while the game's
    /// clock is stopped.
    /// </summary>
    public static ParticleStyle Confetti => new()
    {
        Sprites = WorldPieces.Sprites("fx/confetti", "fx/confetti-2"),
        Colors = [Palette.Brass, Palette.Teal, Palette.Red, Palette.Green, Palette.Violet, Palette.Blue],
        Burst = 70,
        Speed = (4, 15),
        Spread = 110,
        Gravity = 7,
        Drag = 1.8f,
        Lifetime = (1.8f, 3),
        Size = (0.2f, 0.36f),
        Spin = (-400, 400),
        Area = new Vector2(6, 0),
        RealTime = true,
    };
}
