/*
 * Brings enemies into play and follows each one until it dies. Spawn takes one from the pool,
 * places it, wakes it and registers it, and the map remembers which batch it came from. When it
 * dies, OnEnemyDeath drops it from the map and the living list, tells outside listeners, then asks
 * CheckWaveProgress whether the next batch is due. OnWake fills the pools, which has to happen
 * before the first spawn.
 */
namespace Cogfall.GameFlow;

/// <summary>Keeps the living enemies: brings them in, and reports their hits and deaths.</summary>
internal sealed partial class EnemyManager : SingletonNonpersistent<EnemyManager>
{
    internal required Transform PlayerTransform;
    internal required EnemyPoolManager EnemyPoolManager;
    internal required DPIManager _dpiManager;
    internal UniqueKey? enemyHitKey;
    internal bool CanSpawn = true;
    /// <summary>
    /// Holds only living enemies that were spawned for a batch. One that came through RegisterEnemy
    /// alone has no entry, so its death moves no batch forward.
    /// </summary>
    private readonly Dictionary<EnemyEntity, WaveEnemyInfo> _enemyWaveMap = [];

    public static event Action? OnBossSpawnEvent;

    public event Action<EnemyEntity>? OnEnemyDeathEvent;

    /// <summary>In the order of their spawning.</summary>
    public List<EnemyEntity> AliveEnemyList { get; } = [];

    public int AliveEnemyCount => AliveEnemyList.Count;

    public EnemyEntity? SpawnEnemy(WaveEnemyInfo waveInfo, Transform? spawnPoint) => Spawn(waveInfo.EnemyPrefab, spawnPoint, waveInfo);

    /// <summary>An enemy from outside the wave's list. Its death counts for the running batch.</summary>
    public EnemyEntity? SpawnEnemy(Template<EnemyEntity>? template, Transform? spawnPoint) => Spawn(template, spawnPoint, CountedBatch);

    /// <summary>
    /// Subscribes to the enemy's events, and OnEnemyDeath undoes both subscriptions. Registering a
    /// living enemy twice would list it twice and handle its hits and death twice.
    /// </summary>
    public void RegisterEnemy(EnemyEntity enemy)
    {
        enemy.OnDeathEvent += OnEnemyDeath;
        enemy.OnTakeDamageEvent += OnEnemyHit;
        AliveEnemyList.Add(enemy);
    }

    protected override void OnWake()
    {
        base.OnWake();
        EnemyPoolManager.GeneratePool();
    }

    protected override void OnStart() => GameManager.OnGameEndEvent += OnGameEnd;

    protected override void OnDestroy() => GameManager.OnGameEndEvent -= OnGameEnd;

    private void OnGameEnd(bool isWin) => CanSpawn = false;

    private EnemyEntity? Spawn(Template<EnemyEntity>? template, Transform? spawnPoint, WaveEnemyInfo? batch)
    {
        // The pool is asked last, so a refused spawn takes nothing from it. Null tells the caller
        // that no enemy came, and OnFixedStep then leaves its batch's count as it was and tries
        // again on a later step.
        if (!CanSpawn || template is null || spawnPoint is null || EnemyPoolManager.GetEnemy(template) is not { } enemy) return null;
        if (enemy.EnemyCategory == EnemyCategory.Boss) OnBossSpawnEvent?.Invoke();
        (enemy.Transform.Position, enemy.Transform.Rotation, enemy.Transform.LocalScale) = (spawnPoint.Position, Quaternion.Identity, Vector3.One);
        enemy.Object.SetActive(true);
        enemy.Initialize(PlayerTransform);
        RegisterEnemy(enemy);
        if (batch is not null) _enemyWaveMap[enemy] = batch;
        return enemy;
    }

    private void OnEnemyHit(HitData hit, EnemyEntity enemy)
    {
        _dpiManager.ShowDPI(hit.Damage, enemy.Center.Position + new Vector3(0, 0.5f, 0), hit.DamageType == DamageType.Critical);
        AudioManager.PlaySfxOneShot(enemyHitKey);
    }

    private void OnEnemyDeath(EnemyEntity enemy)
    {
        // Only kills from the newest started batch count. A straggler from an earlier batch still
        // leaves the map, but does not bring the next batch closer.
        if (_enemyWaveMap.Remove(enemy, out var batch) && batch == CountedBatch) _currentEnemyKills++;
        // Must come before OnEnemyDeathEvent, since WaveManager reads AliveEnemyCount in its
        // handler and ends the wave only at 0.
        AliveEnemyList.Remove(enemy);
        enemy.OnDeathEvent -= OnEnemyDeath;
        enemy.OnTakeDamageEvent -= OnEnemyHit;
        OnEnemyDeathEvent?.Invoke(enemy);
        CheckWaveProgress();
        VibrationManager.Instance?.PlayHapticLight();
    }
}
