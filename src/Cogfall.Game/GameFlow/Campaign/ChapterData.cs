/*
 * Groups a chapter's stages with its name and wave template, and takes its boss portrait from the
 * last stage.
 */
namespace Cogfall.GameFlow;

internal sealed class ChapterData : DataAsset
{
    internal required string ChapterName;
    internal required Template<WaveEntity> waveEntityPrefab;
    internal required List<LevelData> LevelDataList;
    internal int ChapterIndex;

    /// <summary>The boss that the chapter ends on.</summary>
    public Sprite? BossPortrait => EnemyData.Of(LevelDataList[^1].GetFinalBossPrefab())?.Portrait;

    public string GetChapterTitle() => $"Level {ChapterIndex:00}";

    protected override IEnumerable<string> Problems()
    {
        // BossPortrait reads the last stage by index, which would throw on an empty list.
        if (LevelDataList.Count == 0) yield return "a chapter needs a stage";
    }
}
