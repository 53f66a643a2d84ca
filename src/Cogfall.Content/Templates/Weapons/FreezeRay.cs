/*
 * Declares the freeze weapon and the shard projectile, tied together by the ice colour and a
 * shared snow style. The shard starts as a common projectile from Gun.Projectile and is then
 * dressed with a snow trail and extra hit effects. Snow serves as both muzzle spray and trail, so
 * a change to it shows in both.
 */
namespace Cogfall.Content;

internal static class FreezeRay
{
    public static Template<WeaponFreeze> Weapon { get; } = new("freeze", root =>
    {
        var recoil = root.Mounted();
        recoil.Piece("weapons/freeze/head", WeaponParts.HeadOrder);
        var muzzle = root.Child("Muzzle", 0, 1.15f);
        return root.Add(new WeaponFreeze
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            MuzzleVFX = muzzle.MuzzleFlash(WeaponEffects.Ice, Snow),
            shootSoundKey = Sound.Key("freeze"),
            FreezeDuration = 2,
        });
    });

    public static Template<ProjectileBullet> Shard { get; } = new("freeze-bullet", root =>
    {
        // Has to come first: the lines below hang more particles on the hit effect that this call
        // has already made.
        var bullet = Gun.Projectile(root, "weapons/freeze/bullet", Layers.PlayerBullet, WeaponEffects.Ice, speed: 14, radius: 0.2f);
        // The trail counts by distance, so 2.5 flakes a unit at speed 14 comes to 35 a second.
        bullet._trailVFX = root.Particles("Snow", Snow.AsTrail(2.5f), DrawOrder.Bullets);
        bullet._hitVFX.Object.Particles("Splinters", Effects.Bits(WeaponEffects.Ice, Color.White) with { Sprites = WorldPieces.Sprites("fx/shard") });
        bullet._hitVFX.Object.Particles("Chill", Effects.Ring(WeaponEffects.Ice, 1.6f));
        return bullet;
    });

    private static ParticleStyle Snow => Effects.Puff with
    {
        Sprites = WorldPieces.Sprites("fx/snowflake"),
        Colors = [WeaponEffects.Ice, Color.White],
        Size = (0.22f, 0.38f),
        Spin = (-200, 200),
    };
}
