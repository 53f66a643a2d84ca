/*
 * Loads, advances and saves the player's chapter and stage, and resolves them to the chapter and
 * stage data to play. The saved chapter number is never wrapped; GetTotalStagesToReach maps it
 * onto the real list, and its result is cached in _current. Load and MoveTo both renew that cache
 * after the indices change, so the getters built on it stay in step. StudioHelper is told the
 * place on waking and after each win.
 */
namespace Cogfall.GameFlow;

/// <summary>The player's saved place in the campaign. The counters grow for ever; past the last chapter, chapters repeat.</summary>
internal sealed class LevelProgressManager(LevelDataContainer levelDataContainer) : SingletonNonpersistent<LevelProgressManager>, ISavedStore
{
    private const string ChapterKey = "v2q_chapter_level", StageKey = "v2q_current_level";
    private const string IncrementalStageKey = "v2q_incremental_level", IncrementalWaveKey = "v2q_incremental_wave";

    /// <summary>
    /// Null until Load has run in OnWake, so LoopCount and the data getters can't be used earlier.
    /// </summary>
    private StageProgressResult _current = null!;

    public int CurrentChapterIndex { get; private set; }

    public int CurrentStageIndex { get; private set; }

    /// <summary>Stages won since the start.</summary>
    public int IncrementalStageIndex { get; private set; }

    public int IncrementalWaveIndex { get; private set; }

    public int LoopCount => _current.LoopCount;

    public ChapterData GetCurrentChapterData => _current.Chapter;

    public LevelData GetCurrentLevelData => _current.Stage;

    public void Load()
    {
        CurrentChapterIndex = Preferences.LoadInt(ChapterKey, SaveLimits.ChapterIndex);

        // A stage past the chapter's end is kept: it plays the last stage, and the next win moves on to the next chapter.
        CurrentStageIndex = Preferences.LoadInt(StageKey, SaveLimits.StageIndex);
        _current = GetTotalStagesToReach(CurrentChapterIndex, CurrentStageIndex);

        // Kept as saved, not recounted from the way here, which a change of the campaign's stages would move.
        IncrementalStageIndex = Preferences.LoadInt(IncrementalStageKey, SaveLimits.Count);
        IncrementalWaveIndex = Preferences.GetInt(IncrementalWaveKey);
    }

    /// <summary>
    /// Finds the data for a place and counts the stages before it, changing nothing. The stage is
    /// clamped to the chapter's range, the chapter must not be negative.
    /// </summary>
    public StageProgressResult GetTotalStagesToReach(int targetChapterIndex, int targetStageIndex)
    {
        var (chapters, loopStart) = (levelDataContainer.ChapterDataList, levelDataContainer.LoopStartingChapter);
        // With 5 chapters and a loop start of 2, target 9 gives DivRem(7, 3): 2 loops and index 1,
        // which is chapter 3. A target inside the list has no loops, and its index may be negative
        // before the loop start: target 1 gives -1, and adding 2 leads back to 1.
        var (loops, index) = targetChapterIndex < chapters.Count
            ? (0, targetChapterIndex - loopStart)
            : Math.DivRem(targetChapterIndex - loopStart, chapters.Count - loopStart);
        var chapter = chapters[loopStart + index];
        var stage = Math.Clamp(targetStageIndex, 0, chapter.LevelDataList.Count - 1);
        // Sums the chapters before this one in the list, the full loops and the stage. In the
        // example above, with 10 stages per chapter and stage 4, that is 30 + 60 + 4 = 94.
        var total = StagesOf(chapters.Take(loopStart + index)) + loops * StagesOf(chapters.Skip(loopStart)) + stage;
        return new StageProgressResult(total, loops, chapter, chapter.LevelDataList[stage]);

        static int StagesOf(IEnumerable<ChapterData> some) => some.Sum(each => each.LevelDataList.Count);
    }

    public void OnLevelComplete()
    {
        // Uses >= because a saved stage can lie past the chapter's end.
        var lastOfChapter = CurrentStageIndex + 1 >= GetCurrentChapterData.LevelDataList.Count;
        // The count of wins goes up by one and is not recounted. After the last stage the chapter
        // number rises even beyond the list, and the lookup makes it repeat.
        MoveTo(CurrentChapterIndex + (lastOfChapter ? 1 : 0), lastOfChapter ? 0 : CurrentStageIndex + 1, IncrementalStageIndex + 1);
        StudioHelper.Init(CurrentChapterIndex, CurrentStageIndex);
    }

    public void OnWaveComplete() => Preferences.SetInt(IncrementalWaveKey, ++IncrementalWaveIndex);

    public void DebugSet(int chapter, int stageIndex)
    {
        // The lookup clamps the stage, and its LevelIndex is what gets saved. Here the win count
        // is replaced by the counted total, as if every stage before had been won.
        var target = GetTotalStagesToReach(chapter, stageIndex);
        MoveTo(chapter, target.Stage.LevelIndex, target.TotalStages);
    }

    /// <summary>The stage counts from 1 here.</summary>
    public (int, int) OnRequestChapterStage() => (CurrentChapterIndex, CurrentStageIndex + 1);

    protected override void OnWake()
    {
        base.OnWake();
        // The place must be loaded before StudioHelper can ask for it or be given it.
        Load();
        StudioHelper.RequestChapterStage += OnRequestChapterStage;
        StudioHelper.Init(CurrentChapterIndex, CurrentStageIndex);
    }

    protected override void OnDestroy() => StudioHelper.RequestChapterStage -= OnRequestChapterStage;

    /// <summary>
    /// Saves the three counters and sets the properties in the same step, then renews _current,
    /// which would otherwise still point to the stage just left.
    /// </summary>
    private void MoveTo(int chapter, int stage, int incrementalStage)
    {
        Preferences.SetInt(ChapterKey, CurrentChapterIndex = chapter);
        Preferences.SetInt(StageKey, CurrentStageIndex = stage);
        Preferences.SetInt(IncrementalStageKey, IncrementalStageIndex = incrementalStage);
        _current = GetTotalStagesToReach(chapter, stage);
    }
}

internal sealed record StageProgressResult(int TotalStages, int LoopCount, ChapterData Chapter, LevelData Stage);
