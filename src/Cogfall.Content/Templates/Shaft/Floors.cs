/*
 * Makes one floor template per theme from a single recipe; themes differ only in their art folder
 * and in how their motes drift. Floor lays the lining and props, then the ground, then a wall and
 * tunnel on each side through Side, and gives the WaveEntity its heights, spawn points and
 * collapse effect. All positions are measured from the floor's middle, and Deck reads the same
 * constants for its width and range.
 */
namespace Cogfall.Content;

/// <summary>A floor of the shaft in each theme. Its origin is the middle of the view while its wave is fought.</summary>
internal static class Floors
{
    /// <summary>
    /// A floor reaches from -7.5 to 7.5, so ground at -6 leaves 1.5 units of earth in view below
    /// the surface.
    /// </summary>
    public const float Height = 15, WallX = 4.2f, GroundY = -6;
    /// <summary>
    /// These come to -3 and 3. Deck passes them to its manager and each floor marks them with its
    /// own points, so change them only here.
    /// </summary>
    public const float LowestDeckY = GroundY + 3, HighestDeckY = GroundY + 9;
    /// <summary>
    /// Spawn points lie one unit beyond the wall line at 4.2, so enemies start inside the tunnels
    /// and not in the shaft.
    /// </summary>
    private const float TunnelHeight = 1.9f, SpawnX = 5.2f;

    /// <summary>Named after their themes. The number is how fast that theme's motes sink.</summary>
    public static IReadOnlyList<Template<WaveEntity>> All { get; } =
        [Floor("mine", 0.1f), Floor("crystal", 0), Floor("sewer", -0.15f), Floor("foundry", -0.3f), Floor("frozen", 0.25f)];

    private static Template<WaveEntity> Floor(string theme, float moteGravity) => new(theme, root =>
    {
        var art = $"themes/{theme}/";
        Lining(root, art);
        Dressing(root, art, moteGravity);

        // The camera opens above the first floor, where there is no other floor to look at.
        var above = Lining(root.Child("Above", 0, Height), art).Hidden();
        // Decided on start, because a floor's place among its siblings is known only once it has
        // been put under its parent.
        root.Add(new OnStartCustomEvents()).doOnStart.Add(() => above.SetActive(root.Transform.SiblingIndex == 0));

        root.Layer = Layers.Ground;
        // The broken ground is an object of its own in the same spot as the whole one, so it
        // remains when the whole ground is switched off.
        root.Piece(art + "ground-broken", DrawOrder.Ground, 0, GroundY).Scaled(1.02f, 1);
        var ground = root.Piece(art + "ground", DrawOrder.Ground, 0, GroundY).Scaled(1.02f, 1).Object;
        ground.Tag = BulletCrossbow.WallTag;
        // The box is 4 high and shifted down by 2, so its top is the ground's surface. It reaches
        // about 10 units to each side, which carries the floor on through both tunnels.
        ground.Add(new BoxCollider2D { Size = new Vector2(20, 4), Offset = new Vector2(0, -2), Friction = 0.4f });
        foreach (var side in new[] { -1, 1 }) Side(root, art, side);
        // The groundCollider trigger is centred at -6.7 and 2 high, so it reaches up to -5.7,
        // which is 0.3 above the surface, and meets things that rest on the ground.
        return root.Add(new WaveEntity
        {
            platformLowestPoint = root.Child("Lowest", 0, LowestDeckY).Transform,
            platformHighestPoint = root.Child("Highest", 0, HighestDeckY).Transform,
            GroundSurfacePoint = ground.Transform,
            groundVisual = ground,
            groundCollider = root.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(8, 2), Offset = new Vector2(0, GroundY - 0.7f) }),
            groundBreakVFX = Collapse(root.Child("Collapse", 0, GroundY - 0.8f), art),
            enemySpawnPoints = [root.Child("Left tunnel", -SpawnX, GroundY + 0.75f).Transform, root.Child("Right tunnel", SpawnX, GroundY + 0.75f).Transform],
            platformBreakSoundKey = Sound.Key("floor-break"),
        });
    });

    /// <summary>
    /// Two wall pieces per side are centred at 15 / 4 = 3.75 above and below the middle, so each
    /// covers half the height. The right side is mirrored by a scale of -1. The parent is returned
    /// so that a caller can go on to hide it.
    /// </summary>
    private static SceneObject Lining(SceneObject parent, string art)
    {
        parent.Piece(art + "backdrop", DrawOrder.Backdrop);
        foreach (var (side, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            parent.Piece(art + "wall", DrawOrder.Walls, side * WallX, y * Height / 4).Scaled(-side, 1);
        return parent;
    }

    private static void Dressing(SceneObject root, string art, float moteGravity)
    {
        root.Piece(art + "prop-1", DrawOrder.Props, -3.5f, -2.4f).Object.Add(new RotateAlways { Speed = 0.2f });
        root.Piece(art + "prop-2", DrawOrder.Props, 1.7f, 3.8f);
        root.Piece(art + "prop-3", DrawOrder.Props, WallX, -1.4f);
        // The area covers the whole floor, and each mote grows from nothing and shrinks back to
        // it, so none pops in or out of view. A negative gravity makes them rise.
        root.Particles("Motes", playOnEnable: true, order: DrawOrder.Props + 1, style: new()
        {
            Sprites = WorldPieces.Sprites(art + "mote"),
            Loop = true,
            Rate = 3.5f,
            Lifetime = (3, 5),
            Area = new Vector2(8, Height),
            Speed = (0.1f, 0.3f),
            Gravity = moteGravity,
            Size = (0.16f, 0.33f),
            SizeOverLife = new Curve((0, 0), (0.25f, 1), (0.75f, 1), (1, 0)),
            Colors = [Color.White.WithAlpha(0.6f)],
        });
    }

    /// <summary>A tunnel, the wall over it and its dead end, thick enough that no crowd can squeeze through.</summary>
    private static void Side(SceneObject root, string art, int side)
    {
        root.Piece(art + "tunnel", DrawOrder.Walls + 1, side * WallX, GroundY).Scaled(-side, 1);
        var wall = root.Child("Wall");
        (wall.Layer, wall.Tag) = (Layers.Wall, BulletCrossbow.WallTag);
        const float Tall = Height - TunnelHeight;
        // This wall is 15 - 1.9 = 13.1 tall and centred at 2.45, so it runs from the tunnel's roof
        // at -4.1 up to 9, past the floor's upper edge at 7.5. Its inner face is on the wall line
        // at 4.2.
        wall.Add(new BoxCollider2D { Size = new Vector2(6, Tall), Offset = new Vector2(side * (WallX + 3), GroundY + TunnelHeight + Tall / 2), Friction = 0 });
        // The dead end's inner face is at 5.2 + 3 - 2 = 6.2, one unit behind the spawn point. It
        // reaches up to -3, overlapping the wall above, so there is no gap at the roof.
        wall.Add(new BoxCollider2D { Size = new Vector2(4, 6), Offset = new Vector2(side * (SpawnX + 3), GroundY), Friction = 0 });
    }

    /// <summary>
    /// Dust hangs under the rubble's object, and the rubble alone is returned as the handle for
    /// both.
    /// </summary>
    private static ParticleSystem Collapse(SceneObject spot, string art)
    {
        var rubble = spot.Particles("Rubble", Effects.Bits(Color.White) with
        {
            Sprites = WorldPieces.Sprites(art + "rubble"),
            Burst = 26,
            Area = new Vector2(6.4f, 1.6f),
            Size = (0.35f, 0.85f),
            Lifetime = (0.7f, 1.2f),
            Speed = (2, 8),
        });
        rubble.Object.Particles("Dust", Effects.Puff with
        {
            Burst = 14,
            Area = new Vector2(6.4f, 1.4f),
            Size = (1, 1.7f),
            Lifetime = (0.4f, 0.7f),
            Colors = [Color.Hex(0xD8C3B0)],
        });
        return rubble;
    }
}
