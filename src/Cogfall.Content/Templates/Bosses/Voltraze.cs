/*
 * Builds the flying boss and the fireball it shoots. Build puts the parts on a BossBody, assembles
 * the entity with a trigger for a hull, and gives it a BossVoltraze mind. When the entity is
 * initialized, FlyIn places it high at one side and the mind's own Initialize is called too. The
 * mind must have its shot count and arc before Warning is built, because the warning rays are laid
 * out from them.
 */
namespace Cogfall.Content;

/// <summary>The storm bat and its fireballs.</summary>
internal static class Voltraze
{
    /// <summary>Above the ground: the miner meets it only with the deck near its highest.</summary>
    private const float HoverHeight = 10.9f;
    private const float OutOfSightX = 6.2f;

    public static IReadOnlyList<Template<EnemyEntity>> Strengths { get; } = BossBody.Strengths("voltraze", Build);

    public static Template<VoltrazeBullet> Fireball { get; } = new("voltraze-fireball", root =>
    {
        // The pulse scales only this picture. The trigger is made from the root, so its radius
        // stays 0.2.
        var visual = root.Piece("bosses/voltraze/fireball", DrawOrder.Bullets + 1).Object.Pulsing(0.15f, 1.15f);
        visual.Streak(Palette.Blue, 0.35f, 0.2f);
        var hit = root.Impact(Palette.Blue);
        var fireball = root.Add(new VoltrazeBullet
        {
            Speed = 7,
            _maxDistance = 14,
            _collider = root.Trigger(Layers.EnemyBullet, 0.2f),
            _hitVFX = hit,
            _visual = visual,
            _poolObject = root.Add(new EzPoolObject()),
        });
        // Going back to the pool hangs on the end of the hit effect, so that the effect is not cut
        // short.
        hit.Stopped.Add(fireball.ReturnToPool);
        return fireball;
    });

    private static EnemyEntity Build(SceneObject root)
    {
        var body = new BossBody(root, "voltraze");
        foreach (var side in new[] { -1, 1 }) body.Part("wing", side * 0.75f, 0.17f).Scaled(side, 1).Object.Swaying(side * 22, 0.6f);
        // The sway is about the rest angle: the right coil rests at -18 and trembles between -22
        // and -14 degrees, the left one mirrors it.
        foreach (var side in new[] { -1, 1 }) body.Part("coil", side * 0.4f, 0.88f).Turned(side * -18).Object.Swaying(side * 4, 0.25f);
        body.Part("body");
        var eye = body.Part("eye");

        // Upside down, so that the mouth's up is the jaw's down.
        var mouth = body.Figure.Child("Hinge").Turned(180).Child("Mouth");
        // The two half-turns add up to 360, so the jaw's art is upright although its parent's axes
        // are flipped. Going through Part keeps it among the pieces that the entity receives.
        body.Part("jaw", on: mouth).Turned(180);
        // Turned over so that the throat's own up, and with it the spawn point's, is down towards
        // the miner.
        var throat = body.Figure.Child("Throat", 0, -0.75f).Turned(180);
        var charge = throat.Particles("Charge", Effects.Flash("fx/bolt", WeaponEffects.Ice, 0.45f).AsStream(24) with
        {
            Area = new Vector2(0.9f),
            Rotation = (0, 360),
            Local = true,
        });
        charge.Object.Glows("Glow", WeaponEffects.Glow(Palette.Blue, 1.8f));

        // As a trigger the hull can be hit but blocks nothing. It goes on the unscaled root and so
        // takes Size by hand, while the reach is scaled by the figure. The negative barY hangs the
        // health bar below the body.
        var entity = body.Assemble(new CircleCollider2D { IsTrigger = true, Radius = 1.2f * body.Size }, reach: new Vector2(2.2f, 2.1f), barY: -1.55f, Palette.Violet);
        var boss = new BossVoltraze
        {
            EnemyEntity = entity,
            _pivot = body.Pivot.Transform,
            _spawnPoint = throat.Transform,
            _mouth = mouth.Transform,
            _chargeUpVFX = charge,
            _fireballPool = root.Pool(Fireball),
            _damage = body.Data.Damage,
            _shotCount = body.Tuning.ShotCount,
            _arcAngle = body.Tuning.ArcAngle,
            _attackInterval = body.Tuning.AttackInterval,
        };
        BossBody.ShowWhileWarning(boss, Warning(body.Figure.Child("Warning").Hidden(), boss));
        // Registered ahead of the mind's Initialize; keep it so, in order that the mind can start
        // from the place set here.
        entity.OnInitializeEvent.Add(() => FlyIn(entity));
        entity.OnInitializeEvent.Add(body.WithMind(boss, eye, "eye-charging", "boss-zap").Initialize);
        return entity;
    }

    /// <summary>It comes from the side of its tunnel, but high up.</summary>
    private static void FlyIn(EnemyEntity entity)
    {
        // Needs a current wave when the entity is initialized, since the height is measured from
        // that wave's ground.
        var ground = WaveEntityManger.Instance.CurrentWaveEntity.GroundSurfacePoint.Position.Y;
        // Assemble gave the body gravity; as a kinematic one it does not fall from its height.
        entity.Rigidbody.Kind = BodyKind.Kinematic;
        // Only the sign of the spawn's x is kept: an x of -3 becomes -6.2, and an x of 3 becomes
        // 6.2.
        entity.Transform.Position = new Vector3(MathF.CopySign(OutOfSightX, entity.Transform.Position.X), ground + HoverHeight, 0);
    }

    /// <summary>An arc between the coils, and a ray for every shot to come.</summary>
    private static SceneObject Warning(SceneObject warning, BossVoltraze boss)
    {
        var arc = warning.Piece("bosses/voltraze/arc", DrawOrder.Bosses + 20, 0, 1.58f).Transform;
        // Each pose is held for 0.07 seconds and flipped within 0.01, so the arc seems to jump
        // between two shapes instead of shrinking and growing.
        warning.Add(new Animator(new AnimationClip("Crackle", 0.16f, loop: true).ScaleY(arc, (0, 1), (0.07f, 1), (0.08f, -1), (0.15f, -1), (0.16f, 1))));
        // The rays are made once, from the count and directions the boss has at this moment; a
        // later change to them would not move the rays. Taking 90 off the angle lays art that
        // points up along the shot.
        for (var i = 0; i < boss._shotCount; i++)
            warning.Piece("bosses/voltraze/warning", DrawOrder.Platform + 5, 0, -0.75f).Turned(boss.ShotDirection(i).Angle() - 90).Scaled(2.4f, 3.4f);
        return warning;
    }
}
