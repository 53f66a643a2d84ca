/*
 * Start lets Arrange rewrite the level and config assets in the host's prepare step, before the
 * battle reads them, and then has Settle adjust the living player and wait for the first wave. The
 * remaining methods deal lethal hits or empty a wave for tests that are already running.
 */
namespace Cogfall.Tests;

/// <summary>A real battle with waves of the test's own making, no cards, no critical hits and the gun held.</summary>
internal static class TestBattle
{
    public static WaveEnemyInfo Batch(Template<EnemyEntity> enemy, int count, float delay = 0.1f, float after = 0) =>
        new() { EnemyPrefab = enemy, SpawnCount = count, SpawnDelayEnemy = delay, StartAfterPreviousWavePercentage = after };

    public static GameHost Start(List<WaveEnemyInfo>[] waves, int stage = 1, int minimumAlive = 0, Action? prepare = null)
    {
        var host = GameHost.InBattle(1, stage, prepare: () =>
        {
            Arrange(waves, stage, minimumAlive);
            prepare?.Invoke();
        });
        Settle(host);
        return host;
    }

    public static void Arrange(List<WaveEnemyInfo>[] waves, int stage = 1, int minimumAlive = 0)
    {
        var level = LevelDataContainer.Instance.ChapterDataList[0].LevelDataList[stage - 1];
        level.WaveInfoList = [.. waves.Select(batches => new WaveInfo { EnemyWaveInfoList = batches })];
        level.WinRewardList = [new(ResourceType.Coin_Gold, 100), new(ResourceType.Key_Small, 1, IsOnlyWinReward: true)];
        // The first skill time is put out of reach, which keeps card choices from interrupting the
        // fight.
        Assets.Get<SkillConfig>("skills").SkillTimeList = [int.MaxValue];
        Assets.Get<MasterConfig>("Master Config").MinimumAlivePerWave = [minimumAlive];
    }

    public static void Settle(GameHost host)
    {
        // Needs the player to exist, so it cannot move into Arrange.
        PlayerController.Instance._weaponSlot.IsTriggerHeld = false;
        StatManager.ReplaceGlobalBuff(StatBuffKeys.CriticalChance, -1);
        host.WaitForWave();
    }

    public static void Kill(EnemyEntity enemy) => enemy.Hittable.OnHit(new HitData(1e6f));

    public static void KillMiner() => PlayerController.Instance.OnTakeDamage(new HitData(1e6f));

    public static void ClearWave(GameHost host)
    {
        host.WaitForWave();
        host.WaitUntil(() =>
        {
            // Killing is repeated on every check because a batch spawns over time. ToList copies
            // the list first, so deaths cannot disturb the walk through it.
            EnemyManager.Instance.AliveEnemyList.ToList().ForEach(Kill);
            return !WaveManager.Instance.IsWaveRunning;
        });
    }
}
