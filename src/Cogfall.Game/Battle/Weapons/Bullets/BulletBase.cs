namespace Cogfall.Battle;

/// <summary>A pooled projectile that carries a hit.</summary>
internal abstract class BulletBase : Component
{
    internal required EzPoolObject _poolObject;
    internal HitData HitData;

    /// <summary>The weapon's callback: what was hit, or null at the end of the way.</summary>
    protected Action<Hittable?>? OnHitEvent;

    public abstract void Shoot(Vector3 direction, Action<Hittable?>? OnHit);

    public virtual void ReturnToPool() => _poolObject.ReturnToPool();
}
