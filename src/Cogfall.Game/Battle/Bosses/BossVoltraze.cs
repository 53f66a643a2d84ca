/*
 * Alternates between hovering and spitting fire. Initialize starts the sweep and fills the attack
 * timer, which OnFixedStep runs down; at zero it stops the sweep, warns and opens the mouth. The
 * mouth's tween then calls Attack, which fires the fan, and the closing one calls Resume, which
 * restarts timer and sweep. _isAttacking holds the timer from the warning until Resume.
 */
namespace Cogfall.Battle;

/// <summary>The bat: it hovers from side to side, and stops to spit a fan of fireballs.</summary>
internal sealed class BossVoltraze : BossBase
{
    private const float HoverSpeed = 2, MouthTravel = 0.25f;

    internal required Transform _pivot, _spawnPoint, _mouth;
    internal required ParticleSystem _chargeUpVFX;
    internal required EzPool _fireballPool;
    internal required float _damage, _arcAngle, _attackInterval;
    internal required int _shotCount;
    internal int _moveRangeX = 3;
    private bool _isInitialized, _isAttacking;
    private float _attackIntervalTimer;
    private int _moveDirection;
    private Tween _moveTween;

    public void Initialize()
    {
        (_isInitialized, _isAttacking, _attackIntervalTimer) = (true, false, _attackInterval);
        ScaleDamage(_damage);
        _mouth.LocalPosition = _mouth.LocalPosition with { Y = 0 };
        // The first sweep heads for the far side: a boss at X = 2 goes to -3 first.
        _moveDirection = Transform.Position.X > 0 ? -1 : 1;
        Move();
    }

    /// <summary>The way that a shot of the fan takes, counted from its left edge, where a lone shot goes.</summary>
    public Vector2 ShotDirection(int index) =>
        Maths.Direction(_spawnPoint.Up.XY().Angle() + _arcAngle * (0.5f - (_shotCount > 1 ? index / (_shotCount - 1f) : 0)));

    /// <summary>
    /// The quarter turn lays the fireball's own up axis along its flight: a direction of 90 degrees
    /// gives an angle of 0. If the pool yields nothing, nothing is turned.
    /// </summary>
    public void OnShoot(Vector3 direction) => Throw<ProjectileBullet>(_fireballPool, _spawnPoint, direction)?.Transform.Angle = direction.XY().Angle() - 90;

    protected override void OnFixedStep()
    {
        if (EnemyEntity.IsDead) return;
        _pivot.LocalPosition = new Vector3(0, MathF.Sin(Clock.Time * 1.5f) * 0.3f, 0);
        // The subtraction stands last in the condition, so the timer only runs once the boss is
        // initialized and between attacks.
        if (!_isInitialized || _isAttacking || (_attackIntervalTimer -= Clock.FixedStep) > 0) return;
        _isAttacking = true;
        // Left alive, the sweep would carry the boss on during the attack and start the next sweep
        // when it completed.
        _moveTween.Kill();
        _chargeUpVFX.Play();
        ToggleMouth(true, 1, Attack);
        Warn();
    }

    protected override void OnDeath(EnemyEntity body)
    {
        base.OnDeath(body);
        // A death in mid-attack kills the closing tween, so the mouth is shut by hand for the
        // body's next life.
        _mouth.LocalPosition = _mouth.LocalPosition with { Y = 0 };
    }

    /// <summary>
    /// Speed-based, so HoverSpeed is units per second and not a duration: the 6 units from -3 to 3
    /// take 3 seconds, and a shorter first sweep takes less.
    /// </summary>
    private void Move() => _moveTween = Transform.TweenMoveX(_moveDirection * _moveRangeX, HoverSpeed).SpeedBased()
        .Ease(Ease.Linear).OnFixedStep().OwnedBy(this).OnComplete(() =>
    {
        _moveDirection = -_moveDirection;
        Move();
    });

    private void Attack()
    {
        CameraManager.Shake();
        // With three shots and an arc of 60, the offsets from the spawn point's up are 30, 0 and
        // -30 degrees.
        for (var i = 0; i < _shotCount; i++) OnShoot(ShotDirection(i).WithZ());
        _chargeUpVFX.Stop();
        _chargeUpVFX.Clear();
        OnStrike.Invoke();
        After(1, realTime: true, action: () => ToggleMouth(false, 0.5f, Resume));
    }

    private void Resume()
    {
        (_isAttacking, _attackIntervalTimer) = (false, _attackInterval);
        Calm();
        Move();
    }

    private void ToggleMouth(bool open, float duration, Action onComplete) =>
        _mouth.TweenLocalMoveY(open ? MouthTravel : 0, duration).Ease(Ease.Linear).OwnedBy(this).OnComplete(onComplete);
}
