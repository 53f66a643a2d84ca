namespace Cogfall.Lobby;

/// <summary>One owned item. Equal records are normal, so they are told apart by reference.</summary>
internal sealed class RpgEquipmentSaveInfo
{
    public required string equipmentCategoryId, equipmentId;
    public int levelNo = 1, tierNo = 1, subTierNo = 1;
    public bool isSelected;

    public void OnUpgradeLevel() => levelNo++;
}

internal sealed class RpgEquipmentSlotSaveInfo
{
    public required string equipmentCategoryId;
    public int levelNo = 1;
}
