/*
 * Keeps store data for a product and derives its id, price text and discount. The id comes from
 * the enum member, so ProductIdType is the one list of names to maintain.
 */
namespace Cogfall.Framework;

/// <summary>What the store says about one product.</summary>
internal sealed class ProductInfo
{
    public HBKProductType productType;
    public ProductIdType productIdType;
    public string? price;
    public string? currencyType;
    public bool purchaseActive;
    public float priceAmount;

    /// <summary>
    /// Renaming an enum member also changes this id.
    /// </summary>
    public string productId => productIdType.ToString();

    /// <summary>
    /// Without store data, or in debug, the caller's price is shown in USD; otherwise the store's
    /// own text is returned.
    /// </summary>
    public static string? GetPriceString(float price, ProductInfo? info) => info is null || Application.IsDebug ? "USD " + price.ToStringShort() : info.price;

    /// <summary>
    /// A price of 6 against 10 gives 100 - 60 = 40. Both prices must be in the same currency.
    /// </summary>
    public int GetDiscountPercent(float orginalPrice) => Maths.RoundToInt(100 - priceAmount * 100 / orginalPrice);
}

internal enum HBKProductType { Consumable, NonConsumable, Subscription }

/// <summary>The store knows a product by its name in lower case.</summary>
internal enum ProductIdType
{
    None, qy_no_ads, qy_gem_pack_1, qy_gem_pack_2, qy_gem_pack_3, qy_x2_speed, qy_advanced_fund, qy_premium_fund,
    qy_chapter_pack_3, qy_chapter_pack_4, qy_chapter_pack_5, qy_chapter_pack_6, qy_chapter_pack_7, qy_chapter_pack_8, qy_chapter_pack_9, qy_chapter_pack_10,
    qy_revive_offer, qy_starter_pack, qy_vip_monthly, qy_vip_yearly, qy_x2_speed_30days, qy_revive_offer_new, qy_premium_fund_2,
}
