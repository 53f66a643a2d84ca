/*
 * Declares the grenade launcher, worn on the back, and the grenade itself. The weapon assembles
 * its own mount instead of calling Mounted, because its parts are scaled down and drawn at the
 * backpack's depth. The grenade is a solid body that falls and bounces, blinks while its fuse
 * runs, and goes back to its pool once its explosion effect has stopped.
 */
namespace Cogfall.Content;

internal static class GrenadeLauncher
{
    /// <summary>
    /// Sets both the explosion delay and the length of the blink clip, so that the blinking ends
    /// just as the blast is due.
    /// </summary>
    private const float Fuse = 2;

    public static Template<WeaponGrenade> Weapon { get; } = new("grenade", root =>
    {
        root.Add(new Backpack(new Vector2(-0.55f, 0.45f)));
        root.Piece("weapons/grenade/mount", WeaponParts.BackpackOrder).Scaled(0.8f).Object.Add(new WeaponMount());
        var recoil = root.Recoiling();
        recoil.Piece("weapons/grenade/head", WeaponParts.BackpackOrder + 1).Scaled(0.8f);
        var muzzle = root.Child("Muzzle", 0, 0.7f);
        return root.Add(new WeaponGrenade
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            MuzzleVFX = muzzle.MuzzleFlash(Palette.Cream, WeaponEffects.Smoke),
            shootSoundKey = Sound.Key("grenade"),

            // Any wider, and the grenades come down beside the pile and roll into the tunnels.
            _rotationRange = 18,
        });
    });

    public static Template<BulletGrenade> Grenade { get; } = new("grenade-bullet", root =>
    {
        // Set by hand because the Trigger helper would make the collider a trigger, and a grenade
        // must bounce off what it hits.
        root.Layer = Layers.Grenade;
        var visual = root.Piece("weapons/grenade/bullet", DrawOrder.Bullets + 1).Object;
        visual.Streak(Palette.Green, 0.3f, 0.14f);
        // The lit sprite lies over the plain one, and the clip switches its alpha between 0 and 1.
        // Key i falls at 2 × √(i / 11) seconds: the first gap lasts 0.60 s and the last about 0.09
        // s, and the twelfth key leaves it lit at 2 s.
        visual.Add(new Animator(Blink(visual.Piece("weapons/grenade/bullet-lit", DrawOrder.Bullets + 2))));
        var bullet = root.Add(new BulletGrenade
        {
            _poolObject = root.Add(new EzPoolObject()),
            _rigidbody = root.Add(new Rigidbody2D { GravityScale = 1.4f, LinearDamping = 1.2f }),
            _collider = root.Add(new CircleCollider2D { Radius = 0.23f, Bounciness = 0.25f }),
            _visualHolder = visual,
            _grenadeChargeVFX = root.Child("Fuse", 0, 0.3f).Particles("Sparks", Effects.Sparks(Palette.Brass).AsStream(20) with { Speed = (2, 4) }),
            _explosionVFX = root.Explosion(),
            _explosionDelay = Fuse,
            _explosionRadius = 2.1f,
            _explosionLayer = WeaponParts.Enemies,
            explosionSoundKey = Sound.Key("explosion"),
        });
        // Waits for the effect to stop, since returning at the moment of the blast would take the
        // explosion away with the grenade.
        bullet._explosionVFX.Stopped.Add(bullet.ReturnToPool);
        return bullet;
    });

    /// <summary>Flashes red, ever faster as the fuse burns down.</summary>
    private static AnimationClip Blink(SpriteRenderer lit) =>
        new AnimationClip("Fuse", Fuse).Alpha(lit, [.. Enumerable.Range(0, 12).Select(i => (Fuse * MathF.Sqrt(i / 11f), (float)(i % 2)))]);
}
