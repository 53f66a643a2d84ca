/*
 * Holds the templates for the gun and its bullet, and the builder for straight-flying bullets that
 * the Rivet template calls. In the gun, the pictures hang under Recoil and then Side, while the
 * muzzle hangs from the root. A bullet keeps its picture and trail on one child and its hit effect
 * on another, and that effect's end sends the bullet back to its pool.
 */
namespace Cogfall.Content;

/// <summary>The miner's gun and its rivets.</summary>
internal static class Gun
{
    public static Template<PlayerWeapon> Weapon { get; } = new("gun", root =>
    {
        var recoil = root.Turned(-100).Child("Recoil");
        var mirrored = recoil.Child("Side");
        // Kept out of Recoil and Side, so neither the kick nor the mirroring moves the point where
        // bullets start.
        var muzzle = root.Child("Muzzle", 0, MinerFigure.GunLength);
        var gun = root.Add(new PlayerWeapon
        {
            WeaponData = Assets.Get<WeaponData>("gun"),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            MuzzleVFX = muzzle.Particles("Flash", Effects.Flash("fx/muzzle", Palette.Cream, 0.6f, 0.08f) with { Local = true }),
            weaponSprite = mirrored.Piece("equipment/gun/rivet-popper-worn", DrawOrder.Player + 6),
            _trippleShootBlock = mirrored.Piece("miner/triple-shot", DrawOrder.Player + 7).Transform,
            _mirrored = mirrored.Transform,
            rpgEquipmentWeaponKey = MinerFigure.Category("gun"),
            shootSoundKey = Sound.Key("gun"),
        });
        mirrored.Piece("miner/hand", DrawOrder.Player + 8);
        return gun;
    });

    public static Template<ProjectileBullet> Rivet { get; } = new("gun-bullet", root =>
        Projectile(root, "weapons/gun/bullet", Layers.PlayerBullet, Palette.Cream, speed: 24));

    /// <summary>A bullet that flies straight with a trail of its colour, and goes back to its pool when its spark has died.</summary>
    public static ProjectileBullet Projectile(SceneObject root, string sprite, int layer, Color color, float speed, float radius = 0.14f)
    {
        root.Layer = layer;
        var hit = root.Particles("Hit", Effects.Sparks(color));
        hit.Object.Particles("Flash", Effects.Flash("fx/hit", color, 0.65f) with { Rotation = (0, 360) });
        var visual = root.Piece(sprite, DrawOrder.Bullets + 1).Object;
        // The trail sits on the picture's own object, so both are switched together through
        // _visual. At the default radius it starts 0.14 * 1.1 = 0.154 wide and narrows to nothing.
        visual.Add(new TrailRenderer
        {
            Order = DrawOrder.Bullets,
            Lifetime = 0.07f,
            Width = radius * 1.1f,
            WidthAlong = new Curve((0, 1), (1, 0)),
            Color = color.WithAlpha(0.55f),
        });
        var bullet = root.Add(new ProjectileBullet
        {
            Speed = speed,
            _collider = root.Add(new CircleCollider2D { IsTrigger = true, Radius = radius }),
            _poolObject = root.Add(new EzPoolObject()),
            _hitVFX = hit,
            _visual = visual,
        });
        // Bound after the bullet exists, because the handler is the bullet's own method.
        hit.Stopped.Add(bullet.ReturnToPool);
        return bullet;
    }
}
