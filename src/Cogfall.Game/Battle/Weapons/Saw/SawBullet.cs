/*
 * Shoot sets the direction and starts the flight. Each fixed step casts a ray ahead, turns the
 * blade at a wall while bounces remain, then moves and spins it. When the flight ends, the
 * collider and visual go off and the blade returns to its pool after a delay. Bodies it touches
 * are hurt without stopping it.
 */
namespace Cogfall.Battle;

/// <summary>Cuts every body that it passes, and bounces until its bounces are used up.</summary>
internal sealed class SawBullet : BulletBase
{
    private const float Spin = 5000;
    private const float ReturnDelay = 1;

    /// <summary>A blade that meets no wall for this long has left the shaft.</summary>
    private const float LongestFreeFlight = 4;

    internal required Collider2D _collider;
    internal required SceneObject _visualHolder;
    internal required LayerMask _bounceLayers;
    internal required ParticleSystem _hitVFX;
    internal int MaxBounce;
    internal float _speed = 5, _bounceRandomness = 0.1f, _raycastDistance = 0.5f;
    private Vector2 _currentDirection;
    private float _freeFlight;

    public bool IsFlying { get; private set; }

    public int Bounces { get; private set; }

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        (OnHitEvent, Bounces, _freeFlight, _currentDirection) = (OnHit, 0, 0, direction.XY().Normalized());
        SetFlying(true);
    }

    protected override void OnFixedStep()
    {
        if (!IsFlying) return;
        // Taken before any bounce, so the step that bounces still moves along the old direction
        // and the new one counts from the next step.
        var motion = _currentDirection * _speed * Clock.FixedStep;
        _freeFlight += Clock.FixedStep;
        var wall = WallAhead();
        if (wall is not null) _hitVFX.Play();
        // With a MaxBounce of 3 the blade turns at three walls and ends at the fourth.
        if ((wall is not null && Bounces >= MaxBounce) || _freeFlight > LongestFreeFlight)
        {
            SetFlying(false);
            // The delay leaves the wall effect time to play before the object is pooled.
            After(ReturnDelay, ReturnToPool);
            return;
        }

        if (wall is { } hit) Bounce(hit.Normal);
        Transform.Position += motion.WithZ();
        Transform.Rotate(new Vector3(0, 0, Spin * Clock.FixedStep));
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Get<Hittable>() is not { } body) return;
        OnHitEvent?.Invoke(body);
        body.OnHit(HitData);
    }

    private CastHit? WallAhead() => Physics2D.Raycast(Transform.Position.XY(), _currentDirection, _raycastDistance, _bounceLayers, solidOnly: true);

    private void Bounce(Vector2 normal)
    {
        // A push of length 0.1 against a unit direction turns it by less than 6 degrees, enough to
        // vary the path between parallel walls.
        var jitter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized() * _bounceRandomness;
        _currentDirection = (Vector2.Reflect(_currentDirection, normal).Normalized() + jitter).Normalized();
        _freeFlight = 0;
        Bounces++;
    }

    private void SetFlying(bool flying)
    {
        IsFlying = _collider.Enabled = flying;
        _visualHolder.SetActive(flying);
    }
}
