namespace Cogfall.GameFlow;

/// <summary>Tuning that belongs to no one stage.</summary>
internal sealed class MasterConfig : DataAsset
{
    internal bool AllowClaimAll, AllowRefresh;
    internal int MaxRefreshAllCount = 2, RefreshGemCost = 2, MaxShowSameRVSkillPerLevel = 2;
    internal int ReviveStartingChapterIndex, ReviveStartingStageIndex, ReviveGemAmount;
    internal float RewardMultiplier = 1;

    /// <summary>By wave, how many enemies are kept alive while more are to come. Later waves use the last entry.</summary>
    internal int[] MinimumAlivePerWave = [0];

    public static bool IsChapterAndStageConditionMet(int chapterIndex, int stageIndex) =>
        (LevelProgressManager.Instance.CurrentChapterIndex, LevelProgressManager.Instance.CurrentStageIndex).CompareTo((chapterIndex, stageIndex)) >= 0;

    protected override IEnumerable<string> Problems()
    {
        if (MinimumAlivePerWave.Length == 0) yield return "MinimumAlivePerWave needs an entry";
    }
}
