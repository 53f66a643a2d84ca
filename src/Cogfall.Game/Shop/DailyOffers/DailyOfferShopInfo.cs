namespace Cogfall.Shop;

/// <summary>One daily offer, as it is listed and as it is saved.</summary>
internal sealed class DailyOfferShopInfo
{
    public ShopResourceType rewardType;
    public int amount;
    public ShopResourceType priceType;
    public int price;
    public int id = -1;
    public bool isCollected;

    public bool IsPossible => amount >= 1 && price >= 0 && Enum.IsDefined(rewardType) && Enum.IsDefined(priceType);
}
