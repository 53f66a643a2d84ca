namespace Cogfall.Shop;

/// <summary>Carries a battle's rewards over to the lobby, where they fly into the counters. They are paid already.</summary>
internal sealed class LobbyRewardSpawnerManager : Component
{
    private static readonly List<RewardInfo> RewardInfos = [];

    public static void SetRewardInfos(List<RewardInfo> rewardInfos)
    {
        ClearRewardInfos();
        RewardInfos.AddRange(rewardInfos);
    }

    [BeforeFirstScene]
    public static void ClearRewardInfos() => RewardInfos.Clear();
}
