namespace Cogfall.Shop;

/// <summary>One reward of a chest or a pack.</summary>
internal sealed class IRewardInfo
{
    internal ShopResourceType type;
    internal int amount;
    internal RarityChanceData? chanceData;

    public bool IsUniCard => type == ShopResourceType.UnitCard;

    public bool IsCommanderCard => type == ShopResourceType.CommanderCard;

    public bool IsRarityChance => type == ShopResourceType.UnitCardRarityChance;

    public bool IsBoosterPack => type == ShopResourceType.BoosterPack;

    /// <summary>Whether it is of a kind that only comes singly. Asking sets the amount of such a reward to 1.</summary>
    public bool IsAmountHide
    {
        get
        {
            var isSingle = IsRarityChance || IsBoosterPack || type == ShopResourceType.DoubleSpeedBoost;
            if (isSingle) amount = 1;
            return isSingle;
        }
    }

    public Sprite? GetIcon() =>
        ShopManager.Instance is { } shop ? shop.shopData.GetResourceIcon(type) : ResourceManager.Instance.GetResourceData(ShopManager.GetResourceType(type))?.icon;
}
