namespace Cogfall.Shop;

/// <summary>One thing on sale. The store overwrites the price of a cash product.</summary>
internal sealed class ShopProductData : DataAsset
{
    internal ShopButtonId buttonId;
    internal string productName = "";
    internal ShopResourceType priceType;
    internal float price;
    internal ProductIdType productIdType;
    internal bool isOtherPrice;
    internal ShopResourceType otherPriceType;
    internal float otherPrice;
    internal List<ShopInfo> rewards = [];

    /// <summary>What the large offer of a supplies chest grants. When empty, the same as the small one.</summary>
    internal List<ShopInfo> otherRewards = [];

    /// <summary>How many icons fly for a currency reward.</summary>
    internal int spawnAmount;
    internal bool purchaseActive;
    internal string? currencyTypeString, priceString;
    internal Sprite? icon;

    public ShopProductData()
    {
    }

    /// <summary>Copies only what the store says about a product.</summary>
    public ShopProductData(ShopProductData other)
    {
        (price, priceType, priceString) = (other.price, other.priceType, other.priceString);
        (productIdType, purchaseActive, currencyTypeString) = (other.productIdType, other.purchaseActive, other.currencyTypeString);
    }

    public ShopInfo? Reward => rewards.FirstOrDefault();

    public bool IsRealMoney => priceType == ShopResourceType.Cash;

    public void SetInfo(ProductInfo info)
    {
        (priceType, price, priceString) = (ShopResourceType.Cash, info.priceAmount, info.price);
        (purchaseActive, currencyTypeString) = (info.purchaseActive, info.currencyType);
    }

    public string GetPriceString() => string.IsNullOrEmpty(priceString) ? (Application.IsDebug && IsRealMoney ? "USD " : "") + price.ToStringShort() : priceString;

    protected override IEnumerable<string> Problems()
    {
        if (price < 0 || otherPrice < 0) yield return "a price is negative";
        if (IsRealMoney && productIdType == ProductIdType.None) yield return "a cash price needs a productIdType";
        if (rewards.Concat(otherRewards).Any(reward => reward.amount < 1)) yield return "a reward needs an amount of at least 1";
    }
}
