namespace Cogfall.GameFlow;

/// <summary>The whole campaign, in play order.</summary>
internal sealed class LevelDataContainer : DataAsset
{
    public const int MaxTotalSpawnDuration = 60;

    public static bool CAP_WAVE_SPAWN_DURATION;
    internal required List<ChapterData> ChapterDataList;

    /// <summary>Past the last chapter, play goes round again from this one.</summary>
    internal int LoopStartingChapter;
    internal LevelData? DebugLevel;

    public static LevelDataContainer Instance => Assets.Get<LevelDataContainer>("Level Data Container");

    /// <summary>Numbers every chapter, stage and wave by its place, and works out the waves' durations.</summary>
    public void RefreshAll()
    {
        var globalID = 0;
        foreach (var (chapterIndex, chapter) in ChapterDataList.Index())
        {
            chapter.ChapterIndex = chapterIndex;
            foreach (var (levelIndex, stage) in chapter.LevelDataList.Index())
            {
                stage.Refresh(globalID++, chapterIndex, levelIndex);
                stage.RecalculateWaveDuration();
            }
        }
    }

    protected override void OnLoaded() => RefreshAll();

    protected override IEnumerable<string> Problems()
    {
        if (LoopStartingChapter < 0 || LoopStartingChapter >= ChapterDataList.Count) yield return "the loop must start at one of the chapters";
    }
}
