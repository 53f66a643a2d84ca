/*
 * Declares the saw launcher, its bouncing blade and a private spark effect. The weapon draws the
 * sparks from a pool of Cut, whereas the blade carries an impact effect of its own. At each shot
 * the launcher's disc vanishes and grows back, so that it seems to have been fired.
 */
namespace Cogfall.Content;

internal static class SawLauncher
{
    private static Template<ParticleSystem> Cut { get; } = new("saw-cut", root =>
    {
        var sparks = root.AsImpact(Palette.Cream);
        // Each spark effect puts itself back into the pool when it stops, so whoever spawns one
        // need not track it.
        sparks.Stopped.Add(root.Add(new EzPoolObject()).ReturnToPool);
        return sparks;
    });

    public static Template<WeaponSaw> Weapon { get; } = new("saw", root =>
    {
        var recoil = root.Mounted();
        // The offset matches the muzzle's 0.73, so the blade appears where the disc was.
        var disc = recoil.Piece("weapons/saw/disc", WeaponParts.UnderHeadOrder, 0, 0.73f);
        recoil.Piece("weapons/saw/head", WeaponParts.HeadOrder);
        var muzzle = root.Child("Muzzle", 0, 0.73f);
        var weapon = root.Add(new WeaponSaw
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            MuzzleVFX = muzzle.Particles("Sparks", Effects.Sparks(Palette.Brass) with { Burst = 8, Spread = 140 }),
            shootSoundKey = Sound.Key("saw"),
            _bodySaw = disc.Transform,
            _hitVFXPool = root.Pool(Cut),
        });
        // The disc is gone until 0.3 s and full size again at 0.6 s.
        root.OnEveryShot(weapon.OnLaunchEvent, new AnimationClip("Reload", 0.6f).Scale(disc.Transform, (0, 0), (0.3f, 0), (0.6f, 1)));
        return weapon;
    });

    public static Template<SawBullet> Blade { get; } = new("saw-bullet", root =>
    {
        var visual = root.Piece("weapons/saw/bullet", DrawOrder.Bullets + 1).Object;
        visual.Streak(Palette.Steel, 0.6f, 0.16f);
        // The collider is a trigger, which physics doesn't push back, so bouncing depends on the
        // layers listed here.
        return root.Add(new SawBullet
        {
            _poolObject = root.Add(new EzPoolObject()),
            _collider = root.Trigger(Layers.PlayerBullet, 0.35f),
            _visualHolder = visual,
            _bounceLayers = LayerMask.Of(Layers.Wall, Layers.Ground, Layers.Platform),
            _hitVFX = root.Impact(Palette.Brass),
            _speed = 7.5f,
        });
    });
}
