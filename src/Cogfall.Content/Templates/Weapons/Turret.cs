/*
 * Declares the turret and its bullet, a plain projectile built wholly by Gun.Projectile.
 */
namespace Cogfall.Content;

internal static class Turret
{
    public static Template<WeaponTurret> Weapon { get; } = new("turret", root =>
    {
        var recoil = root.Mounted();
        recoil.Piece("weapons/turret/barrel", WeaponParts.UnderHeadOrder);
        // Hangs from the root and not from the recoil part, so that only the barrel kicks back,
        // sliding behind the head that is drawn over it.
        root.Piece("weapons/turret/head", WeaponParts.HeadOrder);
        var muzzle = root.Child("Muzzle", 0, 1.08f);
        return root.Add(new WeaponTurret
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            MuzzleVFX = muzzle.MuzzleFlash(Palette.Cream, Effects.Sparks(Palette.Brass)),
            shootSoundKey = Sound.Key("turret"),
        });
    });

    public static Template<ProjectileBullet> Bullet { get; } = new("turret-bullet", root =>
        Gun.Projectile(root, "weapons/turret/bullet", Layers.PlayerBullet, Palette.Brass, speed: 20, radius: 0.16f));
}
