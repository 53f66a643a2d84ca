/*
 * Hands out pooled bullets and moves those in flight. Execute works on copies: it moves each
 * bullet, then tests it at its new place and notes hits in the target snapshot. Apply carries the
 * result to the real bullet and tells its listeners. Finish reads the same snapshot to deal the
 * damage, and only then removes spent bullets.
 */
namespace RPGCombat;

/// <summary>Keeps the bullet pools, and flies every bullet each fixed step: first the strikes and bounces, then the damage, then the deaths.</summary>
internal sealed class BulletJobHandler : CombatJobHandler<BulletJobHandler, RPGBullet, BulletData>
{
    internal required UniqueKeyDictionary<EzPool> bulletPools;
    private readonly TargetSnapshot _targets = new();

    /// <summary>A bullet that is not yet active; null at the pool's cap or without a handler.</summary>
    public static RPGBullet? GetBullet(UniqueKey uniqueKey) => Instance?.bulletPools[uniqueKey].GetPoolObject<RPGBullet>(null);

    public static List<RPGBullet> GetBulletsList() => Instance?.Entries ?? [];

    public override bool IsDone(RPGBullet bullet) => base.IsDone(bullet) || !bullet.IsFlying;

    public override BulletData Read(RPGBullet bullet) => new(bullet);

    public override void Execute(Span<BulletData> records)
    {
        _targets.Take();
        foreach (ref var data in records)
        {
            // Both counts are used up, so the bullet stays put and strikes nothing more; Finish
            // lets it die.
            if (data.PenetrationRemaining < 0 && data.RicochetRemaining < 0) continue;
            if (!data.IsAliveInfinitely) data.AliveTimer = CountDown(data.AliveTimer);
            data.Volume = data.Volume with { Center = data.Volume.Center + data.Velocity * Clock.DeltaTime };
            data.Strike(_targets.Of(data.Team));
        }
    }

    public override void Apply(RPGBullet bullet, in BulletData data)
    {
        if (bullet.Flight != data.Flight) return;
        var colliderOffset = bullet.Collider.Transform.Position - bullet.Transform.Position;
        // The volume is centred on the collider, which may sit off the bullet's own position: with
        // the collider 0.2 ahead, a centre at 5 puts the bullet at 4.8.
        bullet.Transform.Position = data.Volume.Center - colliderOffset;
        (bullet.AliveTimer, bullet.IgnoreTarget) = (data.AliveTimer, data.IgnoreTarget);
        (bullet.PenetrationRemaining, bullet.RicochetRemaining) = (data.PenetrationRemaining, data.RicochetRemaining);

        // The counts and IgnoreTarget are stored by now because listeners may read them, as the
        // splitter does.
        if (data.LastCollidedTarget is { IsRegistered: true } struck) bullet.Collide(struck);
        // A listener may have stopped the bullet, so its flight is compared again before the
        // bounce, which also renews its life.
        if (bullet.Flight == data.Flight && data.NextTarget is { IsRegistered: true } next)
            bullet.StartJourney(bullet.Transform.Position, next.Transform.Position, data.LastCollidedTarget);
    }

    protected override void Finish()
    {
        DealDamage(_targets.Of(Team.Player));
        DealDamage(_targets.Of(Team.Enemy));
        for (var i = Entries.Count - 1; i >= 0; i--)
        {
            if (Entries[i] is not { IsFlying: true, IsSpent: true } spent) continue;
            // Taken out before Die, whose listeners may change the list and make the index stale.
            // Going backward, a removal shifts only entries already visited.
            Entries.RemoveAt(i);
            spent.Die();
        }
    }

    protected override void OnFixedStep() => RunPass();

    private static void DealDamage(ReadOnlySpan<HittableTargetData> targets)
    {
        for (var i = targets.Length - 1; i >= 0; i--)
        {
            ref readonly var data = ref targets[i];
            if (data.PendingHit.damage <= 0 || !data.Target.IsRegistered) continue;
            data.Target.DamageSourcePosition = data.DamageSourcePosition;
            data.Target.ReceiveHit(data.PendingHit);
        }
    }
}
