/*
 * Works out what one gem costs in cash and one coin in gems, and values rewards by these unit
 * prices. The static methods go through Instance, which is looked up on first use, and give 0 when
 * there is no asset. UpdateData runs on loading and through Update; a pack that yields no unit
 * price leaves the earlier value in place.
 */
namespace Cogfall.Shop;

/// <summary>What things are worth, going by the smallest packs.</summary>
internal sealed class ShopConfigData : DataAsset
{
    internal static ShopConfigData? instance;

    internal required ShopData shopData;
    internal DailyOfferShopData? dailyOfferShopData;
    internal float perGemPriceInCash, peCoinPriceInGem;

    public static ShopConfigData? Instance => instance ??= Assets.Find<ShopConfigData>(nameof(ShopConfigData));

    public static void Update() => Instance?.UpdateData();

    /// <summary>
    /// The product is taken before the ??, so a missing asset makes it null and the result 0.
    /// </summary>
    public static float GemToCash(float gem) => gem * Instance?.perGemPriceInCash ?? 0;

    public static float GetPriceInGem(IRewardInfo reward) => Instance?.GetPriceInGem(reward.type, reward.amount) ?? 0;

    public static float GetPriceInGem(RewardPackData pack) => pack.GetRewardInfos().Sum(GetPriceInGem);

    public float GetPriceInGem(RarityType rarity, int amount) => peCoinPriceInGem * (amount * dailyOfferShopData?.GetPriceByRarity(rarity) ?? 0);

    public void Init() => instance = this;

    public void UpdateData()
    {
        perGemPriceInCash = UnitPrice(ShopButtonId.StackOfGems) ?? perGemPriceInCash;
        peCoinPriceInGem = UnitPrice(ShopButtonId.StackOfCoins) ?? peCoinPriceInGem;
    }

    protected override void OnLoaded() => UpdateData();

    /// <summary>
    /// Drops the cached asset, so the next use of Instance looks it up again.
    /// </summary>
    [BeforeFirstScene]
    private static void Forget() => instance = null;

    /// <summary>
    /// A pack of 100 at a price of 200 gives 2 for each. An amount of 0 gives null, not a division
    /// by zero.
    /// </summary>
    private float? UnitPrice(ShopButtonId pack) => shopData.GetProductData(pack) is { Reward.Amount: > 0 } product ? product.price / product.Reward.Amount : null;

    /// <summary>
    /// With the normal chest priced at 80, three of its keys are worth 240, the same as three
    /// chests. Kinds not listed count as 0.
    /// </summary>
    private float GetPriceInGem(ShopResourceType kind, int amount) => amount * kind switch
    {
        ShopResourceType.Gems => 1,
        ShopResourceType.Coin => peCoinPriceInGem,
        ShopResourceType.NormalChestBox or ShopResourceType.KeyNormalChest => PriceOf(ShopButtonId.NormalChestBox),
        ShopResourceType.EpicChestBox or ShopResourceType.KeyEpicChest => PriceOf(ShopButtonId.EpicChestBox),
        _ => 0,
    };

    private float PriceOf(ShopButtonId product) => shopData.GetProductData(product)?.price ?? 0;
}
