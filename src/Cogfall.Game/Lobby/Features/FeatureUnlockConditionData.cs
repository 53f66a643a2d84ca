namespace Cogfall.Lobby;

/// <summary>The stage that must be won to unlock a feature. Both count from 0.</summary>
internal class FeatureUnlockConditionData : DataAsset
{
    internal int ChapterIndex, StageIndex, AttemptCount;

    public virtual bool IsConditionMet() =>
        (ChapterIndex, StageIndex).CompareTo((LevelProgressManager.Instance.CurrentChapterIndex, LevelProgressManager.Instance.CurrentStageIndex)) < 0;
}
