/*
 * Listens to a shooter's BulletCollided and launches new bullets from the place of the strike.
 * They carry the hit of the bullet that struck, so a critical roll's damage is passed on before
 * damageMultiplier applies. Their own strikes go to SplitBulletCollided and not back to
 * OnBulletCollided, so they do not split again here.
 */
namespace RPGCombat;

/// <summary>By chance, sends a fan of smaller bullets out from where a shooter's bullet strikes.</summary>
internal sealed class RPGBulletSplitterOnCollision : Component
{
    internal RPGBulletShooter? bulletShooter;
    internal required UniqueKey BulletKey;
    internal Chance splitChance = new(0);
    internal int bulletCount = 2;
    internal Vector3 splitDirection = Vector3.UnitY, splitRotationAxis = -Vector3.UnitZ;
    internal float firstToLastAngle = 60;
    internal float damageMultiplier = 1, bulletScale = 0.7f;
    internal int penetation, ricochet;
    private Action<RPGBullet, HittableTarget>? _onSplitCollided;

    /// <summary>Once for each new bullet, with the one that split.</summary>
    public SceneEvent<RPGBullet> SplitBulletSpawned { get; } = new();

    public SceneEvent<RPGBullet, HittableTarget> SplitBulletCollided { get; } = new();

    public void OnBulletCollided(RPGBullet bullet, HittableTarget target)
    {
        if (!splitChance.IsSuccess()) return;
        // IgnoreTarget is by now the target just struck, if it survived, so the new bullets do not
        // strike it again as they start.
        var (origin, hit, ignored) = (bullet.Transform.Position, bullet.HitData, bullet.IgnoreTarget);
        for (var i = 0; i < bulletCount && BulletJobHandler.GetBullet(BulletKey) is { } split; i++)
        {
            split.Transform.LocalScale = new Vector3(bulletScale);
            (split.HitData, split.Penetration, split.Ricochet) = (hit with { damage = hit.damage * damageMultiplier }, penetation, ricochet);
            split.ReportTo = _onSplitCollided ??= SplitBulletCollided.Invoke;
            split.StartJourney(origin, origin + splitDirection.Normalized().Rotated(AngleOf(i), splitRotationAxis), ignored);
            SplitBulletSpawned.Invoke(bullet);
        }
    }

    protected override void OnWake() => bulletShooter?.BulletCollided.AddListener(OnBulletCollided);

    protected override void OnDestroy() => bulletShooter?.BulletCollided.RemoveListener(OnBulletCollided);

    /// <summary>
    /// Spreads the fan evenly about splitDirection: 3 bullets over 60 degrees get -30, 0 and 30. A
    /// single bullet goes straight, as dividing by a count of 0 steps would give no usable angle.
    /// </summary>
    private float AngleOf(int index) => bulletCount == 1 ? 0 : firstToLastAngle / (bulletCount - 1) * index - firstToLastAngle * 0.5f;
}
