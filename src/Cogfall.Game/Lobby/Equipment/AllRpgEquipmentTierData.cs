/*
 * Answers questions about tiers and sub-tiers by numbers that start at 1, taking 1 off to index
 * the lists. A number outside a list gives null or 0 rather than an exception.
 */
namespace Cogfall.Lobby;

/// <summary>The tiers, numbered from 1.</summary>
internal sealed class AllRpgEquipmentTierData : DataAsset
{
    internal required List<RpgEquipmentTierData> allTierDatas;

    public int GetMaxTierNo() => allTierDatas.Count;

    /// <summary>
    /// Tier 0 becomes index -1 and gives null.
    /// </summary>
    public RarityInfo? GetTierRarity(int tierNo) => allTierDatas.ElementAtOrDefault(tierNo - 1)?.rarityData.rarityInfos.FirstOrDefault();

    public Sprite? GetTierBgImage(int tierNo) => GetTierRarity(tierNo)?.sprite;
}

internal sealed class RpgEquipmentTierData
{
    internal required RarityData rarityData;
    internal List<TierLevelInfo> tierLevelInfos = [];

    public int subTierCount => tierLevelInfos.Count;

    /// <summary>
    /// With 3 sub-tiers, number 4 gives 0.
    /// </summary>
    public int GetMaxLevelNo(int subTierNo) => tierLevelInfos.ElementAtOrDefault(subTierNo - 1)?.maxLevelNo ?? 0;
}

internal sealed record TierLevelInfo(int maxLevelNo);
