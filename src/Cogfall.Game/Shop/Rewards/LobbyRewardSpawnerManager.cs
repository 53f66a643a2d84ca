namespace Cogfall.Shop;

/// <summary>Flies the last battle's rewards into the lobby's counters. They were credited when the battle ended.</summary>
internal sealed class LobbyRewardSpawnerManager : Component
{
    private const float StartDelay = 1;
    private const float LineInterval = 0.3f;

    // Kept across scenes, and emptied only by a replay that ran to its end.
    private static readonly List<RewardInfo> RewardInfos = [];

    internal required Transform spawnPos;
    internal RenderMode renderMode;

    public static void SetRewardInfos(List<RewardInfo> rewardInfos)
    {
        ClearRewardInfos();
        RewardInfos.AddRange(rewardInfos);
    }

    [BeforeFirstScene]
    public static void ClearRewardInfos() => RewardInfos.Clear();

    public void SpawnGameplayRewards() => StartRoutine(Replay());

    public void Spawn(ResourceType resourceType, int amount) =>
        ItemSpawnerManager.Instance?.SpawnItem(resourceType, Math.Clamp(amount / 10, 3, 5), spawnPos, null, renderMode);

    protected override void OnStart() => After(StartDelay, SpawnGameplayRewards);

    private IEnumerator<Wait> Replay()
    {
        foreach (var line in RewardInfos.ToArray())
        {
            Spawn(line.ResourceType, line.Amount);
            yield return Wait.Seconds(LineInterval);
        }

        yield return Wait.Seconds(LineInterval);
        ClearRewardInfos();
    }
}
