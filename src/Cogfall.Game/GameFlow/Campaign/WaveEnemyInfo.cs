namespace Cogfall.GameFlow;

/// <summary>One batch of a wave: so many of one enemy.</summary>
internal sealed class WaveEnemyInfo
{
    internal required Template<EnemyEntity>? EnemyPrefab;
    internal int SpawnCount = 1;
    internal float SpawnDelayEnemy;

    /// <summary>How much of the batch before must be dead before this one starts, 0 to 100.</summary>
    internal float StartAfterPreviousWavePercentage;
    internal EnemyCategory EnemyCategory;
    internal int ChapterIndex, LevelIndex, WaveIndex;

    public bool _isBoss => EnemyCategory == EnemyCategory.Boss;

    public bool _isEnemy => EnemyCategory == EnemyCategory.Enemy;

    public string GetPrefabName => EnemyPrefab?.Name ?? "null";

    public void OnEnemyPrefabSet() => EnemyCategory = EnemyData.Of(EnemyPrefab)?.EnemyCategory ?? EnemyCategory;
}
