/*
 * Holds one wave's batches, reward, indices and totals. CalculateTotalDuration must run once the
 * batches are filled in, because TotalWaveDuration and Getminute do not follow later changes to
 * them.
 */
namespace Cogfall.GameFlow;

internal sealed class WaveInfo
{
    internal required List<WaveEnemyInfo> EnemyWaveInfoList;
    internal WaveRewardData rewardData = new();
    internal List<DataAsset> PredefinedSkillList = [];
    internal bool IsExtra;
    internal int ChapterIndex, LevelIndex, WaveIndex, TotalIncome;
    internal float TotalWaveDuration, EnemyPower;

    public int GetTotalEnemyCount() => EnemyWaveInfoList.Sum(batch => batch.SpawnCount);

    /// <summary>
    /// Sums delay times count over the batches. With the cap on, a total of 80 against a limit of
    /// 40 halves the delay of each batch, and the sum is then taken anew.
    /// </summary>
    public void CalculateTotalDuration()
    {
        var total = Total();
        if (LevelDataContainer.CAP_WAVE_SPAWN_DURATION && total > LevelDataContainer.MaxTotalSpawnDuration)
            EnemyWaveInfoList.ForEach(batch => batch.SpawnDelayEnemy *= LevelDataContainer.MaxTotalSpawnDuration / total);
        TotalWaveDuration = Total();

        float Total() => EnemyWaveInfoList.Sum(batch => batch.SpawnDelayEnemy * batch.SpawnCount);
    }

    public string GetTitle() => $"Wave {WaveIndex + 1:00}{(IsExtra ? " ----> [EXTRA]" : "")}";

    /// <summary>
    /// Under a minute this is 0, not a fraction: 59 seconds give 0, 90 give 1.5.
    /// </summary>
    public float Getminute() => TotalWaveDuration < 60 ? 0 : TotalWaveDuration / 60;
}

/// <summary>A wave's chest. It is recorded, but nothing grants it.</summary>
internal sealed class WaveRewardData
{
    internal ChestBoxType chestBoxType;
    internal List<WaveRewardInfo> rewards = [];
}

internal sealed record WaveRewardInfo(ResourceType type, int amount);
