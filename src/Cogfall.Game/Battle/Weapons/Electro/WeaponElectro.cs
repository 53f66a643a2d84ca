namespace Cogfall.Battle;

/// <summary>Zaps one enemy, and from it those nearest to it. The damage comes in ticks while the bolts stand.</summary>
internal sealed class WeaponElectro : SpecialWeapon
{
    private const int LineCount = 10;
    private const int EvolvedLevel = 4;
    private const float RetargetDelay = 0.2f;

    internal required SceneObject _basicVisual, _specialVisual;
    internal required int chainCount;
    internal required float tickDuration, damageTicks;
    internal Vector3 enemyOffset;

    /// <summary>The share of its length that a bolt grows in a second.</summary>
    internal float travelSpeed = 2;
    private readonly List<ElectricLine> _electricLines = [];

    /// <summary>The first is the zap's own target; line i ends on enemy i.</summary>
    private readonly List<EnemyEntity> _affectedEnemies = [];
    private List<EnemyEntity> _nextEnemies = [];
    private float _currentTick, _currentTickTimer, _damagePerTick, _nextFire;
    private bool _isHitting;
    private Tween _retargeting;

    public float FinalChainCount => chainCount + OwnBuff(StatBuffKeys.Electro_Chain_Count);

    public override void OnUpdate(float deltaTime)
    {
        if (_isHitting)
        {
            Zap(deltaTime);
            return;
        }

        _nextFire -= deltaTime;
        // Without a target the timer stays at or below zero, so the next update tries again.
        if (_nextFire <= 0) OnShoot(SpawnPoint.Up);
    }

    public override void OnShoot(Vector3 direction)
    {
        if (_electricLines.Count == 0 || PickFirstEnemy() is not { } first) return;
        (_isHitting, _currentTick, _currentTickTimer, _damagePerTick) = (true, 0, 0, GetDamage() / damageTicks);
        _electricLines[0].Shoot(SpawnPoint, first, enemyOffset, travelSpeed);
        ShowShot();
    }

    public override void SwitchVisual(bool isSpecial)
    {
        _basicVisual.SetActive(!isSpecial);
        _specialVisual.SetActive(isSpecial);
        foreach (var line in _electricLines) line.SetLevel(isSpecial ? EvolvedLevel : 1);
    }

    protected override void OnWake()
    {
        // The base hooks the stat updates, which would be lost without this call.
        base.OnWake();
        while (_electricLines.Count < LineCount && LoadBullet<ElectricLine>(0) is { } line) _electricLines.Add(line);
        _electricLines.FirstOrDefault()?.ReachedEnd += _ => Chain(growing: true);
    }

    protected override void OnDisable() => Halt();

    protected override void Halt()
    {
        // Also ends the damage loop in Zap when a kill calls this from within it.
        _isHitting = false;
        _retargeting.Kill();
        ReleaseEnemies();
        StopLinesFrom(0);
    }

    private void Zap(float deltaTime)
    {
        _currentTickTimer += deltaTime;
        if (_currentTickTimer < tickDuration) return;
        (_currentTick, _currentTickTimer) = (_currentTick + 1, 0);

        // A kill may end the battle, which empties the list.
        for (var i = _affectedEnemies.Count - 1; i >= 0 && _isHitting; i--) _affectedEnemies[i].Hittable.OnHit(new HitData(_damagePerTick, WeaponData.WeaponKey));
        if (_currentTick < damageTicks) return;
        Halt();
        _nextFire = GetFireDelay();
    }

    private EnemyEntity? PickFirstEnemy()
    {
        // Lets go of the old enemies first, so that one picked again does not carry the death
        // handler twice.
        ReleaseEnemies();
        if (EnemyManager.Instance.GetEnemy(TargetType, Vector3.Zero) is not { IsDead: false } first) return null;
        Affect(first);
        _nextEnemies = EnemyManager.Instance.GetClosestEnemiesFromPoint(first.Transform.Position);
        // The first enemy is the nearest to itself, and would otherwise be chained to its own
        // centre.
        _nextEnemies.Remove(first);
        return first;
    }

    /// <summary>Fans the other lines out from the first enemy.</summary>
    private void Chain(bool growing)
    {
        var source = _affectedEnemies[0].Center;
        foreach (var enemy in _nextEnemies)
        {
            if (_affectedEnemies.Count - 1 >= FinalChainCount || _affectedEnemies.Count == _electricLines.Count) break;
            // The neighbours were listed before the first bolt set out, and may have died while it
            // grew.
            if (enemy.IsDead) continue;
            var line = _electricLines[_affectedEnemies.Count];
            Affect(enemy);
            if (growing) line.Shoot(source, enemy, enemyOffset, travelSpeed);
            else line.Attach(source, enemy);
        }

        // After a retargeting with fewer enemies, lines of the earlier chain would remain
        // standing.
        StopLinesFrom(_affectedEnemies.Count);
    }

    private void OnAnyEnemyDied(EnemyEntity enemy)
    {
        enemy.OnDeathEvent -= OnAnyEnemyDied;
        // All bolts freeze where they are until the new targets are picked.
        foreach (var line in _electricLines) line.TargetEnemy = null;
        // Deaths that follow within the delay share the one retargeting already under way.
        if (_isHitting && !_retargeting.IsActive) _retargeting = After(RetargetDelay, RecalculateEnemies, realTime: true);
    }

    private void RecalculateEnemies()
    {
        if (PickFirstEnemy() is not { } first)
        {
            // Leaves _nextFire alone, so with no enemy left the next zap need not wait for the
            // fire delay.
            Halt();
            return;
        }

        _electricLines[0].Attach(SpawnPoint, first);
        Chain(growing: false);
    }

    private void Affect(EnemyEntity enemy)
    {
        _affectedEnemies.Add(enemy);
        enemy.OnDeathEvent += OnAnyEnemyDied;
    }

    private void ReleaseEnemies()
    {
        foreach (var enemy in _affectedEnemies) enemy.OnDeathEvent -= OnAnyEnemyDied;
        _affectedEnemies.Clear();
    }

    private void StopLinesFrom(int index)
    {
        for (var i = index; i < _electricLines.Count; i++) _electricLines[i].Stop();
    }
}
