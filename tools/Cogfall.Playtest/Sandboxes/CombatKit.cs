using RPGCombat;

namespace Cogfall.Playtest;

/// <summary>The parts that a scene of the combat module is put together from.</summary>
internal static class CombatKit
{
    public static UniqueKey Shot { get; } = new() { AssetName = "shot" };

    /// <summary>The bullets of a split. They strike enemies.</summary>
    public static UniqueKey Splinter { get; } = new() { AssetName = "splinter" };

    /// <summary>The registry and the seven handlers, in the order in which they run.</summary>
    public static void Services(SceneObject root)
    {
        root.Add(new HittableTargetManager());
        root.Add(new MovableJobHandler());
        root.Add(new AutoAttackerJobHandler());
        root.Add(new HitboxJobHandler());
        root.Add(new TargetScannerJobHandler());
        root.Add(new AreaScannerJobHandler());
        root.Add(new RPGTriggerJobHandler());
        root.Add(new BulletJobHandler
        {
            bulletPools = new(new() { [Shot] = root.Pool(Bullet("weapons/gun/bullet"), ready: 16), [Splinter] = root.Pool(Bullet("weapons/turret/bullet"), ready: 32) }),
        });
    }

    public static RPGCollider Sphere(this SceneObject owner, float radius) => owner.Add(new RPGCollider { CollisionRadius = radius });

    private static Template<RPGBullet> Bullet(string sprite) => new(sprite, root => root.Add(new RPGBullet
    {
        Collider = root.Sphere(0.1f),
        ezPoolObject = root.Add(new EzPoolObject()),
        CollideWith = Team.Enemy,
        directionFacer = root.Piece(sprite, DrawOrder.Bullets).Scaled(1.4f).Transform,
        axisToFace = EZMath.Axis.Y,
    }));
}
