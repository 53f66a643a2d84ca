/*
 * Builds the volcano boss and the fireball it shoots. Build adds the parts to a BossBody, calls
 * Assemble for the entity, then joins a BossPyrohopper mind to it with WithMind. Parts must come
 * before Assemble, which copies the list of pieces into the entity. After that the boss's events
 * drive the looks: OnWarn and OnCalm open and shut the mouth and crater, while OnRumble and
 * OnRisen put on and lift the mask that hides the body below ground.
 */
namespace Cogfall.Content;

/// <summary>The volcano toad and its fireball. Its origin is on the ground.</summary>
internal static class Pyrohopper
{
    /// <summary>
    /// Lift is in the art's own units. BossBody multiplies it by Size, so a larger boss has its
    /// middle higher and its feet still near the origin.
    /// </summary>
    private const float Lift = 1.33f, FireballRadius = 0.4f;

    public static IReadOnlyList<Template<EnemyEntity>> Strengths { get; } = BossBody.Strengths("pyrohopper", Build);

    public static Template<BulletPyrohopper> Fireball { get; } = new("pyrohopper-fireball", root =>
    {
        // The bouncing circle has a child to itself so that it can be on the Bouncer layer, apart
        // from the trigger made for EnemyBullet below. The trigger's radius is 0.4 * 0.8 = 0.32,
        // so it lies 0.08 inside the rim that bounces.
        var core = root.Child("Core");
        core.Layer = Layers.Bouncer;
        core.Add(new CircleCollider2D { Radius = FireballRadius, Bounciness = 0.9f, Friction = 0 });

        // In real time like the throws, or spent fireballs would heap up in a pause.
        var burst = root.Particles("Burst", Effects.Flash("fx/explosion", Color.White, 1.7f, 0.3f) with { RealTime = true });
        // The embers come from a style of their own, so they need RealTime set again; the burst's
        // setting is not part of it.
        burst.Object.Particles("Embers", Effects.Bits(WeaponEffects.Fire, Palette.Brass) with { RealTime = true });
        var fireball = root.Add(new BulletPyrohopper
        {
            Rb = root.Add(new Rigidbody2D { GravityScale = 1.1f, FreezeRotation = true }),
            MyCollider = root.Trigger(Layers.EnemyBullet, FireballRadius * 0.8f),
            ExplosionVFX = burst,
            TrailVFX = root.Particles("Trail", Flames.AsTrail(4), DrawOrder.Bullets),
            _visual = root.Piece("bosses/pyrohopper/fireball", DrawOrder.Bullets + 1).Object.Spinning(9),
            _lifetime = 5,
            _poolObject = root.Add(new EzPoolObject()),
        });
        // The end of the burst is what sends a fireball back to its pool here. A fireball whose
        // burst is not played would not come back this way.
        burst.Stopped.Add(fireball.ReturnToPool);
        return fireball;
    });

    /// <summary>
    /// The negative gravity makes flames rise. The fireball's trail and the crater's charge both
    /// vary this style.
    /// </summary>
    private static ParticleStyle Flames => new()
    {
        Sprites = WorldPieces.Sprites("fx/flame-1", "fx/flame-2"),
        Colors = [WeaponEffects.Fire, Palette.Brass],
        Size = (0.45f, 0.7f),
        Gravity = -3,
    };

    private static EnemyEntity Build(SceneObject root)
    {
        var body = new BossBody(root, "pyrohopper", Lift);
        // A side of -1 mirrors the sprite and reverses its sway, so the two legs move as mirror
        // images. Order of calls is order of depth: legs at the back, then body, eyes and jaw,
        // with the arms in front.
        foreach (var side in new[] { -1, 1 }) body.Part("leg", side * 1.17f, -1).Scaled(side, 1).Object.Swaying(side * 4, 1.6f);
        body.Part("body");
        var (eyes, jaw) = (body.Part("eyes"), body.Part("jaw").Transform);
        foreach (var side in new[] { -1, 1 }) body.Part("arm", side * 1.13f, -0.67f).Scaled(side, 1).Object.Swaying(side * -5, 1.6f);
        var crater = body.Figure.Child("Crater", 0, 1.6f);
        // Starts at no size, so that nothing shows until Gape grows it.
        var eruption = crater.Piece("bosses/pyrohopper/eruption", DrawOrder.Platform + 5).Scaled(0).Transform;

        // The hull goes on the unscaled root, so it is multiplied by Size by hand: its centre is
        // at (1.33 - 0.25) * Size = 1.08 * Size. The reach hangs under the scaled figure and must
        // stay in the art's units.
        var hull = new CircleCollider2D { Radius = 1.35f * body.Size, Offset = new Vector2(0, (Lift - 0.25f) * body.Size), Friction = 0 };
        var entity = body.Assemble(hull, reach: new Vector2(1.8f, 3.4f), barY: BossBody.BarAboveGround, WeaponEffects.Fire);
        // The hole hangs beside the pivot, not under it, so it stays put while the pivot moves the
        // body. That also puts it outside the figure's scale, hence its own.
        var hole = entity._visualHolder.Child("Hole").Scaled(body.Size);
        var boss = new BossPyrohopper
        {
            EnemyEntity = entity,
            _rb = entity.Rigidbody,
            _mask = hole,
            _pivot = body.Pivot.Transform,
            _healthbar = entity.Healthbar!.Transform,
            _spawnPoint = crater.Transform,
            _introVFX = Digging(root),
            _chargeVFX = crater.Particles("Charge", Flames with { Rate = 30, Duration = 0.5f, Spread = 70, Speed = (2, 5) }),
            _bulletPool = root.Pool(Fireball),
            _damage = body.Data.Damage,
            _shootInterval = body.Tuning.AttackInterval,
        };
        RiseFrom(hole, body, boss);
        boss.OnWarn.Add(() => Gape(1, 0.4f));
        boss.OnCalm.Add(() => Gape(0, 0.3f));
        // WithMind runs once, now, and takes the eyes' present sprite as the calm one. Only
        // OnInitialize waits for the event.
        entity.OnInitializeEvent.Add(body.WithMind(boss, eyes, "eyes-charging", "boss-fireball").OnInitialize);
        return entity;

        void Gape(float share, float seconds)
        {
            // The jaw was placed at y 0, so a share of 0 brings it back to rest and a share of 1
            // drops it by 0.25.
            jaw.TweenLocalMoveY(-0.25f * share, seconds).RealTime();
            eruption.TweenScale(share, seconds).RealTime();
        }
    }

    /// <summary>Cracks and a mound on the ground line, under which nothing of the body shows until it has risen.</summary>
    private static void RiseFrom(SceneObject hole, BossBody body, BossPyrohopper boss)
    {
        hole.Piece("bosses/pyrohopper/warning", DrawOrder.Bosses - 1).Object.Pulsing(0.4f, 1.08f);
        hole.Piece("bosses/pyrohopper/mound", DrawOrder.Bosses + 20);
        // Five high with its middle at 2.5, it reaches from 0 to 5, so its lower edge is the
        // ground line. It is disabled because it serves as a mask and should not be drawn.
        var aboveGround = hole.Piece("ui/fill", DrawOrder.Bosses, 0, 2.5f);
        (aboveGround.Size, aboveGround.Enabled) = (new Vector2(6, 5), false);
        boss.OnRumble.Add(() =>
        {
            // This reaches only what Part made; the eruption and the crater's particles are not
            // cut.
            body.MaskWith(aboveGround);
            BossBody.Quake(0.08f, BossPyrohopper.RiseSeconds);
            Sound.Play("floor-break");
        });
        boss.OnRisen.Add(() =>
        {
            // Without this the body would go on being cut wherever the pivot moves it out of the
            // box.
            body.MaskWith(null);
            Sound.Play("boss-slam");
        });
    }

    private static ParticleSystem Digging(SceneObject root)
    {
        var area = new Vector2(4, 0.2f);
        var stones = root.Particles("Digging", Effects.Bits(Color.Hex(0xA88870), WeaponEffects.Fire).AsStream(22) with { Area = area, Spread = 80, Speed = (4, 8) });
        stones.Object.Particles("Dust", WeaponEffects.Smoke.AsStream(10) with { Area = area, Size = (0.6f, 1) });
        return stones;
    }
}
