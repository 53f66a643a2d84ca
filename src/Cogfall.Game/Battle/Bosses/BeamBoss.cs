/*
 * Runs a boss through a repeating cycle of driving, warning, firing and closing. OnFixedStep
 * drives it and counts down to StartAttack; from there tweens and timers lead on to Fire, EndBeam
 * and back to driving. The flags _canMove, _isAttacking and _isBeamActive tell the fixed step
 * which phase it is in. Until Initialize has been called, only the gears turn.
 */
namespace Cogfall.Battle;

/// <summary>A machine that drives after the miner, and now and then stops, warns, opens its mouth and fires its beams.</summary>
internal abstract class BeamBoss : BossBase
{
    /// <summary>
    /// The warning reaches its full width 0.2 seconds before the mouth is open and the beams fire.
    /// </summary>
    private const float WarningSeconds = 1.3f, OpenSeconds = 1.5f, CloseSeconds = 0.5f, GearSpeed = 50;

    internal required Rigidbody2D _rb;
    internal required BossBeam[] _beams;
    internal required Transform[] _wheels, _gears;
    internal required float _attackInterval, _attackDuration, _scanInterval, _perHitDamage;
    internal float _moveSpeed = 5, _followBuffer = 2, _acceleration = 10, _deceleration = 15, _wheelRotationSpeed = 360;
    private bool _isInitialized, _isAttacking, _isBeamActive, _canMove;
    private float _attackIntervalTimer, _scanTimer, _currentVelocity, _velocityXSmoothing, _mouthOpening;
    private Tween _mouthTween, _growTween;

    protected abstract float WarningWidth { get; }

    /// <summary>
    /// Lengthens only the first wait; later ones last just _attackInterval.
    /// </summary>
    protected virtual float FirstAttackDelay => 0;

    protected virtual bool GearsTurnAfterDeath => false;

    public void Initialize()
    {
        (_isInitialized, _isAttacking, _isBeamActive, _canMove) = (true, false, false, false);
        (_attackIntervalTimer, _currentVelocity, _velocityXSmoothing) = (_attackInterval + FirstAttackDelay, 0, 0);
        ScaleDamage(_perHitDamage);
        Shut();
        // The check runs when the second is over: an attack that began meanwhile must not be set
        // driving.
        After(1, () => _canMove = !_isAttacking);
    }

    /// <summary>From 0, shut, to 1.</summary>
    protected abstract void PoseMouth(float opening);

    protected override void OnFixedStep()
    {
        if (EnemyEntity.IsDead && !GearsTurnAfterDeath) return;
        for (var i = 0; i < _gears.Length; i++) _gears[i].Rotate(new Vector3(0, 0, (i == 0 ? GearSpeed : -GearSpeed) * Clock.FixedStep));
        if (EnemyEntity.IsDead || !_isInitialized) return;
        // The countdown stands still during an attack, because the timer is only reached when
        // _isAttacking is false.
        if (!_isAttacking && (_attackIntervalTimer -= Clock.FixedStep) <= 0) StartAttack();
        if (_canMove) Drive();

        // A shove must not carry the beam away from where it warned.
        else _rb.Velocity = _rb.Velocity with { X = 0 };
        // _scanTimer starts at 0, so the first beam scans on its first active step.
        if (_isBeamActive && (_scanTimer -= Clock.FixedStep) <= 0) Scan();
    }

    protected override void OnDeath(EnemyEntity body)
    {
        base.OnDeath(body);
        // Clears the mouth, warning and beams at once instead of through EndBeam's tweens. Scans
        // end because OnFixedStep returns early for a dead boss.
        Shut();
    }

    private void Drive()
    {
        // Without a player the distance to itself is 0, which falls within _followBuffer and
        // brings it to a stop.
        var toPlayer = (EnemyEntity.PlayerTransform ?? Transform).Position.X - Transform.Position.X;
        var target = MathF.Abs(toPlayer) <= _followBuffer ? 0 : MathF.CopySign(_moveSpeed, toPlayer);
        var rate = MathF.Abs(target) > 0.01f ? _acceleration : _deceleration;
        // The rates serve as inverse smoothing times, not as units per second squared: 10 gives
        // 0.1 seconds, 15 about 0.07, so it brakes more sharply than it starts.
        _currentVelocity = Maths.SmoothDamp(_currentVelocity, target, ref _velocityXSmoothing, 1 / rate, Clock.FixedStep);
        _rb.Velocity = _rb.Velocity with { X = _currentVelocity };
        // Wheel speed follows the real velocity: at half of _moveSpeed they turn at half of
        // _wheelRotationSpeed.
        foreach (var wheel in _wheels) wheel.Rotate(new Vector3(0, 0, -_currentVelocity / _moveSpeed * _wheelRotationSpeed * Clock.FixedStep));
    }

    private void StartAttack()
    {
        (_canMove, _isAttacking, _currentVelocity, _rb.Velocity) = (false, true, 0, default);
        Tween.Value(this, 0, WarningWidth, WarningSeconds, SetWarningWidth);
        ToggleMouth(true, OpenSeconds, Fire);
        Warn();
    }

    private void Fire()
    {
        SetWarningWidth(0);
        foreach (var beam in _beams) beam.VFX.Play();
        // The beams have full width at once and grow in length; they do harm only when fully
        // grown, so those 0.2 seconds come out of _attackDuration.
        _growTween = Tween.Value(this, 0, 1, 0.2f, length => SetBeamSize(1, length)).Ease(Ease.OutBack).OnComplete(() => _isBeamActive = true);
        After(_attackDuration, EndBeam, realTime: true);
        OnStrike.Invoke();
    }

    private void Scan()
    {
        _scanTimer = _scanInterval;
        foreach (var beam in _beams)
        {
            // Each beam scans for itself, so a target that is inside two of them is hit twice per
            // scan.
            foreach (var collider in beam.Scanner.GetOverlappingColliders()) collider.Get<Hittable>()?.OnHit(new HitData(_currentDamage));
        }
    }

    private void EndBeam()
    {
        // The end can come in a pause that caught the beam growing; it must not turn harmful afterwards.
        _growTween.Kill();
        _isBeamActive = false;
        foreach (var beam in _beams) beam.VFX.Stop();
        Tween.Value(this, 1, 0, 0.15f, size => SetBeamSize(size, size)).Ease(Ease.Linear);
        // Driving and the next countdown wait for the closed mouth, so _attackInterval runs from
        // there and not from the end of the beam.
        ToggleMouth(false, CloseSeconds, () => (_isAttacking, _canMove, _attackIntervalTimer) = (false, true, _attackInterval));
        Calm();
    }

    private void ToggleMouth(bool open, float duration, Action onComplete)
    {
        _mouthTween.Kill();
        // Starts from the current opening, so a change of direction half-way does not make the
        // mouth jump.
        _mouthTween = Tween.Value(this, _mouthOpening, open ? 1 : 0, duration, opening => PoseMouth(_mouthOpening = opening)).Ease(Ease.Linear).OnComplete(onComplete);
    }

    private void Shut()
    {
        PoseMouth(_mouthOpening = 0);
        SetWarningWidth(0);
        SetBeamSize(0, 0);
        foreach (var beam in _beams) beam.VFX.Stop();
    }

    private void SetWarningWidth(float width)
    {
        foreach (var beam in _beams) Stretch(beam.WarningLine, width, 1);
    }

    private void SetBeamSize(float width, float length)
    {
        foreach (var beam in _beams) Stretch(beam.Beam, width, length);
    }

    private static void Stretch(Transform line, float width, float length)
    {
        line.LocalScale = new Vector3(width, length, 1);
        // Zero width switches the object off, zero length does not: a growing beam is active from
        // its first moment.
        line.Object.SetActive(width > 0);
    }
}
