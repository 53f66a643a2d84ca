/*
 * Checks how the game deals with a store that answers late, more than once, with a failure, or not
 * at all. EnterWithStore plays the store: it records the requested ids and holds back the answer
 * callback, so each test decides when and how often to call it. The first flag of an answer means
 * success and the second marks a restore. Purchases must block the screen while they wait and act
 * on the first answer alone.
 */
using Velmar.IAP;

namespace Cogfall.Tests;

public class StoreTests : ShopFixture
{
    private const string DoneLine = "qy_gem_pack_1 IAP Product Purchase:  Done ";

    private readonly List<string> _requested = [];
    private Action<bool, bool>? _answer;

    private static bool IsBlocked => CommonStuffs.Instance.ProcessingOverlay is { BlocksRaycasts: true, Object.ActiveSelf: true };

    [Theory]
    [InlineData(true, false, 80, false)]
    [InlineData(false, false, 0, true)]
    [InlineData(true, true, 0, false)]
    public void Only_a_success_grants_and_is_logged_and_only_once(bool isSuccess, bool isRestore, int gems, bool toast)
    {
        EnterWithStore();
        Host.TapOnShelf("Buy gems-handful");
        Assert.Equal(["qy_gem_pack_1"], _requested);
        // Nothing is granted before the store answers, and the overlay keeps the player from
        // tapping in the meantime.
        Assert.Equal((true, 0), (IsBlocked, Gems));

        _answer!(isSuccess, isRestore);
        // This late success must be ignored whatever came first. After a failure or a restore it
        // would otherwise grant 80 gems, and after a success 160.
        _answer(true, false);
        Host.Run(0.5f);

        Assert.Equal((false, gems, toast), (IsBlocked, Gems, GameHost.Shows("Purchase Failed :(")));
        Assert.Equal(gems > 0 ? 1 : 0, Host.Lines.Count(line => line == DoneLine));
    }

    /// <summary>
    /// A restore answer tells the caller's callback false but does not raise OnItemPurchase, so
    /// only "result False" is heard.
    /// </summary>
    [Theory]
    [InlineData(false, false, "qy_no_ads False, result False", false)]
    [InlineData(true, true, "result False", false)]
    [InlineData(true, false, "qy_no_ads True, result True", true)]
    public void Only_the_stores_first_answer_counts(bool isSuccess, bool isRestore, string told, bool owned)
    {
        EnterWithStore();
        List<string> heard = [];
        IAPManager.Instance.OnItemPurchase += (product, success) => heard.Add($"{product} {success}");
        IAPManager.Instance.Buy(ProductIdType.qy_no_ads, success => heard.Add($"result {success}"));

        _answer!(isSuccess, isRestore);
        _answer(!isSuccess, false);
        _answer(true, false);
        Host.Run(1.5f);
        // Ownership is read after a restart, so it must have been saved and not just kept in
        // memory.
        Restart();

        Assert.Equal((told, owned), (string.Join(", ", heard), OwnsNoAds()));
    }

    [Fact]
    public void Ad_removal_is_owned_on_success_but_switched_on_only_by_the_premium_report()
    {
        EnterWithStore();
        Host.TapOnShelf("Buy no-ads");
        _answer!(true, false);
        // The purchase records ownership, but ads stay on and the button stays lit until
        // OnPurchasePremium is called.
        Assert.Equal((true, false, true), (OwnsNoAds(), IAPManager.Instance.NoAds, IsLit("Buy no-ads")));

        StudioHelper.OnPurchasePremium!();
        Assert.False(IsLit("Buy no-ads"));
        Restart();
        Assert.Equal((true, true, false), (OwnsNoAds(), IAPManager.Instance.NoAds, IsLit("Buy no-ads")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restore_asks_after_each_product_that_can_be_owned(bool isRestored)
    {
        EnterWithStore();
        List<bool> results = [];
        StudioHelper.OnRestorePurchase = answer => answer(isRestored);
        StudioHelper.OnRequestCheckPurchase = (id, answer) =>
        {
            _requested.Add(id);
            answer(true);
        };

        IAPManager.Instance.RestorePurchase(results.Add);
        Restart();

        Assert.Equal([isRestored], results);
        // Only the product listed as non-consumable is checked; the gem pack is passed over. If
        // the restore itself fails, no product is asked about.
        Assert.Equal(isRestored ? ["qy_no_ads"] : [], _requested);
        Assert.Equal(isRestored, OwnsNoAds());
    }

    [Fact]
    public void Cached_prices_show_before_the_store_answers_but_nothing_can_be_bought()
    {
        EnterWithStore();
        Restart();
        // The store has not sent its product list since the restart. The handler is there just to
        // show that no request gets through.
        StudioHelper.OnBuyItem = (id, _) => _requested.Add(id);

        Host.TapOnShelf("Buy gems-handful");
        Host.Run(0.5f);

        // The price comes from the earlier session, and the tap is dropped quietly, with neither
        // overlay nor failure message.
        Assert.Equal((true, false, false), (GameHost.Shows("1,09 EUR"), IsBlocked, GameHost.Shows("Purchase Failed")));
        Assert.Empty(_requested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_store_a_purchase_fails_unless_debugging(bool debug)
    {
        Enter(options: new HostOptions { Attach = ClosedStore.Attach, Debug = debug });
        Host.TapOnShelf("Buy gems-handful");
        Host.Run(1.3f);
        Assert.Equal((debug ? 80 : 0, !debug, false), (Gems, GameHost.Shows("Purchase Failed :("), IsBlocked));

        Buy("Buy no-ads");
        Assert.Equal(debug, IAPManager.Instance.NoAds);
    }

    /// <summary>
    /// The id is written in capitals although the product is listed in lower case, so the lookup
    /// has to ignore case.
    /// </summary>
    private static bool OwnsNoAds() => IAPManager.Instance.GetProductInfo("QY_NO_ADS")!.purchaseActive;

    private void EnterWithStore()
    {
        Enter();
        StudioHelper.OnBuyItem = (id, answer) =>
        {
            _requested.Add(id);
            _answer = answer;
        };
        // Sending the product list is what opens the store for purchases, so the buy handler is
        // set first.
        StudioHelper.OnIAPInitialize!(
        [
            new() { productIdType = ProductIdType.qy_gem_pack_1, price = "1,09 EUR", priceAmount = 1.09f },
            new() { productIdType = ProductIdType.qy_no_ads, productType = HBKProductType.NonConsumable, price = "3,49 EUR", priceAmount = 3.49f },
        ]);
    }
}
