namespace Cogfall.Shop;

/// <summary>A bundle of rewards.</summary>
internal sealed class RewardPackData : DataAsset
{
    internal List<IRewardInfo> rewardInfos = [];

    /// <summary>Packs are not on sale, and hand out nothing of what they list.</summary>
    public List<IRewardInfo> GetRewardInfos() => [];
}
