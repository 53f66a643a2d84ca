/*
 * Defines the enemies with minds of their own, and the shots of the two that shoot. Each template
 * builds an EnemyBody, sets up its mind and joins them through WithMind, which also sets speed,
 * jump and senses from the body. For the shooters, the clip's event calls Relay.Attack, and the
 * mind's OnShot sets off the flash and sound from ShowShots. Their BulletKey bears the same name
 * as the template of the shot.
 */
namespace Cogfall.Content;

/// <summary>The enemies that need no pile to get at the miner.</summary>
internal static class VariantEnemies
{
    private const float Radius = 0.49f;

    public static Template<EnemyEntity> Bubbled { get; } = new("bubbled", root =>
    {
        var body = new EnemyBody(root, "enemies/bubbled", Radius, Palette.Teal,
            new("tail", -0.38f), new("foot", 0.12f, -0.37f), new("body"), new("foot", -0.15f, -0.37f), new("mouth", 0.27f, -0.15f), new("fin", -0.14f, -0.14f));
        // Tail and fin start at opposite ends of their swing and keep different times, 0.5 and
        // 0.35 seconds, so they line up again only every 3.5 seconds and the motion does not look
        // mechanical.
        body.Rig.Sway("tail", 15, 0.5f);
        body.Rig.Sway("fin", -15, 0.35f);
        var pop = root.Particles("Pop", Effects.Bits(WeaponEffects.Ice) with { Sprites = WorldPieces.Sprites("fx/drop"), Spread = 360, Burst = 8 });
        pop.Object.Particles("Ring", Effects.Ring(WeaponEffects.Ice, 2, 0.25f));
        // The bubble hangs on the visual holder, outside the facing and squash nodes, so it is
        // neither turned nor flattened with the creature.
        var mind = new EnemyAI2D_Bubbled
        {
            AttackEvent = body.Relay,
            Pivot = body.Pivot,
            bubbleVisual = body.Entity._visualHolder.Piece("enemies/bubbled/bubble", DrawOrder.Enemies).Object.Pulsing(0.9f, 1.07f).Transform,
            popVFX = pop,
        };
        mind.OnPop.Add(() => Sound.Play("bubble-pop"));
        return body.WithMind(mind, body.Bite());
    });

    public static Template<EnemyEntity> Ranged { get; } = new("ranged", root =>
    {
        var body = new EnemyBody(root, "enemies/ranged", Radius, Palette.Violet,
            new("sac", -0.25f, 0.03f), new("foot", 0.17f, -0.35f), new("body"), new("foot", -0.2f, -0.35f), new("snout", 0.18f, 0, -70));
        // The range of 6 is above the least that WithMind allows, 0.49 + 0.65 = 1.14, so it
        // stands.
        var mind = new EnemyAIRange
        {
            AttackEvent = body.Relay,
            Pivot = body.Pivot,
            BulletKey = Assets.Get<UniqueKey>("ranged-spit"),
            attackRange = 6,
            attackCooldown = 3,
        };
        // Single throws unless the rig has exactly one snout, so a change to the limbs shows up as
        // soon as the template is built.
        var snout = body.Rig.All("snout").Single();
        // As a child of the snout the muzzle follows its turning, and the flash appears at the tip
        // in whatever pose the shot is fired.
        ShowShots(mind, snout.Object.Child("Muzzle", 0, 0.4f), Palette.Green);
        // The sac swells until 0.48 and collapses by 0.56, with the shot at 0.5 in between, so the
        // spit seems squeezed out. The snout is held raised from 0.3 to 0.6 to keep its aim steady
        // around that moment.
        return body.WithMind(mind, new AnimationClip("AttackMelee", 0.8f)
            .Scale(body.Rig.All("sac").Single(), (0, 1), (0.48f, 1.3f), (0.56f, 0.85f), (0.8f, 1))
            .Turn(snout, (0, 0), (0.3f, 25), (0.6f, 25), (0.8f, 0))
            .Turn(body.Rig.Root.Transform, (0, 0), (0.45f, 22), (0.56f, 30), (0.8f, 0))
            .Event(0.5f, body.Relay.Attack));
    });

    public static Template<EnemyEntity> Jetpack { get; } = new("jetpack", root =>
    {
        var body = new EnemyBody(root, "enemies/jetpack", Radius, Palette.Red,
            new("flame", -0.38f, -0.31f), new("foot", -0.12f, -0.38f, -25),
            new("foot", 0.12f, -0.39f, -20), new("body"), new("mouth", 0.17f, -0.11f), new("gun", -0.07f, -0.32f, -90));
        var (flame, gun) = (body.Rig.All("flame").Single(), body.Rig.All("gun").Single());
        // Starts and ends at 0.7, so the loop has no visible jump.
        flame.Object.Add(new Animator(new AnimationClip("Flicker", 0.14f, loop: true).ScaleY(flame, (0, 0.7f), (0.07f, 1.2f), (0.14f, 0.7f))));
        // The speed from the data is given to maxSpeed here, besides the moveSpeed that WithMind
        // fills in.
        var mind = new EnemyAI2D_Jetpack
        {
            AttackEvent = body.Relay,
            Pivot = body.Pivot,
            BulletKey = Assets.Get<UniqueKey>("jetpack-shot"),
            maxSpeed = body.Data.MoveSpeed,
            attackRange = 3.2f,
            attackCooldown = 2.2f,
        };
        // The gun rests at -90 degrees, so 0.35 along its own up is 0.35 forward of it.
        ShowShots(mind, gun.Object.Child("Muzzle", 0, 0.35f), Palette.Red);

        // It hovers on the very edge of its range, so the shot follows the decision at once.
        return body.WithMind(mind, new AnimationClip("AttackMelee", 0.35f)
            .MoveX(gun, (0, 0), (0.08f, -0.14f), (0.35f, 0))
            .Scale(body.Rig.All("mouth").Single(), (0, 1), (0.1f, 1.4f), (0.35f, 1))
            .Event(0.01f, body.Relay.Attack));
    });

    public static Template<EnemyEntity> WallJumper { get; } = new("wall-jumper", root =>
    {
        var body = new EnemyBody(root, "enemies/wall-jumper", Radius, Palette.Blue,
            new("tail", -0.27f, -0.2f), new("foot", 0.12f, -0.27f), new("body"), new("foot", -0.17f, -0.27f), new("jaw", 0, 0.02f), new("arm", -0.1f, -0.08f, 12));
        body.Rig.Sway("tail", 12, 0.7f);
        // The wall mask holds only Wall, while the ground mask set by WithMind holds Ground and
        // Platform, so standing and clinging are told apart by layer.
        var mind = new EnemyAI2D_WallJumper
        {
            AttackEvent = body.Relay,
            Pivot = body.Pivot,
            wallMask = LayerMask.Of(Layers.Wall),

            // Tall enough to find the wall above a tunnel's mouth from the ground.
            wallCheckSize = new Vector2(0.25f, 3.4f),
            wallJumpUp = 10,
            wallJumpAway = 3,
        };
        // Put on the visual holder, above the nodes for facing and squash, and given the mind
        // whose state it has to follow.
        body.Entity._visualHolder.Add(new WallCling(mind));
        return body.WithMind(mind, body.Bite());
    });

    /// <summary>
    /// Keep this name the same as the key that Ranged asks for as its BulletKey; JetpackShot is
    /// paired with Jetpack in the same way.
    /// </summary>
    public static Template<ProjectileBullet> Spit { get; } = new("ranged-spit", root => Shot(root, "enemies/ranged/spit", Palette.Green, speed: 6.5f, radius: 0.15f));

    public static Template<ProjectileBullet> JetpackShot { get; } = new("jetpack-shot", root => Shot(root, "enemies/jetpack/shot", Palette.Red, speed: 6, radius: 0.11f));

    private static ProjectileBullet Shot(SceneObject root, string sprite, Color color, float speed, float radius)
    {
        var shot = Gun.Projectile(root, sprite, Layers.EnemyBullet, color, speed, radius);
        // The quarter-turn clockwise lays art that points up along the shot's right. The visual
        // must exist, so this relies on Gun.Projectile having made one.
        shot._visual!.Turned(-90).Scaled(1.25f);
        // Farther than either shooter's range, 6 and 3.2, so a shot does not run out before it
        // reaches its mark. At a speed of 6.5 it lasts about 1.5 seconds.
        shot._maxDistance = 10;
        return shot;
    }

    private static void ShowShots(EnemyAIRange mind, SceneObject muzzle, Color color)
    {
        // The flash is built once, with the enemy, and the same one is played again for each shot.
        mind.OnShot.Add(muzzle.MuzzleFlash(color, Effects.Sparks(color)).Play);
        mind.OnShot.Add(() => Sound.Play("enemy-spit"));
    }
}
