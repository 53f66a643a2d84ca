/*
 * Fires one bullet per attack, at the target or at a point. The base attack comes first, since it
 * rolls the hit that Load then copies into the bullet. The bullet reports each strike back through
 * ReportTo, which confirms the delivery before BulletCollided is announced.
 */
namespace RPGCombat;

/// <summary>An attacker that fires pooled bullets.</summary>
internal sealed class RPGBulletShooter : Attacker
{
    internal UniqueKey? BulletKey;
    internal Transform? bulletSpawnPoint;
    internal int Penetation, Ricochet;
    private Action<RPGBullet, HittableTarget>? _onCollided;

    public SceneEvent<RPGBullet> BulletSpawned { get; } = new();

    public SceneEvent<RPGBullet, HittableTarget> BulletCollided { get; } = new();

    public Vector3 Muzzle => (bulletSpawnPoint ?? Transform).Position;

    public override void Attack()
    {
        base.Attack();
        // The target is checked first, so that no bullet leaves the pool without one.
        if (Target is not { } target || Load() is not { } bullet) return;
        bullet.StartJourney(this, target);
        BulletSpawned.Invoke(bullet);
    }

    /// <summary>Fires straight at a point, against the team that the bullet is set to.</summary>
    public void Attack(Vector3 position)
    {
        base.Attack();
        if (Load() is not { } bullet) return;
        // A pooled bullet may still have the scale of an earlier flight, such as a splitter's.
        bullet.Transform.LocalScale = Vector3.One;
        bullet.StartJourney(Muzzle, position, null);
        BulletSpawned.Invoke(bullet);
    }

    private RPGBullet? Load()
    {
        if (BulletKey is null || BulletJobHandler.GetBullet(BulletKey) is not { } bullet) return null;
        (bullet.HitData, bullet.Penetration, bullet.Ricochet) = (HitDataCalculated, Penetation, Ricochet);
        // Stopping a bullet clears this, so it is set for every shot, from one delegate made on
        // first use.
        bullet.ReportTo = _onCollided ??= OnCollided;
        return bullet;
    }

    private void OnCollided(RPGBullet bullet, HittableTarget target)
    {
        ConfirmAttackDelivery(target);
        BulletCollided.Invoke(bullet, target);
    }
}
