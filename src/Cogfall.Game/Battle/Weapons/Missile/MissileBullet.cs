/*
 * Shoot resets the pooled missile, picks a random enemy and sets a launch velocity. Each fixed
 * step then adds to its age and either steers toward that enemy or flies straight while picking
 * another. Contact or spent fuel leads to Explode, which hurts the area, hides the missile and
 * raises OnHitEvent. The _exploded flag holds the flight still until the next Shoot.
 */
namespace Cogfall.Battle;

/// <summary>Steers toward an enemy of its own choice, and explodes on contact or when its fuel runs out.</summary>
internal sealed class MissileBullet : BulletBase
{
    private const int LaunchSpread = 80;
    private const float LaunchSpeed = 2;

    internal required SceneObject _visualHolder;
    internal required ParticleSystem _hitVFX;
    internal required Collider2D _collider;
    internal required float _explosionRadius;
    internal required LayerMask _explosionLayer;
    internal ParticleSystem? _trailVFX;
    internal UniqueKey? explosionSoundKey;
    internal float _mass = 15, _maxVelocity = 3, _maxForce = 15, _fuelSeconds = 6;
    private readonly List<Collider2D> _colliders = [];
    private EnemyEntity? _currentEnemy;
    private Vector2 _velocity;
    private float _age;
    private bool _exploded;

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        (OnHitEvent, _exploded, _age, _collider.Enabled) = (OnHit, false, 0, true);
        _trailVFX?.Clear();
        _trailVFX?.Play();
        PickTarget();
        // The angle is drawn between -170 and -10 degrees, so the missiles of a volley fan out
        // before they home in.
        _velocity = Maths.Direction(Rng.Range(-LaunchSpread, LaunchSpread) - 90) * LaunchSpeed;
    }

    public override void ReturnToPool()
    {
        // Explode hid the visual and Shoot does not show it, so it is restored here for the next
        // use.
        _visualHolder.SetActive(true);
        base.ReturnToPool();
    }

    protected override void OnFixedStep()
    {
        if (_exploded) return;
        _age += Clock.FixedStep;
        if (_age >= _fuelSeconds)
        {
            Explode();
        }
        else if (_currentEnemy is { IsDead: false, Object.ActiveInHierarchy: true })
        {
            SteerToward(_currentEnemy.Transform.Position);
        }
        else
        {
            PickTarget();
            Transform.Position += Transform.Up * _maxVelocity * Clock.FixedStep;
        }
    }

    protected override void OnTriggerEnter(Collider2D other) => Explode();

    private static Vector2 Shortened(Vector2 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;

    private void PickTarget() => _currentEnemy = EnemyManager.Instance.GetEnemy(TargetType.Random, Transform.Position);

    private void SteerToward(Vector3 point)
    {
        var desired = (point - Transform.Position).XY().Normalized() * _maxVelocity;
        // The wanted change is capped by _maxForce, divided by _mass, and the sum capped at top
        // speed. Flying at (0, 3) with the target due right, the change (3, -3) becomes (0.2,
        // -0.2), giving (0.2, 2.8). A larger mass makes wider turns.
        _velocity = Shortened(_velocity + Shortened(desired - _velocity, _maxForce) / _mass, _maxVelocity);
        Transform.Position = (Transform.Position.XY() + _velocity * Clock.FixedStep).WithZ();
        // The missile's up is its nose, hence the 90 degrees taken off.
        Transform.Angle = _velocity.Angle() - 90;
    }

    private void Explode()
    {
        Physics2D.OverlapCircle(Transform.Position.XY(), _explosionRadius, _explosionLayer, _colliders);
        _colliders.HitAll(HitData);
        (_exploded, _collider.Enabled, _currentEnemy) = (true, false, null);
        _visualHolder.SetActive(false);
        _trailVFX?.Stop();
        // Null, because the blast hits an area and not one body.
        OnHitEvent?.Invoke(null);
        _hitVFX.Play();
        AudioManager.PlaySfxOneShot(explosionSoundKey);
    }
}
