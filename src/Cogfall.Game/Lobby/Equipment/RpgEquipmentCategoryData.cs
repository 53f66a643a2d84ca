/*
 * Describes a slot for RpgEquipmentManager, which turns the cost lines into upgrade prices and
 * recycling returns and reads the first stat key as the main one. Problems reports data that would
 * break those sums or lookups.
 */
namespace Cogfall.Lobby;

/// <summary>One equipment slot of the miner, its items and what upgrading it costs.</summary>
internal sealed class RpgEquipmentCategoryData : DataAsset
{
    internal required UniqueKey rpgCategoryUniqueKey;
    internal required string categoryName;
    internal required Sprite icon;
    internal List<RpgEquipmentData> allSameEquipmentData = [];
    internal List<RpgEquipmentCategoryUpgradeResourceType> rpgEquipmentCategoryUpgradeResourceTypes = [];

    /// <summary>The stats that it raises, the main one first.</summary>
    internal List<UniqueKey> playerStatModifierKey = [];

    public UniqueKey? GetRandomEquipmentUniqueKey() => allSameEquipmentData.GetRandom()?.rpgEquipmentUniqueKey;

    protected override IEnumerable<string> Problems()
    {
        var costs = rpgEquipmentCategoryUpgradeResourceTypes;
        // Tier and level start at 1, so this is the lowest price. If it is positive and no
        // increase is negative, later prices are positive too.
        if (costs.Count == 0 || costs.Exists(line => line.GetUpgradeValue(1, 1, 1) <= 0 || line.perLevelIncreaseValue < 0 || line.perTierIncreaseValue < 0))
            yield return "an upgrade could cost nothing";
        // Recycling builds a dictionary by this key, and a repeated key would throw.
        if (costs.DistinctBy(line => line.uniqueKey).Count() < costs.Count) yield return "two cost lines name one key";
        if (allSameEquipmentData.Exists(item => item.rpgEquipmentCategoryUniqueKey != rpgCategoryUniqueKey)) yield return "an item belongs to another category";
    }
}

/// <summary>One line of an upgrade's price: a currency or a material.</summary>
internal sealed class RpgEquipmentCategoryUpgradeResourceType
{
    internal required UniqueKey uniqueKey;
    internal int baseValue, perLevelIncreaseValue, perTierIncreaseValue, perSubTierIncreaseValue, recycleBenefit;

    /// <summary>
    /// The level is the slot's: base 10, 5 per level and 20 per tier give 10 + 15 + 40 = 65 at tier
    /// 2, level 3.
    /// </summary>
    public int GetUpgradeValue(int tierNo, int subTierNo, int levelNo) => baseValue + levelNo * perLevelIncreaseValue + tierNo * perTierIncreaseValue;

    public int GetTotalRecycleBenefits(int tierNo, int levelNo) => tierNo * recycleBenefit;
}
