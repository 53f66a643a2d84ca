namespace Cogfall.Playtest;

/// <summary>Each of the shaft's themes, with one of the enemies that make up the pile.</summary>
internal sealed class ThemeShots : ShotSet
{
    private static readonly string[] EnemyByChapter = ["walker", "brute", "booster", "splitter", "young"];

    public override void Take()
    {
        foreach (var (index, enemy) in EnemyByChapter.Index())
        {
            using var arena = new Arena(enemy, count: 16, chapter: index + 1);
            Arena.HoldDeck(7);
            arena.Host.Run(8);
            Shoot(arena.Host, $"{LevelDataContainer.Instance.ChapterDataList[index].waveEntityPrefab}-{enemy}");
        }
    }
}
