/*
 * Builds two wheeled bosses that fire beams from muzzles on their bodies. A builder lays out the
 * parts on a BossBody, lets OnWheels add the hull and the entrance, fills in a boss component with
 * the parts and beams it drives, and passes it to Start, which connects the events. OnWheels must
 * come first, because the component takes its rigidbody from the entity returned there. Part
 * positions are written unscaled, while the hull, ground height and scanner box are multiplied by
 * the body's size.
 */
namespace Cogfall.Content;

/// <summary>The two machines that roll along the ground and fire upward.</summary>
internal static class BeamBosses
{
    /// <summary>
    /// The beam length is unscaled and shared by the strips and the scanner box, so what is drawn
    /// and what hits change together.
    /// </summary>
    private const float BeamLength = 14, ScanInterval = 0.35f;

    /// <summary>Small, so that a miner who stays put is right over the beam.</summary>
    private const float FollowBuffer = 0.3f;

    public static IReadOnlyList<Template<EnemyEntity>> Mechagons { get; } = BossBody.Strengths("mechagon", Mechagon);

    public static IReadOnlyList<Template<EnemyEntity>> Trirenders { get; } = BossBody.Strengths("trirender", Trirender);

    private static EnemyEntity Mechagon(SceneObject root)
    {
        var body = new BossBody(root, "mechagon");
        Transform[] gears = [body.Part("gear", -1.27f, 0.05f).Transform, body.Part("gear", 1.27f, 0.05f).Transform];
        body.Part("cannon");
        body.Part("body");
        var (eyes, jaw, left, right) = (body.Part("eyes"), body.Part("jaw").Transform, body.Part("mouth-left"), body.Part("mouth-right"));
        Transform[] wheels = [body.Part("wheel", -1.18f, -1.18f).Transform, body.Part("wheel", 1.18f, -1.18f).Transform];
        var smoke = WeaponEffects.Smoke.AsStream(3) with { Spread = 30, Speed = (1, 2), Drag = 1, Lifetime = (0.6f, 0.9f) };
        foreach (var x in new[] { -1.13f, 1.13f }) body.Figure.Child("Chimney", x, 1.45f).Particles("Smoke", smoke, DrawOrder.Bosses - 1, playOnEnable: true);

        // The ground height is the wheel's centre less its radius, -1.18 - 0.56 = -1.74. Change
        // the wheels' height or radius and this must follow, or they float or sink.
        var entity = OnWheels(body, groundY: -1.74f, Palette.Red);
        var boss = new BossMechagon
        {
            EnemyEntity = entity,
            _rb = entity.Rigidbody,
            _mouthLeft = left.Transform,
            _mouthRight = right.Transform,
            _gears = gears,
            _wheels = wheels,
            _beams = [Beam(body.Figure.Child("Muzzle", 0, 1.62f), "mechagon", 1, body.Size, WeaponEffects.Fire)],
            _attackInterval = body.Tuning.AttackInterval,
            _attackDuration = body.Tuning.BeamSeconds,
            _scanInterval = ScanInterval,
            _perHitDamage = body.Data.Damage,
        };
        // The jaw drops during the warning and returns on calm, both as absolute positions, so
        // repeated attacks do not make it drift.
        boss.OnWarn.Add(() => jaw.TweenLocalMoveY(-0.12f, 0.5f));
        boss.OnCalm.Add(() => jaw.TweenLocalMoveY(0, 0.5f));
        return Start(body, boss, eyes, wheelRadius: 0.56f);
    }

    private static EnemyEntity Trirender(SceneObject root)
    {
        var body = new BossBody(root, "trirender");
        body.Part("throat");
        // Emitters, head and eyes hang from this one object, so moving the transform given to the
        // boss carries the muzzles and their beams along.
        var head = body.Figure.Child("Head");
        // The sides -1, 0 and 1 give turns of 32, 0 and -32 degrees, with the middle emitter set
        // slightly higher.
        SceneObject[] emitters = [.. new[] { -1, 0, 1 }.Select(side => body.Part("emitter", side * 0.6f, side == 0 ? 1.13f : 0.97f, head).Object.Turned(side * -32))];
        body.Part("head", on: head);
        var eyes = body.Part("eyes", on: head);
        Transform[] saws = [body.Part("saw", -1.38f, -0.37f).Transform, body.Part("saw", 1.38f, -0.37f).Transform];
        body.Part("base");
        Transform[] wheels = [.. new[] { -1.13f, 0, 1.13f }.Select(x => body.Part("wheel", x, -1.47f).Transform)];

        // Again wheel centre less radius: -1.47 - 0.4 = -1.87.
        var entity = OnWheels(body, groundY: -1.87f, Palette.Teal);
        return Start(body, eyes: eyes, wheelRadius: 0.4f, boss: new BossTrirender
        {
            EnemyEntity = entity,
            _rb = entity.Rigidbody,
            _head = head.Transform,
            _gears = saws,
            _wheels = wheels,
            _beams = Array.ConvertAll(emitters, emitter => Beam(emitter.Child("Muzzle", 0, 0.8f), "trirender", 0.45f, body.Size, Palette.Violet)),
            _attackInterval = body.Tuning.AttackInterval,
            _attackDuration = body.Tuning.BeamSeconds,
            _scanInterval = ScanInterval,
            _perHitDamage = body.Data.Damage,
        });
    }

    /// <summary>A body that is too big for its tunnel: it stands in the shaft at once, while its figure is seen to squeeze out and swell.</summary>
    private static EnemyEntity OnWheels(BossBody body, float groundY, Color color)
    {
        const float Width = 2.8f, Top = 1.1f;
        var (size, pivot) = (body.Size, body.Pivot.Transform);
        // The box spans from the ground line to Top. With a ground of -1.74 it is 2.84 tall and
        // centred at -0.32, before scaling.
        var hull = new BoxCollider2D { Size = new Vector2(Width, Top - groundY) * size, Offset = new Vector2(0, (Top + groundY) / 2 * size), Friction = 0 };
        var entity = body.Assemble(hull, reach: new Vector2(2.2f, 4), barY: groundY * size + BossBody.BarAboveGround, color);
        // The dust belongs to the entity and not to the pivot, so it stays at ground level while
        // the figure moves and grows.
        var dust = entity.Object.Child("Dust", 0, groundY * size).Particles("Puffs", Effects.Puff with
        {
            Burst = 14,
            Area = new Vector2(3.4f, 0.4f),
            Size = (0.7f, 1.3f),
            Lifetime = (0.4f, 0.7f),
        });
        entity.OnInitializeEvent.Add(() =>
        {
            // Read before the move below, since the figure's starting offset is measured from
            // here.
            var tunnel = entity.Transform.Position;
            // The furthest the centre may go sideways: half the hull plus a gap of 0.3 from the
            // wall. It must not be negative, or Math.Clamp throws, so a much larger body needs a
            // wider shaft.
            var room = Floors.WallX - Width / 2 * size - 0.3f;
            // Subtracting the negative ground height lifts the centre until the hull's bottom
            // touches the surface.
            entity.Transform.Position = new Vector3(
                Math.Clamp(tunnel.X, -room, room),
                WaveEntityManger.Instance.CurrentWaveEntity.GroundSurfacePoint.Position.Y - groundY * size,
                0);
            // Only the figure travels: it starts at the offset back to the tunnel and slides to
            // zero, while the hull is already in place.
            pivot.TweenLocalMove(default, 0.7f).From(tunnel - entity.Transform.Position);
            // InBack ends at its fastest, so the swelling finishes abruptly and the dust, slam and
            // quake land on that moment.
            pivot.TweenScale(1, 0.7f).From(0.35f).Ease(Ease.InBack).OnComplete(() =>
            {
                dust.Play();
                Sound.Play("boss-slam");
                BossBody.Quake(0.15f, 0.4f);
            });
        });
        return entity;
    }

    private static EnemyEntity Start(BossBody body, BeamBoss boss, SpriteRenderer eyes, float wheelRadius)
    {
        (boss._moveSpeed, boss._followBuffer) = (body.Data.MoveSpeed, FollowBuffer);
        // Speed over radius gives radians a second, so the wheels roll without slipping. At speed
        // 1, radius 0.56 and size 1 that is about 102 degrees a second.
        boss._wheelRotationSpeed = body.Data.MoveSpeed / (wheelRadius * body.Size) * Maths.Rad2Deg;
        // The shaking lasts as long as the beam, because both take BeamSeconds.
        boss.OnStrike.Add(() => BossBody.Quake(0.05f, body.Tuning.BeamSeconds));
        body.Entity.OnInitializeEvent.Add(body.WithMind(boss, eyes, "eyes-charging", "boss-beam").Initialize);
        foreach (var beam in boss._beams)
        {
            // The flare hangs from the muzzle, the beam's parent, so it can show during the
            // warning whatever state the beam's own object is in.
            var flare = beam.Beam.Parent!.Object.Child("Flare").Hidden();
            flare.Piece($"bosses/{(boss is BossMechagon ? "mechagon" : "trirender")}/flare", DrawOrder.Bullets + 2).Object.Spinning(5).Pulsing(0.16f, 1.15f);
            boss.OnWarn.Add(() =>
            {
                // Each beam's handlers capture their own flare, which grows from nothing over 1.5
                // seconds and is hidden again on calm.
                flare.SetActive(true);
                flare.Transform.TweenScale(1, 1.5f).From(0).Ease(Ease.InQuad);
            });
            boss.OnCalm.Add(() => flare.SetActive(false));
        }

        return body.Entity;
    }

    private static BossBeam Beam(SceneObject muzzle, string kind, float width, float size, Color color)
    {
        var (warning, beam) = (muzzle.Child("Warning"), muzzle.Child("Beam"));
        // A width of 1 leaves the stripes as they are; 0.45 stretches them sideways about 2.2
        // times.
        var stripes = Strip(warning, "warning", DrawOrder.Platform + 5).Scaled(1 / width, 1);
        warning.Add(new Animator(new AnimationClip("Blink", 0.3f, loop: true).Alpha(stripes, (0, 1), (0.15f, 0.65f), (0.3f, 1))));

        // Behind the miner, who must stay in sight to get out of it.
        var ray = Strip(beam, "beam", DrawOrder.Platform + 6);
        beam.Add(new Animator(new AnimationClip("Throb", 0.12f, loop: true).ScaleX(ray.Transform, (0, 0.94f), (0.06f, 1.08f), (0.12f, 0.94f))));
        // The box is a fifth narrower than the nominal width, so brushing the beam's edge does not
        // count as a hit. It looks for the player's layer only.
        var scanner = new Scanner { boxSize = new Vector2(width * 0.8f, BeamLength) * size, targetLayers = LayerMask.Of(Layers.Player) };
        var sparks = Effects.Sparks(color).AsStream(30 * width) with { Spread = 120, Speed = (7, 13), Drag = 4, Size = (0.2f, 0.35f) };
        // The scanner sits halfway along the beam, so a box centred on it reaches from the muzzle
        // to the far end.
        return new BossBeam(beam.Transform, warning.Transform, muzzle.Child("Scanner", 0, BeamLength / 2).Add(scanner), muzzle.Particles("Sparks", sparks));

        // Keeps the sprite's natural width and repeats it along the beam's length, so the artwork
        // is tiled and not stretched.
        SpriteRenderer Strip(SceneObject parent, string name, int order)
        {
            var strip = parent.Piece($"bosses/{kind}/{name}", order);
            (strip.Size, strip.Tiled) = (new Vector2(strip.Sprite!.Size.X / Sprite.PixelsPerUnit, BeamLength), true);
            return strip;
        }
    }
}
