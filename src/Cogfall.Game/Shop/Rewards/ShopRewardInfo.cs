namespace Cogfall.Shop;

/// <summary>A reward line that knows how it looks on a card.</summary>
internal sealed class ShopRewardInfo() : ShopInfo
{
    internal UnitRewardData? unitRewardData;
    internal RarityType RarityType;
    internal Sprite? Icon;

    public ShopRewardInfo(UnitRewardData unitReward) : this() => (resourceType, amount, unitRewardData) = (ShopResourceType.UnitCard, unitReward.amount, unitReward);

    public override int GetAmount() => unitRewardData?.amount ?? amount;
}
