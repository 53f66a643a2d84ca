namespace Cogfall.Content;

/// <summary>The order in which the battle's world is drawn. Leave room: a figure's pieces take the numbers above its own.</summary>
internal static class DrawOrder
{
    public const int Backdrop = 0;
    public const int Props = 10;
    public const int Walls = 50;
    public const int Ground = 60;
    public const int Bosses = 100;
    public const int Enemies = 200;
    public const int Weapons = 400;
    public const int Platform = 500;
    public const int Player = 600;
    public const int Bullets = 700;
    public const int Effects = 800;
    public const int Glows = 850;
    public const int Bars = 900;
    public const int Numbers = 1000;
}

/// <summary>What things in the world are made of. Each adds a child, placed in units.</summary>
internal static class WorldPieces
{
    public static SpriteRenderer Piece(this SceneObject parent, string sprite, int order, float x = 0, float y = 0) =>
        parent.Child(sprite, x, y).Add(new SpriteRenderer { Sprite = Art.Get(sprite), Order = order });

    public static ParticleSystem Particles(this SceneObject parent, string name, ParticleStyle style, int order = DrawOrder.Effects, bool playOnEnable = false) =>
        parent.Child(name).Add(new ParticleSystem(style) { Order = order, PlayOnEnable = playOnEnable });

    /// <summary>Particles that add light. They share one order, so that they are drawn in one go.</summary>
    public static ParticleSystem Glows(this SceneObject parent, string name, ParticleStyle style, bool playOnEnable = false) =>
        parent.Child(name).Add(new ParticleSystem(style) { Order = DrawOrder.Glows, Material = Material.Glow, PlayOnEnable = playOnEnable });

    public static Sprite[] Sprites(params string[] ids) => Array.ConvertAll(ids, Art.Get);
}
