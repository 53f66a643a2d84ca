/*
 * Serves shop clicks: OnShopButtonClick remembers the button and its price type, takes the
 * payment, and PurchaseComplete grants the rewards through RewardManager. Free and in-game prices
 * finish within the click, while a cash price waits for IAPManager to call OnIAPProductPurchase.
 * The remembered click is the only link between the two halves of a cash purchase. Apart from
 * that, the store's prices are copied into the cash products at the start and again whenever the
 * store delivers its list.
 */
using Velmar.IAP;

namespace Cogfall.Shop;

/// <summary>The shop's one till: it takes the price of a click, and grants the button's rewards in the same frame.</summary>
internal sealed class ShopManager : Component
{
    private const float PriceRefreshDelay = 0.1f;

    internal required ShopData shopData;
    internal required ShopConfigData shopConfigData;
    internal float perGemsPrice, perCoinsPrice;
    private ShopButton? currentShopButton;
    private ShopResourceType currentPriceType;
    private ProductIdType currentProductIdType;

    /// <summary>True when a store purchase starts, false when the store has answered.</summary>
    public event Action<bool>? OnProcessingOverplayEvent;

    public static ShopManager? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// ResourceType.None means that the type is not a currency; RewardManager branches on it to
    /// tell coins, gems and keys from chests and cards.
    /// </summary>
    public static ResourceType GetResourceType(ShopResourceType type) => type switch
    {
        ShopResourceType.Gems => ResourceType.Gem_Purple,
        ShopResourceType.Coin => ResourceType.Coin_Gold,
        ShopResourceType.KeyNormalChest => ResourceType.Key_Small,
        ShopResourceType.KeyEpicChest => ResourceType.Key_Large,
        _ => ResourceType.None,
    };

    /// <summary>
    /// Inverts the mapping above by trying the kinds in value order. Several kinds map to None, so
    /// None gives the first of them, and a resource that no kind maps to gives the enum's zero
    /// value.
    /// </summary>
    public static ShopResourceType GetResourceType(ResourceType type) => Enum.GetValues<ShopResourceType>().FirstOrDefault(kind => GetResourceType(kind) == type);

    public static int GetOwnedAmount(ShopResourceType type) => ResourceManager.Instance.GetRemainingAmount(GetResourceType(type));

    /// <summary>
    /// Cash has no balance in ResourceManager, so it is refused before the lookup.
    /// </summary>
    public static bool IsAmountAvailable(ShopResourceType type, float amount) => type != ShopResourceType.Cash && amount <= GetOwnedAmount(type);

    public static string? GetRarityNameWithColor(RarityType rarity) => RarityData.GetNameWithColor(rarity);

    public float GetGemsToCash(int gems) => perGemsPrice * gems;

    public float GetCoinsToGems(int coins) => perCoinsPrice * coins;

    public void OnShopButtonClick(ShopButton? shopButton, ShopResourceType priceType, float price)
    {
        if (shopButton is null) return;
        (currentShopButton, currentPriceType) = (shopButton, priceType);

        // The shop asks for no advertisements, so there is nothing to pay such a price with.
        if (priceType == ShopResourceType.Ads) return;
        // PurchaseComplete clears the remembered button, so the button's own method is called on
        // the parameter.
        if (priceType == ShopResourceType.Free)
        {
            PurchaseComplete();
            shopButton.PurchaseComplete();
        }
        else if (priceType == ShopResourceType.Cash && shopButton.data is { } product)
        {
            // A cash button without product data falls through to IsAmountAvailable, which refuses
            // cash, so nothing happens.
            BuyIAP(product.productIdType);
        }
        else if (IsAmountAvailable(priceType, price))
        {
            // Rounding cannot overdraw: the balance is a whole number, so a price of 10.6 passes
            // only with at least 11 owned, and 11 is what it takes.
            SubtractResource(priceType, Maths.RoundToInt(price), shopButton.GetPlacementType());
            PurchaseComplete();
        }
    }

    /// <summary>Grants what the click that is being served has bought.</summary>
    public void PurchaseComplete()
    {
        // The click is taken and cleared before anything is granted, so a second call finds no
        // button and grants nothing. The locals keep what the rest of the method needs.
        var (button, paidWith) = (currentShopButton, currentPriceType);
        (currentShopButton, currentPriceType) = (null, ShopResourceType.None);
        if (button is null) return;

        var (spawnAmount, placement) = (button.GetSpawnAmount(), button.GetPlacementType());
        foreach (var reward in button.Rewards) RewardManager.Instance!.AddReward(reward, button.icon.Transform, spawnAmount, placement);
        if (button.GetLog() is { Length: > 0 } log) StudioHelper.DesignEvent("main_shop", new DesignDimensions("purchase_complete", log.ToLowerInvariant()));
        button.OnGranted(paidWith);
    }

    public void SubtractResource(ShopResourceType type, int amount, PlacementType placement) =>
        ResourceManager.Instance.SubtractResource(GetResourceType(type), amount, placement);

    public void BuyIAP(ProductIdType productIdType)
    {
        currentProductIdType = productIdType;
        // The overlay goes up before Buy, because Buy answers at once when the store has not
        // delivered its products; the other order would leave the overlay on.
        ProcessingActive(true);
        IAPManager.Instance.Buy(productIdType, OnIAPProductPurchase);
    }

    public void ProcessingActive(bool isActive) => OnProcessingOverplayEvent?.Invoke(isActive);

    /// <summary>Copies the store's prices into the cash products.</summary>
    public void OnIAPDataUpdate()
    {
        ShopConfigData.Update();
        foreach (var product in shopData.productInfos.Where(product => product.IsRealMoney && product.productIdType != ProductIdType.None))
        {
            // A product that the cache does not know keeps the price information it had.
            if (IAPManager.Instance.GetProductInfo(product.productIdType) is { } info) product.SetInfo(info);
        }
    }

    protected override void OnWake()
    {
        shopConfigData.Init();
        Instance = this;
    }

    protected override void OnStart()
    {
        StudioHelper.OnIAPInitialize += RefreshPricesSoon;
        // The first refresh works from the products that IAPManager cached in an earlier run,
        // without waiting for the store.
        RefreshPricesSoon([]);
    }

    protected override void OnDestroy() => StudioHelper.OnIAPInitialize -= RefreshPricesSoon;

    /// <summary>
    /// The list is ignored, since OnIAPDataUpdate reads from IAPManager. The delay lets
    /// IAPManager's own handler of the same event store the new list first.
    /// </summary>
    private void RefreshPricesSoon(List<ProductInfo> _) => After(PriceRefreshDelay, OnIAPDataUpdate, realTime: true);

    private void OnIAPProductPurchase(bool isDone)
    {
        ProcessingActive(false);
        // Grants only while a click with product data is held; the store's answer alone does not
        // say which rewards to give.
        if (isDone && currentShopButton?.data is not null)
        {
            Log.Info($"{currentProductIdType} IAP Product Purchase:  Done ");
            PurchaseComplete();
        }

        currentProductIdType = ProductIdType.None;
    }
}
