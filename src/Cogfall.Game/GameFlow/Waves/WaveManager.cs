/*
 * Runs a stage wave by wave. Initialize takes the wave list and announces the stage, StartWave
 * sets the count of enemies left and starts EnemyManager, and each death lowers that count until
 * WaveEnd closes the wave and moves the index on. Initialize has to come first, because the other
 * steps read the list it sets.
 */
namespace Cogfall.GameFlow;

/// <summary>Steps through a stage's waves, and ends each when all its enemies are dead.</summary>
internal sealed class WaveManager : SingletonNonpersistent<WaveManager>
{
    private List<WaveInfo> AllWaveList = [];

    public static event Action<LevelData>? OnInitializeEvent;

    public static event Action<int, WaveInfo>? OnWaveStartEvent;

    /// <summary>Raised while the wave that ended is still the current one.</summary>
    public static event Action<int, WaveInfo>? OnWaveEndEvent;

    public event Action<int>? OnRemainingEnemyChangedEvent;

    public int CurrentWaveIndex { get; private set; }

    public int RemainingEnemyOnCurrentWave { get; set; }

    /// <summary>Between a wave's start and its end.</summary>
    public bool IsWaveRunning { get; private set; }

    public WaveInfo CurrentWaveInfo => AllWaveList[CurrentWaveIndex];

    public int TotalWaveCount => AllWaveList.Count;

    public bool IsLastWave => TotalWaveCount == CurrentWaveIndex + 1;

    /// <summary>
    /// Counts the current wave as done: the first of four gives 25.
    /// </summary>
    public float WaveCompletetionPercent => (CurrentWaveIndex + 1f) / TotalWaveCount * 100;

    public void Initialize()
    {
        var stage = LevelProgressManager.Instance.GetCurrentLevelData;
        AllWaveList = stage.WaveInfoList;
        EnemyManager.Instance.OnEnemyDeathEvent += OnEnemyDeath;
        OnInitializeEvent?.Invoke(stage);
    }

    public void StartWave()
    {
        (RemainingEnemyOnCurrentWave, IsWaveRunning) = (CurrentWaveInfo.GetTotalEnemyCount(), true);
        // The count is set before this call, so that any death is taken off the new wave's total.
        EnemyManager.Instance.StartWave(CurrentWaveIndex, CurrentWaveInfo);
        OnWaveStartEvent?.Invoke(CurrentWaveIndex, CurrentWaveInfo);
        OnRemainingEnemyChangedEvent?.Invoke(RemainingEnemyOnCurrentWave);
    }

    public void WaveEnd()
    {
        // Lets a wave end only once, and not at all after the game has ended.
        if (!IsWaveRunning || GameManager.Instance.GameState == GameState.GameEnd) return;
        (RemainingEnemyOnCurrentWave, IsWaveRunning) = (0, false);
        OnWaveEndEvent?.Invoke(CurrentWaveIndex, CurrentWaveInfo);
        // Moves on only after the event, so listeners still see the wave that ended. After the
        // last wave the index equals TotalWaveCount, where CurrentWaveInfo has nothing to return.
        CurrentWaveIndex++;
        LevelProgressManager.Instance.OnWaveComplete();
    }

    /// <summary>Counts an enemy that is yet to appear.</summary>
    public void OnSpawnExtraEnemy() => SetRemaining(RemainingEnemyOnCurrentWave + 1);

    /// <summary>
    /// Needs a stage with at least one wave, since Math.Clamp throws when the upper bound is -1.
    /// </summary>
    public void SetWaveIndex(int waveIndex) => CurrentWaveIndex = Math.Clamp(waveIndex, 0, TotalWaveCount - 1);

    private void SetRemaining(int count)
    {
        // Held at 0, because enemies that were never counted also report their deaths here.
        RemainingEnemyOnCurrentWave = Math.Max(0, count);
        OnRemainingEnemyChangedEvent?.Invoke(RemainingEnemyOnCurrentWave);
    }

    private void OnEnemyDeath(EnemyEntity enemy)
    {
        SetRemaining(RemainingEnemyOnCurrentWave - 1);
        // Both must be 0: the count covers enemies yet to spawn, and the living list covers those
        // that came in uncounted.
        if (RemainingEnemyOnCurrentWave == 0 && EnemyManager.Instance.AliveEnemyCount == 0) WaveEnd();
    }
}
