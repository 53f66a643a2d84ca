namespace RPGCombat;

/// <summary>One bullet's fixed step: where it gets to, whom it strikes, and whom it bounces on to.</summary>
internal struct BulletData(RPGBullet bullet)
{
    public readonly int Flight = bullet.Flight;
    public readonly Team Team = bullet.CollideWith;
    public readonly bool IsAliveInfinitely = bullet.IsAliveInfinitely;
    public readonly Vector3 Velocity = bullet.TravelDirection * bullet.TravelSpeed;
    public Volume Volume = bullet.Collider.Volume;
    public float AliveTimer = bullet.IsAliveInfinitely ? 1 : bullet.AliveTimer;
    public int PenetrationRemaining = bullet.HasInfinitePenetration ? 1 : bullet.PenetrationRemaining;
    public int RicochetRemaining = bullet.RicochetRemaining;
    public HittableTarget? IgnoreTarget = bullet.IgnoreTarget;
    public HittableTarget? LastCollidedTarget, NextTarget;

    private readonly bool _hasInfinitePenetration = bullet.HasInfinitePenetration;
    private readonly HitData _hit = bullet.HitData with { hitSource = bullet.Transform };

    /// <summary>Strikes all that it overlaps, also beyond its counts. Its hit replaces that of any earlier bullet of this step.</summary>
    public void Strike(Span<HittableTargetData> targets)
    {
        // The target passed without a test is the latest one struck and not killed, also within this walk.
        foreach (ref var target in targets)
        {
            if (target.Target == IgnoreTarget || !target.IsTouchedBy(Volume)) continue;
            if (!_hasInfinitePenetration) PenetrationRemaining = Math.Max(PenetrationRemaining - 1, -1);
            RicochetRemaining = Math.Max(RicochetRemaining - 1, -1);
            (target.PendingHit, target.DamageSourcePosition, LastCollidedTarget) = (_hit, Volume.Center, target.Target);
            if (target.IsInvulnurable || _hit.damage < target.HealthRemaining) IgnoreTarget = target.Target;
        }

        if (LastCollidedTarget is not null && RicochetRemaining >= 0) NextTarget = NearestOther(targets);
    }

    private readonly HittableTarget? NearestOther(ReadOnlySpan<HittableTargetData> targets)
    {
        (HittableTarget? Target, float Distance) best = (null, float.MaxValue);
        foreach (ref readonly var target in targets)
        {
            var distance = Vector3.DistanceSquared(target.Volume.Center, Volume.Center);
            if (distance < best.Distance && !target.IsPaused && target.Target != LastCollidedTarget) best = (target.Target, distance);
        }

        return best.Target;
    }
}
