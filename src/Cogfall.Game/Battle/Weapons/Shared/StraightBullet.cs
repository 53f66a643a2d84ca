/*
 * Shoot enables the collider and tweens the bullet to a point _maxDistance away, where
 * OnEndOfRange takes over. A subclass that ends the flight earlier calls StopFlight to kill the
 * tween and disable the collider.
 */
namespace Cogfall.Battle;

/// <summary>A bullet that flies straight until it stops itself or its range ends.</summary>
internal abstract class StraightBullet : BulletBase
{
    internal required float Speed;
    internal required Collider2D _collider;
    internal float _maxDistance = 20;
    private Tween _flight;

    private Action ReachEnd => field ??= OnEndOfRange;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        (OnHitEvent, _collider.Enabled) = (OnHit, true);
        // Speed-based: 20 units at a Speed of 5 take 4 seconds.
        _flight = Transform.TweenMove(Transform.Position + direction.Normalized() * _maxDistance, Speed).SpeedBased()
            .Ease(Ease.Linear).OnFixedStep().OnComplete(ReachEnd);
    }

    protected void StopFlight()
    {
        _flight.Kill();
        _collider.Enabled = false;
    }

    protected abstract void OnEndOfRange();
}
