namespace Cogfall.Battle;

/// <summary>A weapon that picks a target, turns toward it and launches pooled bullets at a steady rate.</summary>
internal abstract class LauncherWeapon<TBullet> : SpecialWeapon
    where TBullet : BulletBase
{
    protected float _nextFire;
    private EnemyEntity? _target;
    private int _shotCount;

    /// <summary>Raised for every bullet, for the parts of the launcher that move with a shot.</summary>
    public SceneEvent OnLaunchEvent { get; } = new();

    /// <summary>Whether it stays on one enemy until that dies.</summary>
    protected virtual bool KeepsTarget => false;

    /// <summary>Whether the first shot at a new arrival takes a whole delay.</summary>
    protected virtual bool WaitsForTarget => true;

    private Action<Hittable?> HitCallback => field ??= OnHit;

    public override void OnUpdate(float deltaTime)
    {
        if (IsCoolingDown) return;
        _nextFire -= deltaTime;
        if (!KeepsTarget || !_target.IsAlive() || _target.IsDead) _target = FindTarget();
        if (_target is null)
        {
            if (WaitsForTarget) _nextFire = GetFireDelay();
            return;
        }

        TurnToward(_target.Transform.Position, deltaTime);
        if (_nextFire > 0) return;
        Fire();
        _nextFire = GetFireDelay();
    }

    public override void OnShoot(Vector3 direction) => Launch(SpawnPoint, direction);

    protected virtual void TurnToward(Vector3 point, float deltaTime) => Aim(Transform, point, deltaTime);

    protected virtual void Fire() => OnShoot(SpawnPoint.Up);

    /// <summary>Sets a bullet up, just before it is shot.</summary>
    protected virtual void Prepare(TBullet bullet) { }

    protected override void Halt() => StopAllRoutines();

    protected void Launch(Transform muzzle, Vector3 direction)
    {
        if (LoadBullet<TBullet>(GetDamage()) is not { } bullet) return;
        (bullet.Transform.Position, bullet.Transform.Rotation) = (muzzle.Position, muzzle.Rotation);
        Prepare(bullet);
        bullet.Shoot(direction, HitCallback);
        _shotCount++;
        ShowShot();
        OnLaunchEvent.Invoke();
    }

    /// <summary>One shot or, by chance, several in a row. The count is asked again before each shot of the volley.</summary>
    protected void FireOneOrVolley(float chance, Func<int> count, float interval)
    {
        if (chance > 0 && Rng.Value <= chance) StartRoutine(Volley(count, interval));
        else OnShoot(SpawnPoint.Up);
    }

    protected void CoolDownWhenSpent()
    {
        if (_shotCount < GetShotBeforeCooldown()) return;
        _shotCount = 0;
        StartCooldown();
    }

    private IEnumerator<Wait> Volley(Func<int> count, float interval)
    {
        for (var i = 0; i < count(); i++)
        {
            OnShoot(SpawnPoint.Up);
            yield return Wait.Seconds(interval);
        }
    }
}
