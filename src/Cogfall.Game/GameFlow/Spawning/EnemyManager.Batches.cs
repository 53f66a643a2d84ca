namespace Cogfall.GameFlow;

internal sealed partial class EnemyManager
{
    internal required int[] _minimumAlivePerWave;
    private readonly List<ActiveSpawnWave> _activeSpawns = [];
    private List<Transform> SpawnPoints = [];
    private List<WaveEnemyInfo> _batches = [];
    private int _currentEnemyWaveIndex, _currentEnemyKills, _minAliveCount;
    private double _fixedTime;

    /// <summary>
    /// Steps of 0.02 s add up to a hair less than 0.5: a spawn due within this much of now is due now, or each delay would
    /// last a step longer than it says.
    /// </summary>
    private const double DueTolerance = 1e-5;

    public event Action<WaveEnemyInfo>? OnStartSpawingWaveEvent;

    public int TotalEnemyCount { get; private set; }

    /// <summary>The newest batch that has started: its kills decide when the next one does.</summary>
    private WaveEnemyInfo? CountedBatch => _batches.ElementAtOrDefault(_currentEnemyWaveIndex);

    public void StartWave(int waveIndex, WaveInfo waveInfo)
    {
        (_batches, TotalEnemyCount, CanSpawn) = (waveInfo.EnemyWaveInfoList, waveInfo.GetTotalEnemyCount(), true);
        _minAliveCount = _minimumAlivePerWave[Math.Clamp(waveIndex, 0, _minimumAlivePerWave.Length - 1)];
        StartNextEnemyTypeWave(0);
    }

    public void ClearActiveSpawns() => _activeSpawns.Clear();

    public void SetSpawnPoints(List<Transform>? points) => SpawnPoints = points ?? [];

    /// <summary>Each batch gives at most one enemy a step: when its delay is over, or at once while too few are alive.</summary>
    protected override void OnFixedStep()
    {
        _fixedTime += Clock.FixedStep;
        var deficit = Math.Max(0, _minAliveCount - AliveEnemyCount);
        for (var i = _activeSpawns.Count - 1; i >= 0 && CanSpawn; i--)
        {
            var entry = _activeSpawns[i];
            deficit = Math.Min(deficit, entry.WaveInfo.SpawnCount);
            if (entry.SpawnedCount >= entry.WaveInfo.SpawnCount)
            {
                _activeSpawns.RemoveAt(i);
                continue;
            }

            if (deficit <= 0 && _fixedTime < entry.NextSpawnTime - DueTolerance) continue;
            if (SpawnEnemy(entry.WaveInfo, SpawnPoints.GetRandom()) is null)
            {
                Log.Info("Enemy can't be spawned");
                continue;
            }

            entry.SpawnedCount++;
            entry.NextSpawnTime = _fixedTime + (deficit <= 0 ? entry.WaveInfo.SpawnDelayEnemy : 0);
            if (deficit > 0 && --deficit == 0) return;
        }
    }

    private void StartNextEnemyTypeWave(int index)
    {
        (_currentEnemyWaveIndex, _currentEnemyKills) = (index, 0);
        if (CountedBatch is not { } batch) return;
        OnStartSpawingWaveEvent?.Invoke(batch);
        _activeSpawns.Add(new ActiveSpawnWave(batch) { NextSpawnTime = _fixedTime });
        CheckWaveProgress();
    }

    private void CheckWaveProgress()
    {
        var next = _currentEnemyWaveIndex + 1;
        if (next < _batches.Count && _batches[next].StartAfterPreviousWavePercentage <= _currentEnemyKills / (float)CountedBatch!.SpawnCount * 100)
            StartNextEnemyTypeWave(next);
    }

    private sealed class ActiveSpawnWave(WaveEnemyInfo batch)
    {
        public double NextSpawnTime;
        public int SpawnedCount;

        public WaveEnemyInfo WaveInfo => batch;
    }
}
