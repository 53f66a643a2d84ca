/*
 * Stands between the game and the store provider behind StudioHelper. The product list is loaded
 * from the save on waking, so prices can be read early, and is replaced when the provider raises
 * OnIAPInitialize, which also opens buying. Buy and RestorePurchase pass a one-shot callback to
 * the provider, record its answer and then tell the caller; a debug run pretends success after a
 * short wait. The no-ads flag lives apart from the products, in the preferences, and is set only
 * by OnPurchasePremium.
 */
namespace Velmar.IAP;

/// <summary>The game's side of the store: the cached products, buying, restoring and the no-ads flag.</summary>
internal sealed class IAPManager : Component, ISavedStore
{
    private const string ProductsKey = "iap_product_info";
    private const string NoAdsKey = "has_no_ads";

    /// <summary>How long the pretend store of a debug run takes to answer.</summary>
    private const float PretendSeconds = 1;

    private List<ProductInfo> productInfos = [];

    /// <summary>
    /// Raised with true or false once a purchase is settled, before the buyer's callback. An answer
    /// marked as a restore does not raise it.
    /// </summary>
    public event Action<ProductIdType, bool>? OnItemPurchase;

    /// <summary>
    /// Raised with the product's id after its ownership was checked, whether or not it is owned;
    /// purchaseActive holds the result.
    /// </summary>
    public event Action<string>? OnRestorePurchaseEvent;

    public event Action<bool>? OnNoAdsStatusChange;

    public static IAPManager Instance { get; private set; } = null!;

    /// <summary>Whether the store has delivered its products in this run.</summary>
    public static bool IsInitialized { get; private set; }

    public IReadOnlyList<ProductInfo> GetAllProductInfo => productInfos;

    public bool NoAds { get => Preferences.GetInt(NoAdsKey) == 1; private set => Preferences.SetInt(NoAdsKey, value ? 1 : 0); }

    /// <summary>
    /// A new list on each read, but of the same product objects, so a flag set through it changes
    /// the cache.
    /// </summary>
    private List<ProductInfo> Ownable => productInfos.FindAll(product => product.productType == HBKProductType.NonConsumable);

    /// <summary>
    /// Store ids are the enum names without regard to case, so "QY_NO_ADS" matches qy_no_ads. None
    /// matches nothing.
    /// </summary>
    public static bool IsEquals(string? productId, ProductIdType productIdType) => productIdType != ProductIdType.None && IsSameId(productIdType.ToString(), productId);

    public void Load() => productInfos = SaveStore.Load<List<ProductInfo>>(ProductsKey, []);

    public bool HasNoAds() => NoAds;

    public ProductInfo? GetProductInfo(ProductIdType productIdType) => productInfos.Find(product => product.productIdType == productIdType);

    public ProductInfo? GetProductInfo(string productId) => productInfos.Find(product => IsSameId(product.productId, productId));

    public string GetItemPrice(string productId) => GetProductInfo(productId)?.price ?? "";

    public float GetItemPriceAmount(string productId, float defaultPrice) => GetProductInfo(productId)?.priceAmount ?? defaultPrice;

    public ProductIdType ConvertStringToProductId(string id) => GetProductInfo(id)?.productIdType ?? ProductIdType.None;

    /// <summary>Only the store's first answer counts: a later one reaches no caller and records nothing. Granting what was bought is the caller's job.</summary>
    public void Buy(ProductIdType productIdType, Action<bool>? onResultAction)
    {
        if (Application.IsDebug) After(PretendSeconds, Pretend, realTime: true);
        else if (!IsInitialized) onResultAction?.Invoke(false);
        else StudioHelper.Buy(productIdType.ToString().ToLowerInvariant(), Once<bool, bool>(OnStoreAnswer));

        void Pretend()
        {
            RecordPurchase(productIdType);
            onResultAction?.Invoke(true);
        }

        void OnStoreAnswer(bool isSuccess, bool isRestore)
        {
            // A restore is not a new purchase: it is not recorded, and the caller hears false even
            // on success, so nothing is granted again.
            if (!isRestore) Settle(productIdType, isSuccess);
            onResultAction?.Invoke(isSuccess && !isRestore);
        }
    }

    public void RestorePurchase(Action<bool>? action)
    {
        if (Application.IsDebug) After(PretendSeconds, () => OnStoreAnswer(true), realTime: true);
        else if (IsInitialized) StudioHelper.RestorePurchase(Once<bool>(OnStoreAnswer));

        void OnStoreAnswer(bool isRestored)
        {
            // This only starts the ownership checks. The provider answers them through callbacks,
            // so action may run before their results are in.
            if (isRestored) UpdateRestorePurchase();
            action?.Invoke(isRestored);
        }
    }

    protected override void OnWake()
    {
        if (!Instance.IsAlive()) Instance = this;
        StudioHelper.OnIAPInitialize += IAPInitialize;
        StudioHelper.OnPurchasePremium += IAP_Premium;
        Load();
    }

    protected override void OnDestroy()
    {
        StudioHelper.OnIAPInitialize -= IAPInitialize;
        StudioHelper.OnPurchasePremium -= IAP_Premium;
    }

    /// <summary>
    /// The flag is static and outlives scenes, so it is cleared before the first one; otherwise
    /// buying could open before this run's store has answered.
    /// </summary>
    [BeforeFirstScene]
    private static void ForgetStore() => IsInitialized = false;

    private static bool IsSameId(string a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The exchange hands the handler to the first call and leaves null for later ones, even when
    /// two threads answer together. Each wrapper captures its own handler, so separate purchases do
    /// not block one another.
    /// </summary>
    private static Action<T> Once<T>(Action<T>? handler) => answer => Interlocked.Exchange(ref handler, null)?.Invoke(answer);

    private static Action<T1, T2> Once<T1, T2>(Action<T1, T2>? handler) => (first, second) => Interlocked.Exchange(ref handler, null)?.Invoke(first, second);

    private void IAPInitialize(List<ProductInfo> products)
    {
        IsInitialized = true;
        // Replaces the cache rather than merging, so purchaseActive is whatever the new products
        // carry. An empty list also counts as delivered: with ClosedStore, buying then reaches the
        // provider and fails there.
        productInfos = [.. products];
        SaveProducts();
    }

    private void IAP_Premium()
    {
        NoAds = true;
        OnNoAdsStatusChange?.Invoke(NoAds);
    }

    private void Settle(ProductIdType productIdType, bool isSuccess)
    {
        if (isSuccess)
        {
            // Recording comes before saving, so that the saved list includes the new
            // purchaseActive.
            RecordPurchase(productIdType);
            SaveProducts();
            return;
        }

        ToastNotificationManager.ShowToast("Purchase Failed :(", 1);
        OnItemPurchase?.Invoke(productIdType, false);
    }

    private void RecordPurchase(ProductIdType productIdType)
    {
        // Listeners run before the flag below is set. A consumable is not in Ownable, so it raises
        // the event but is never marked as owned.
        OnItemPurchase?.Invoke(productIdType, true);
        Ownable.Find(product => product.productIdType == productIdType)?.purchaseActive = true;
    }

    private void UpdateRestorePurchase()
    {
        foreach (var id in Ownable.Select(product => product.productId))
        {
            if (Application.IsDebug) UpdateRestoreProduct(true, id);
            else StudioHelper.RequestCheckPurchase(id, owned => UpdateRestoreProduct(owned, id));
        }
    }

    private void UpdateRestoreProduct(bool owned, string productId)
    {
        // Looked up again by id, because the list may have been replaced while the answer was on
        // its way.
        if (GetProductInfo(productId) is { } product)
        {
            product.purchaseActive = owned;
            OnRestorePurchaseEvent?.Invoke(productId);
        }

        SaveProducts();
    }

    private void SaveProducts() => SaveStore.Save(ProductsKey, productInfos);
}
