/*
 * Declares the missile launcher and its missile. The launcher shows a loaded missile that drops
 * out of sight at each shot and slides back up, driven by the weapon's launch event. The missile
 * trails smoke, and when its explosion effect stops it returns to its pool.
 */
namespace Cogfall.Content;

internal static class MissileLauncher
{
    /// <summary>
    /// Scales the explosion, drawn with a radius of 1, and also sets the radius of the damage, so
    /// that what is seen matches what is hit.
    /// </summary>
    private const float BlastRadius = 1.1f;

    public static Template<WeaponMissile> Weapon { get; } = new("missile", root =>
    {
        var recoil = root.Mounted();
        // Drawn under the head, which covers it when the reload clip pulls it down.
        var loaded = recoil.Piece("weapons/missile/loaded", WeaponParts.UnderHeadOrder).Transform;
        recoil.Piece("weapons/missile/head", WeaponParts.HeadOrder);
        var muzzle = root.Child("Muzzle", 0, 0.9f);
        var weapon = root.Add(new WeaponMissile
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            MuzzleVFX = muzzle.MuzzleFlash(Palette.Brass, WeaponEffects.Smoke),
            shootSoundKey = Sound.Key("missile"),
        });
        // The missile stays 0.4 down until 0.35 s and is back in place at 0.6 s. The call needs
        // the finished weapon, whose launch event it listens to.
        root.OnEveryShot(weapon.OnLaunchEvent, new AnimationClip("Reload", 0.6f).MoveY(loaded, (0, -0.4f), (0.35f, -0.4f), (0.6f, 0)));
        return weapon;
    });

    public static Template<MissileBullet> Missile { get; } = new("missile-bullet", root =>
    {
        var visual = root.Piece("weapons/missile/bullet", DrawOrder.Bullets + 1).Object;
        var exhaust = visual.Piece("fx/flame-3", DrawOrder.Bullets, 0, -0.5f);
        (exhaust.Color, exhaust.Transform.LocalAngle) = (Palette.Brass, 180);
        exhaust.Object.Scaled(0.7f).Pulsing(0.12f, 1.3f);
        var bullet = root.Add(new MissileBullet
        {
            _poolObject = root.Add(new EzPoolObject()),
            _collider = root.Trigger(Layers.Shell, 0.22f),
            _visualHolder = visual,
            _trailVFX = root.Child("Tail", 0, -0.55f).Particles(
                "Smoke",
                WeaponEffects.Smoke.AsTrail(6) with { Size = (0.3f, 0.48f), Lifetime = (0.4f, 0.6f) },
                DrawOrder.Bullets - 1),
            _hitVFX = root.Explosion().Scaled(BlastRadius),
            _explosionRadius = BlastRadius,
            _explosionLayer = WeaponParts.Enemies,
            _maxVelocity = 7,
            _mass = 10,
            explosionSoundKey = Sound.Key("explosion"),
        });
        // The explosion belongs to the missile's own object, so the return has to wait until it
        // has played out.
        bullet._hitVFX.Stopped.Add(bullet.ReturnToPool);
        return bullet;
    });
}
