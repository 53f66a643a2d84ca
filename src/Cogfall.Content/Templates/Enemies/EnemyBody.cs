/*
 * Assembles an ordinary enemy in two steps. The constructor makes the rig, the entity, its
 * collider, statuses and death; WithMind then fits the AI and its attack clips, and must be called
 * before the entity has an AI. An attack runs from the mind's animator through an event in the
 * clip to Relay, which the mind holds as its AttackEvent. Statuses is shared with the bosses.
 */
namespace Cogfall.Content;

/// <summary>What every enemy is made of: one circle, a rig that faces and squashes, a bite, statuses and a death.</summary>
internal sealed class EnemyBody
{
    public const float GravityScale = 2.75f;
    /// <summary>
    /// Keeps the sensing boxes off the enemy's own circle, which is on the Enemy layer that they
    /// look for.
    /// </summary>
    private const float SenseGap = 0.03f;

    private readonly SceneObject _root, _pivot, _squash;
    private readonly float _radius;

    /// <summary>The root's name is the id of its <see cref="EnemyData"/>.</summary>
    public EnemyBody(SceneObject root, string folder, float radius, Color color, params Limb[] limbs)
    {
        (_root, _radius, root.Layer, Data) = (root, radius, Layers.Enemy, Assets.Get<EnemyData>(root.Name));
        // Each kind of motion has its own node, one inside the other, so that they add up and do
        // not overwrite each other. The mind gets Facing as its Pivot and Squash as its
        // visualHolder, and the attack clips move the rig within both.
        var visuals = root.Child("Visuals");
        _pivot = visuals.Child("Facing");
        _squash = _pivot.Child("Squash");
        Rig = CreatureRig.Build(_squash, folder, DrawOrder.Enemies, limbs);
        // Made before any mind or clip, since both need it: the clip calls its Attack and the mind
        // listens to it.
        Relay = Rig.Root.Add(new EnemyAnimationEvent());
        Entity = root.Add(new EnemyEntity
        {
            Center = root.Transform,
            EnemyCategory = Data.EnemyCategory,
            MaxHealth = Data.MaxHealth,
            Damage = Data.Damage,
            Rigidbody = root.Add(new Rigidbody2D { GravityScale = GravityScale, FreezeRotation = true }),
            _colliders = [root.Add(new CircleCollider2D { Radius = radius, Friction = 0.1f })],
            Hittable = root.Add(new Hittable()),
            EzPoolObject = root.Add(new EzPoolObject()),
            EnemyStatusEffect = root.Add(Statuses(root, radius)),
            _visualHolder = visuals,
            _bodySprites = Rig.Pieces,
            _deathVFX = DeathEffect(root, radius, color),
        });
        Entity.Hittable.OnHitEvent.Add(Entity.TakeDamage);
        Entity.OnDeathEvent += _ => Sound.Play("enemy-death");
        // A dead body returns to its pool when the death effect stops, so an effect that looped
        // would keep it out for good.
        Entity._deathVFX.Object.Add(new ParticleStopAction()).OnStop.Add(Entity.ReturnToPool);
    }

    public EnemyData Data { get; }

    public EnemyEntity Entity { get; }

    public CreatureRig Rig { get; }

    public EnemyAnimationEvent Relay { get; }

    public Transform Pivot => _pivot.Transform;

    /// <summary>
    /// The radius sizes the effects to the body. A boss passes its own centre and a larger radius.
    /// </summary>
    public static EnemyStatusEffect Statuses(SceneObject root, float radius)
    {
        // The ice block is a child of the snowflakes, so showing or hiding them does the same to
        // it. It is drawn for a radius of 0.49 and scaled from there.
        var ice = root.Particles("Ice", Effects.Sparks(Color.White) with { Sprites = WorldPieces.Sprites("fx/snowflake"), Speed = (1.5f, 3) }).Hidden();
        ice.Object.Piece("enemies/ice", DrawOrder.Enemies).Scaled(radius / 0.49f);
        // Only a base to vary: it has no sprites, so each use has to bring its own.
        var aura = new ParticleStyle { Sprites = [], Loop = true, Rate = 8, Area = new Vector2(radius * 1.4f), Size = (0.3f, 0.45f) };
        return new EnemyStatusEffect
        {
            _frozenVFX = ice,
            _burningVFX = root.Particles("Burning", aura with
            {
                Sprites = WorldPieces.Sprites("fx/flame-1", "fx/flame-2"),
                Colors = [Palette.Brass, Color.Hex(0xFF7A2E)],
                Gravity = -6,
            }).Hidden(),
            _electrocutedVFX = root.Particles("Shocked", aura with
            {
                Sprites = WorldPieces.Sprites("fx/bolt"),
                Colors = [Color.Hex(0xA8F0FF)],
                Rotation = (0, 360),
                Lifetime = 0.15f,
            }).Hidden(),
            _stunnedVFX = root.Particles("Stunned", aura with { Sprites = WorldPieces.Sprites("fx/star"), Colors = [Palette.Cream], Spin = 300 }).Hidden(),
        };
    }

    public static ParticleSystem DeathEffect(SceneObject root, float radius, Color color)
    {
        // The art fits a radius of 0.49, so a brute of 0.7 gets a puff about 1.43 times as large
        // and a young of 0.33 one of about 0.67.
        var puff = root.Particles("Death", Effects.Puff with { Colors = [Color.Lerp(color, Color.White, 0.6f), Color.White] }).Scaled(radius / 0.49f);
        puff.Object.Particles("Bits", Effects.Bits(color));
        return puff;
    }

    /// <summary>An ordinary crowd enemy that bites.</summary>
    public EnemyEntity Biter() => WithMind(new EnemyAI2D { AttackEvent = Relay, Pivot = Pivot }, Bite());

    /// <summary>Fits a mind to this body: its senses lie just clear of its own circle.</summary>
    public EnemyEntity WithMind(EnemyAI2D mind, params AnimationClip[] attacks)
    {
        (mind.groundMask, mind.enemyMask) = (LayerMask.Of(Layers.Ground, Layers.Platform), LayerMask.Of(Layers.Enemy));
        (mind.moveSpeed, mind.jumpForce, mind.visualHolder) = (Data.MoveSpeed, Data.JumpForce, _squash.Transform);
        // Half the box's height is taken off so that its top edge, not its middle, is just under
        // the circle: at -0.52 for a radius of 0.49. The mind's box sizes must therefore be set
        // before this call.
        mind.feetBoxOffsetY = -_radius - SenseGap - mind.feetBoxSize.Y / 2;
        // The lower edge is four gaps above the circle, at 0.61 for a radius of 0.49.
        mind.headBoxOffsetY = _radius + SenseGap * 4 + mind.headBoxSize.Y / 2;
        // A floor that grows with the body, so that a large one can still reach past its own edge:
        // 1.35 for a radius of 0.7. A longer range set by the caller, such as 6, is kept.
        mind.attackRange = MathF.Max(mind.attackRange, _radius + 0.65f);

        // An animator starts in its first clip. Were that an attack, a body would strike at the air as it respawns or thaws.
        mind.AttackAnim = Rig.Root.Add(new Animator([new AnimationClip("Ready", 1), .. attacks]) { Enabled = false });
        Entity.AI = _root.Add(mind);
        return Entity;
    }

    /// <summary>Rears back with its mouth wide, then lunges.</summary>
    public AnimationClip Bite()
    {
        // The wind-up lasts 0.2 seconds and the lunge 0.08. The bite lands at 0.27, just before
        // the farthest point at 0.28, so that the hit and the pose agree. The tracks end at rest,
        // ready for the next bite.
        var clip = new AnimationClip("AttackMelee", 0.45f)
            .MoveX(Rig.Root.Transform, (0, 0), (0.2f, -0.14f), (0.28f, 0.3f), (0.45f, 0))
            .Turn(Rig.Root.Transform, (0, 0), (0.2f, 16), (0.28f, -14), (0.45f, 0))
            .Event(0.27f, Relay.Attack)
            .Event(0.27f, () => Sound.Play("enemy-bite"));
        // A body without such a limb gives an empty sequence and the loop does nothing, so one
        // clip suits jaws, mouths and armless creatures alike.
        foreach (var jaw in Rig.All("jaw")) clip.Turn(jaw, (0, 0), (0.2f, -26), (0.28f, 4), (0.45f, 0));
        foreach (var mouth in Rig.All("mouth")) clip.Scale(mouth, (0, 1), (0.2f, 1.45f), (0.28f, 0.8f), (0.45f, 1));
        foreach (var arm in Rig.All("arm")) clip.Turn(arm, (0, 0), (0.2f, 70), (0.28f, -10), (0.45f, 0));
        return clip;
    }
}
