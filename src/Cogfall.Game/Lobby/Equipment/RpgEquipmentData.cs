/*
 * Describes an item of the catalogue and the stats it gives. A player's own copy is an
 * RpgEquipmentSaveInfo, which points here by the ids of both keys.
 */
namespace Cogfall.Lobby;

internal sealed class RpgEquipmentData : DataAsset
{
    internal required UniqueKey rpgEquipmentCategoryUniqueKey, rpgEquipmentUniqueKey;
    internal required string equipmentName;
    internal string equipmentDescription = "";
    internal required Sprite equipmentIcon;

    /// <summary>How it looks on the miner, where that differs from its icon.</summary>
    internal Sprite? wornSprite;
    internal List<RpgEquipmentStatModifier> rpgEquipmentStatModifiers = [];
}

internal sealed class RpgEquipmentStatModifier
{
    internal required UniqueKey playerStatModifierKey;
    internal float baseValue, perLevelIncrease, perTierIncrease, perSubTierIncrease;

    /// <summary>
    /// Numbers start at 1, so even a new item gets one step of each increase: base 10 with steps of
    /// 2, 3 and 1 gives 16.
    /// </summary>
    public float GetValue(int tierNo, int subTierNo, int levelNo) => baseValue + perLevelIncrease * levelNo + perTierIncrease * tierNo + perSubTierIncrease * subTierNo;
}
