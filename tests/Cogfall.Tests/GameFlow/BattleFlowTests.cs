/*
 * Plays whole battles through the host to check how they end, what they pay, when a revive is
 * offered and how progress moves through stages, chapters and loops. Most battle tests start with
 * small waves, kill the miner or clear waves by hand, and then read the managers, which are
 * reached through their static instances. Restarting the host shows what was really saved. The
 * remaining tests feed the reward and loop arithmetic with plain data or compare two battles
 * played from one seed.
 */
using static Cogfall.Tests.TestBattle;

namespace Cogfall.Tests;

public class BattleFlowTests
{
    /// <summary>
    /// Each wave gets a list of its own with one batch of two walkers.
    /// </summary>
    private static List<WaveEnemyInfo>[] Waves(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<WaveEnemyInfo> { Batch(CrowdEnemies.Walker, 2) })];

    private static int Owned(ResourceType type) => ResourceManager.Instance.GetRemainingAmount(type);

    [Fact]
    public void A_won_battle_descends_floor_by_floor_pays_once_and_is_remembered()
    {
        using var host = Start(Waves(3));
        var firstFloor = WaveEntityManger.Instance.CurrentWaveEntity;
        for (var wave = 0; wave < 3; wave++) ClearWave(host);
        Assert.False(firstFloor.groundVisual.ActiveSelf);
        // Three waves take two descents, as the first is fought on the floor where the battle
        // starts.
        Assert.Equal(-2 * Floors.Height, Camera.Main!.Transform.Position.Y, 2);

        // Time runs under the results; nothing that happens there may count.
        host.Run(1);
        // The battle is already won, so neither this death nor the two calls after it may open an
        // offer, change the result or pay again.
        KillMiner();
        GameManager.Instance.OnGameEnd(false);
        GameManager.Instance.OnGameEnd(true);
        host.Run(3);
        Assert.Null(GameHost.FindButton("Give up"));
        Assert.True(GameHost.Shows("Wave 3 / 3"));
        host.Collect();
        host.Restart();
        var progress = LevelProgressManager.Instance;
        // Paid once: 100 gold, and the key that only a win brings.
        Assert.Equal((100, 1), (Owned(ResourceType.Coin_Gold), Owned(ResourceType.Key_Small)));
        Assert.Equal((1, 1, 3), (progress.CurrentStageIndex, progress.IncrementalStageIndex, progress.IncrementalWaveIndex));
    }

    [Fact]
    public void The_first_revive_is_free_the_second_costs_gems_and_there_is_no_third()
    {
        using var host = Start(Waves(2));
        var price = Assets.Get<MasterConfig>("Master Config").ReviveGemAmount;
        KillMiner();
        host.Tap("Revive");
        // Comes right after the revive, while the miner cannot be hurt, so his health stays full.
        KillMiner();
        Assert.Equal(PlayerController.Instance.TotalHP, PlayerController.Instance.CurrentHP);

        // Outlasts the grace after a revive, so that the next death counts.
        host.Run(2.1f);
        KillMiner();
        // Without gems the tap brings up the message and leaves the offer open, which is why the
        // same button works once gems are added.
        host.Tap("Revive");
        host.Run(0.3f);
        Assert.True(GameHost.Shows("Not enough gems"));
        // One more than the price, so the gem left over shows that the price was taken exactly
        // once.
        ResourceManager.Instance.AddResource(ResourceType.Gem_Purple, price + 1);
        host.Tap("Revive");
        Assert.Equal((1, GameState.Gameplay), (Owned(ResourceType.Gem_Purple), GameManager.Instance.GameState));

        host.Run(2.1f);
        KillMiner();
        Assert.Equal(GameState.GameEnd, GameManager.Instance.GameState);
        host.Collect();
        Assert.Equal((0, 0), (Owned(ResourceType.Coin_Gold), LevelProgressManager.Instance.CurrentStageIndex));

        host.StartBattle();
        Settle(host);
        KillMiner();
        host.Run(2);
        // The free revive does not come back with a new battle. The first death here already shows
        // the price, in red because the one gem left does not cover it.
        Assert.Contains(GameHost.VisibleTexts(), text => text.Content == $"{price}" && text.Color == Color.Red);
    }

    [Fact]
    public void A_win_in_the_step_of_the_miners_death_closes_the_offer()
    {
        using var host = Start(Waves(1));
        host.Run(0.5f);
        KillMiner();
        // No frame runs between the death and the win, so the offer is open or about to open when
        // the last wave ends.
        ClearWaveNow();
        host.Run(3);
        Assert.Null(GameHost.FindButton("Revive"));
        Assert.True(GameHost.Shows("VICTORY"));

        // Works on a copy, because each death takes an enemy out of the list being walked.
        static void ClearWaveNow() => EnemyManager.Instance.AliveEnemyList.ToList().ForEach(Kill);
    }

    [Fact]
    public void The_offer_holds_time_and_the_truce_between_waves_outlasts_a_revives_grace()
    {
        using var host = Start(Waves(2));
        host.Run(0.5f);
        TimeManager.Instance.SetDoubleSpeedState(true);
        KillMiner();
        // Another part of the game lifting its pause must not start time while the offer stands.
        TimeManager.Instance.SetGamePauseState(false);
        Assert.Equal(0, Clock.TimeScale);
        host.Tap("Revive");
        // Double speed was switched on before the death and comes back with the revive; it runs at
        // 1.8.
        Assert.Equal(1.8f, Clock.TimeScale);

        host.Run(1.5f);
        ClearWave(host);
        // With the 1.5 seconds before it this makes over 2.1 since the revive, so the grace is
        // over and only the truce between waves can save the miner.
        host.Run(0.7f);
        KillMiner();
        Assert.False(PlayerController.Instance.IsDead);
        host.WaitForWave();
        KillMiner();
        Assert.True(PlayerController.Instance.IsDead);
    }

    [Fact]
    public void Giving_up_as_a_wave_ends_pays_for_that_wave_and_goes_no_deeper()
    {
        using var host = Start(Waves(2));
        host.Run(0.5f);
        KillMiner();
        // The wave ends while the offer is still open, so it counts towards the pay.
        ClearWave(host);
        host.Tap("Give up");
        host.Run(5);
        // One of two waves pays 51 of the 100 gold, and no key without a win.
        Assert.Equal((51, 0), (Owned(ResourceType.Coin_Gold), Owned(ResourceType.Key_Small)));
        Assert.Equal(0, Camera.Main!.Transform.Position.Y, 2);
    }

    [Fact]
    public void Winning_the_last_stage_of_the_last_chapter_starts_the_loop_and_is_remembered()
    {
        using var host = GameHost.InLobby();
        var campaign = LevelDataContainer.Instance;
        var (chapters, stages) = (campaign.ChapterDataList.Count, campaign.ChapterDataList.Sum(chapter => chapter.LevelDataList.Count));
        // Stage 99 is counted as the last of its chapter, so the win that follows brings the
        // number of stages won to exactly the campaign's total.
        LevelProgressManager.Instance.DebugSet(chapters - 1, 99);
        LevelProgressManager.Instance.OnLevelComplete();
        host.Restart();
        var progress = LevelProgressManager.Instance;
        // The saved chapter index runs on past the end of the list; the chapter played is worked
        // out from it and is the one where the loop starts.
        Assert.Equal((chapters, 0, stages, 1), (progress.CurrentChapterIndex, progress.CurrentStageIndex, progress.IncrementalStageIndex, progress.LoopCount));
        Assert.Equal(campaign.LoopStartingChapter, progress.GetCurrentChapterData.ChapterIndex);
    }

    /// <summary>
    /// A stage beyond the chapter's end is legal and kept, while negative numbers become 0 and
    /// count as damage.
    /// </summary>
    [Theory]
    [InlineData(99, 40, 99, 40, false)]
    [InlineData(4, 1, 4, 1, false)]
    [InlineData(-3, -2, 0, 0, true)]
    public void A_saved_stage_past_the_chapter_and_the_stages_won_are_kept_as_saved(int stage, int won, int keptStage, int keptWon, bool damaged)
    {
        using var host = GameHost.InLobby();
        Preferences.SetInt("v2q_current_level", stage);
        Preferences.SetInt("v2q_incremental_level", won);
        host.Restart();
        var progress = LevelProgressManager.Instance;
        var stages = progress.GetCurrentChapterData.LevelDataList;
        Assert.Equal((0, keptStage, keptWon, damaged), (progress.CurrentChapterIndex, progress.CurrentStageIndex, progress.IncrementalStageIndex, Profile.FoundDamage));
        // Stage 99 is kept as saved but plays the last stage of its chapter.
        Assert.Same(stages[Math.Clamp(keptStage, 0, stages.Count - 1)], progress.GetCurrentLevelData);

        progress.OnLevelComplete();
        // A win on or past the last stage opens chapter 1 at stage 0, so 99 leads there, while 0
        // leads to stage 1 of the same chapter.
        var next = keptStage >= stages.Count - 1 ? (1, 0) : (0, keptStage + 1);
        Assert.Equal((next.Item1, next.Item2, keptWon + 1), (progress.CurrentChapterIndex, progress.CurrentStageIndex, progress.IncrementalStageIndex));
    }

    /// <summary>
    /// A loss without a cleared wave pays nothing, and the key appears only in a win. Gems do not
    /// grow in proportion: 4 of 10 for two waves of five, but 6 for nine of ten.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, "")]
    [InlineData(2, 5, false, "41 4")]
    [InlineData(9, 10, false, "91 6")]
    [InlineData(5, 5, true, "100 10 1")]
    public void Rewards_follow_the_waves_cleared(int cleared, int total, bool won, string amounts)
    {
        List<RewardInfo> lines = [new(ResourceType.Coin_Gold, 100), new(ResourceType.Gem_Purple, 10), new(ResourceType.Key_Small, 1, IsOnlyWinReward: true)];
        Assert.Equal(amounts, string.Join(' ', UIGameEnd.GetRewardInfos(lines, cleared, total, won).Select(line => line.Amount)));
    }

    /// <summary>
    /// Three chapters of five stages loop from chapter 1, so chapter 3 plays 1 again and chapter 5
    /// does so in loop 2. Stages are clamped to 0 to 4 first: chapter 2 with stage 9 gives 2 * 5 +
    /// 4 = 14.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 0, 0)]
    [InlineData(2, 9, 2, 0, 14)]
    [InlineData(3, 2, 1, 1, 17)]
    [InlineData(4, 0, 2, 1, 20)]
    [InlineData(5, 1, 1, 2, 26)]
    public void Past_the_last_chapter_the_campaign_loops(int chapter, int stage, int played, int loops, int totalStages)
    {
        var chapters = Enumerable.Range(0, 3).Select(index => new ChapterData
        {
            ChapterIndex = index,
            ChapterName = "",
            waveEntityPrefab = Floors.All[0],
            LevelDataList = [.. Enumerable.Range(0, 5).Select(_ => new LevelData { WaveInfoList = [] })],
        });
        var result = new LevelProgressManager(new() { ChapterDataList = [.. chapters], LoopStartingChapter = 1 }).GetTotalStagesToReach(chapter, stage);
        Assert.Equal((played, loops, totalStages), (result.Chapter.ChapterIndex, result.LoopCount, result.TotalStages));
    }

    [Fact]
    public void One_seed_plays_the_same_battle_twice()
    {
        Assert.Equal(Play(), Play());

        // Boils a battle down to total damage and the places of living enemies. Each run has a
        // host of its own, disposed before the next begins, so only the seed ties them together.
        static string Play()
        {
            using var host = GameHost.InBattle(options: new HostOptions { Seed = 7 });
            new BattleBot(host).Play(() => Clock.Time > 40);
            var places = EnemyManager.Instance.AliveEnemyList.Select(enemy => enemy.Transform.Position);
            return $"{TotalDamageCalculator.Instance.TotalDamageDealt} {string.Join(' ', places)}";
        }
    }
}
