/*
 * Describes a stage as waves made of enemy batches. Refresh stamps the stage's place in the
 * campaign on itself and hands it down to each wave and batch, so they can be named in messages.
 * Problems then reports data that the battle could not play.
 */
namespace Cogfall.GameFlow;

/// <summary>One stage: its waves and what winning it pays.</summary>
internal sealed class LevelData : DataAsset
{
    internal required List<WaveInfo> WaveInfoList;
    internal List<RewardInfo> WinRewardList = [];
    internal int GlobalID, ChapterIndex, LevelIndex;

    // Design notes.
    internal float agvEnemyPower, RequiredPower;
    internal int APS, InitialCoinAmount;

    /// <summary>
    /// Takes the first batch marked as boss in the last wave only. Without waves or such a batch
    /// the result is null.
    /// </summary>
    public Template<EnemyEntity>? GetFinalBossPrefab() => WaveInfoList.LastOrDefault()?.EnemyWaveInfoList.Find(batch => batch._isBoss)?.EnemyPrefab;

    public void Refresh(int globalID, int chapterIndex, int levelIndex)
    {
        (GlobalID, ChapterIndex, LevelIndex) = (globalID, chapterIndex, levelIndex);
        // Runs after the stage's own indices are set, because it copies them down, and before the
        // loop, whose error message reads the batch's WaveIndex.
        ManualRefreshIndices();
        foreach (var batch in WaveInfoList.SelectMany(wave => wave.EnemyWaveInfoList))
        {
            batch.OnEnemyPrefabSet();
            if (batch.EnemyPrefab is null) Log.Error($"Enemy prefab is not set CHAPTER: {ChapterIndex} STAGE: {LevelIndex} WAVE: {batch.WaveIndex + 1}");
        }
    }

    /// <summary>
    /// Wave indices count from 0 by place in the list, so a reordered list needs this call again.
    /// </summary>
    public void ManualRefreshIndices()
    {
        foreach (var (index, wave) in WaveInfoList.Index())
        {
            (wave.ChapterIndex, wave.LevelIndex, wave.WaveIndex) = (ChapterIndex, LevelIndex, index);
            foreach (var batch in wave.EnemyWaveInfoList) (batch.ChapterIndex, batch.LevelIndex, batch.WaveIndex) = (ChapterIndex, LevelIndex, index);
        }
    }

    public void RecalculateWaveDuration() => WaveInfoList.ForEach(wave => wave.CalculateTotalDuration());

    /// <summary>
    /// The first stage with five waves, two of them extra, reads "Stage 01 --&gt; [default wave 3]
    /// --&gt; [max wave 5]".
    /// </summary>
    public string GetLevelTitle() => $"Stage {LevelIndex + 1:00} --> [default wave {WaveInfoList.Count(wave => !wave.IsExtra)}] --> [max wave {WaveInfoList.Count}]";

    protected override IEnumerable<string> Problems()
    {
        if (WaveInfoList.Count == 0 || WaveInfoList.Exists(wave => wave.EnemyWaveInfoList.Count == 0)) yield return "a stage needs waves, and each wave a batch";
        foreach (var batch in WaveInfoList.SelectMany(wave => wave.EnemyWaveInfoList))
        {
            // Covers a missing prefab as well as one without an entry.
            if (EnemyData.Of(batch.EnemyPrefab) is null) yield return $"'{batch.GetPrefabName}' has no enemy entry, and so no pool";
            if (batch.SpawnCount < 1 || batch.SpawnDelayEnemy < 0 || batch.StartAfterPreviousWavePercentage is < 0 or > 100)
                yield return $"wave {batch.WaveIndex + 1} has a batch that could never end";
        }
    }
}

internal sealed record RewardInfo(ResourceType ResourceType, int Amount, bool IsOnlyWinReward = false);
