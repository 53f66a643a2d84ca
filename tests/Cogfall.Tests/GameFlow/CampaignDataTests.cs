/*
 * Checks the campaign's data without playing it: how enemies are introduced, that chapters have a
 * boss portrait, and that loading refuses a stage whose wave could not end.
 */
namespace Cogfall.Tests;

public class CampaignDataTests
{
    [Fact]
    public void Every_enemy_is_met_alone_by_chapter_four_and_every_chapter_ends_on_a_boss()
    {
        using var host = GameHost.Bare();
        var chapters = LevelDataContainer.Instance.ChapterDataList;
        Assert.All(chapters, chapter => Assert.NotNull(chapter.BossPortrait));

        var waves = chapters.SelectMany(chapter => chapter.LevelDataList).SelectMany(stage => stage.WaveInfoList).ToList();
        foreach (var enemy in Assets.All<EnemyData>().Where(enemy => enemy.EnemyCategory == EnemyCategory.Enemy && enemy.Prefab != CrowdEnemies.Young))
        {
            // Waves are flattened in campaign order, so this is the enemy's first appearance.
            // First throws if the enemy is never used.
            var debut = waves.First(wave => wave.EnemyWaveInfoList.Exists(batch => batch.EnemyPrefab == enemy.Prefab));
            Assert.InRange(debut.ChapterIndex, 0, 3);
            Assert.Same(enemy.Prefab, debut.EnemyWaveInfoList[0].EnemyPrefab);
            // Looks at the second batch only, and passes if there is none. It must wait for at
            // least half of the newcomer's batch, so that the player meets the newcomer alone.
            Assert.All(debut.EnemyWaveInfoList.Skip(1).Take(1), next => Assert.True(next.StartAfterPreviousWavePercentage >= 50));
        }
    }

    /// <summary>
    /// The first case names an enemy without a template, the second a real one for which there is
    /// no pool.
    /// </summary>
    [Theory]
    [InlineData("{ EnemyPrefab: nobody }", "no such template")]
    [InlineData("{ EnemyPrefab: walker }", "no pool")]
    public void A_stage_whose_wave_could_never_end_stops_the_start(string batch, string reason)
    {
        using var host = GameHost.Bare();
        var yaml = $"LevelData:\n  stage: {{ WaveInfoList: [{{ EnemyWaveInfoList: [{batch}] }}] }}";
        Assert.Contains(reason, Assert.Throws<DataException>(() => Assets.LoadText(CogfallGame.Definition, "stage.yaml", yaml)).Message);
    }
}
