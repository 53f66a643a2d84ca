/*
 * One tween carries the bullet over _maxDistance, and either a touch or the end of that tween
 * leads to Hit, which stops the flight, hides the bullet and tells the weapon. Shoot has to
 * restore all that Hit switched off, because the same object is fired again and again.
 */
namespace Cogfall.Battle;

/// <summary>Flies straight, and stops at the first thing that it touches. Its hit effect's end returns it to its pool.</summary>
internal class ProjectileBullet : BulletBase
{
    internal required float Speed;
    internal required Collider2D _collider;
    internal required ParticleSystem _hitVFX;
    internal ParticleSystem? _trailVFX;

    /// <summary>Hidden from the hit on.</summary>
    internal SceneObject? _visual;
    internal float _maxDistance = 20;
    protected bool _hasHit;
    private Tween _move;
    private Action? _reachEnd;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        (OnHitEvent, _hasHit, _collider.Enabled) = (OnHit, false, true);
        _visual?.SetActive(true);
        // Drops what is left of the trail from the last flight.
        _trailVFX?.Clear();
        _trailVFX?.Play();
        _move = Transform.TweenMove(Transform.Position + direction.Normalized() * _maxDistance, Speed).SpeedBased()
            .Ease(Ease.Linear).OnFixedStep().OnComplete(_reachEnd ??= () => Hit(null));
    }

    public override void ReturnToPool()
    {
        // A bullet returned in flight would otherwise still be moved by its tween while in the
        // pool.
        _move.Kill();
        _trailVFX?.Clear();
        _trailVFX?.Stop();
        base.ReturnToPool();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        // Several colliders can be touched in one step, before disabling the collider takes
        // effect; the first alone counts.
        if (_hasHit) return;
        _hasHit = true;
        var hittable = other.Get<Hittable>();
        hittable?.OnHit(HitData);
        Hit(hittable);
    }

    protected void Hit(Hittable? hittable)
    {
        _move.Kill();
        _collider.Enabled = false;
        _visual?.SetActive(false);
        _trailVFX?.Stop();
        OnHitEvent?.Invoke(hittable);
        _hitVFX.Play();
    }
}
