/*
 * Sells a chest by whichever route is open to the player. CheckUpgradeAvailable makes the choice
 * and stores it in priceType and price, which a click then reports; setup and the end of the
 * cooldown both run it again. The ads route has its own button and its own state,
 * isAdsButtonActive. OnGranted uses up the saved free opening once it has been paid out.
 */
namespace Cogfall.Shop;

/// <summary>A chest that opens for a key; without one, once for free, and after that for gems.</summary>
internal sealed class ChestBoxShopButton : ChestButtonBase
{
    private const float FreeWidth = 400;
    private const float PaidWidth = 270;

    internal Image? priceIcon, otherPriceIcon;

    /// <summary>Whether it has an advertising route. The free opening takes that route's place, and so needs this too.</summary>
    internal bool isAdsActive;
    internal bool isFullFreeActive;
    internal SceneObject? freeHolder, keyHolder, gemHolder, adsHolder, timerHolder, adsAlertTracker;
    internal Button? queryButton;
    private bool isAdsButtonActive;

    /// <summary>Whether the free opening is still unused.</summary>
    public bool FullFreeActive { get => Preferences.GetInt(FreeKey, 1) == 1; private set => Preferences.SetInt(FreeKey, value ? 1 : 0); }

    /// <summary>
    /// NormalChestBox gives "normalchestbox_full_free_active". The name of the enum member is part
    /// of the saved key, so renaming it would make a used free opening count as unused.
    /// </summary>
    private string FreeKey => ButtonId.ToString().ToLowerInvariant() + "_full_free_active";

    /// <summary>Puts another chest on this button.</summary>
    public void Sell(ShopProductData product, ChestBoxData chest)
    {
        (data, chestBoxData) = (product, chest);
        // Setup does not touch the icon or name, so a change of product has to show them itself.
        ShowProduct();
        Setup();
    }

    public override void Setup()
    {
        base.Setup();
        if (data is { isOtherPrice: true }) otherPriceText?.Content = data.otherPrice.ToStringShort();
        UpdateSpecialRewardText();
    }

    /// <summary>
    /// Reports the price that CheckUpgradeAvailable chose last, which may be the free or the second
    /// one.
    /// </summary>
    public override void OnButtonClick() => ButtonClickInvoke(this, priceType, price);

    public void OnAdsButtonClick() => ButtonClickInvoke(this, ShopResourceType.Ads, -1);

    public void OnClickQueryButton() => UIChestCardRarityPanel.Instance.Show(chestBoxData.rarityChanceData);

    public override void ButtonClickInvoke(ShopButton shopButton, ShopResourceType kind, float amount)
    {
        UpdateSpecialRewardText();
        // The refill waits for its delay, so the click below is reported before the countdown
        // starts over.
        if (chestBoxData.IsSpecialReward) RefillCountdownsSoon();
        base.ButtonClickInvoke(shopButton, kind, amount);
    }

    public override void OnGranted(ShopResourceType paidWith)
    {
        // Cleared before the base raises OnGrantedEvent, so listeners already see the free opening
        // as used. Other ways of paying leave it alone.
        if (paidWith == ShopResourceType.Free) FullFreeActive = false;
        base.OnGranted(paidWith);
    }

    public override void CheckUpgradeAvailable()
    {
        if (data is null) return;
        var canPayMain = ShopManager.IsAmountAvailable(data.priceType, data.price);
        // The free opening is offered only when the main price can't be paid, so a player with a
        // key spends the key first and keeps the free opening.
        var isFree = isAdsActive && isFullFreeActive && FullFreeActive && !canPayMain;

        // A product with no second price must not fall back on one of 0.
        var usesOther = data.isOtherPrice && !canPayMain;
        // Without a timeCounter the pattern fails, and the ads button stays off.
        isAdsButtonActive = isAdsActive && !isFree && timeCounter is { IsComplete: true };
        // Say the main price is 1 key and the other 80 gems, with the free opening used. A player
        // with no key and 100 gems gets an active button at 80 gems; with 50 gems the same price
        // shows, but the button is off.
        button.Interactable = canPayMain || isFree || (usesOther && ShopManager.IsAmountAvailable(data.otherPriceType, data.otherPrice));

        if (isFree) (priceType, price) = (ShopResourceType.Free, -1);
        else if (usesOther) UseOtherPrice(data);
        else UseMainPrice(data);

        // The holders follow priceType, so they have to come after the choice above.
        gemHolder?.SetActive(priceType == ShopResourceType.Gems);
        freeHolder?.SetActive(priceType == ShopResourceType.Free);
        keyHolder?.SetActive(priceType is ShopResourceType.KeyNormalChest or ShopResourceType.KeyEpicChest);
        ShowAdsRoute(isFree);
    }

    /// <summary>The whole look is set by <see cref="CheckUpgradeAvailable"/>.</summary>
    public override void SetAvailable(bool isAvailable)
    {
    }

    public override bool IsAvailable() => button.Interactable || isAdsButtonActive;

    public override bool IsAlertActive() => IsAvailable();

    public override PlacementType GetPlacementType() => ButtonId switch
    {
        ShopButtonId.NormalChestBox => PlacementType.shop_normal_chest,
        ShopButtonId.EpicChestBox => PlacementType.shop_epic_chest,
        _ => PlacementType.shop,
    };

    protected override void OnStart()
    {
        base.OnStart();
        adsButton?.OnClick.AddListener(OnAdsButtonClick);
        queryButton?.OnClick.AddListener(OnClickQueryButton);
    }

    /// <summary>
    /// The base would call SetAvailable, which is empty here, so the whole choice is made again
    /// instead.
    /// </summary>
    private protected override void OnCooldownEnd() => CheckUpgradeAvailable();

    /// <summary>
    /// Also used when nothing can be paid and there is no second price, so the label still shows
    /// how much is owned against the price.
    /// </summary>
    private void UseMainPrice(ShopProductData product)
    {
        (priceType, price) = (product.priceType, Maths.RoundToInt(product.price));
        priceText?.Content = $"{ShopManager.GetOwnedAmount(priceType)}/{price.ToStringShort()}";
        priceIcon?.Sprite = IconOf(priceType);
    }

    private void UseOtherPrice(ShopProductData product)
    {
        (priceType, price) = (product.otherPriceType, Maths.RoundToInt(product.otherPrice));
        // Reads button.Interactable, which must be set before this is called.
        otherPriceText?.Color = button.Interactable ? Color.White : notAvailableColor;
        otherPriceIcon?.Sprite = IconOf(priceType);
    }

    private void ShowAdsRoute(bool isFree)
    {
        adsButton?.Interactable = isAdsButtonActive;
        adsButton?.Object.SetActive(isAdsActive && !isFree);
        adsHolder?.SetActive(isAdsButtonActive);
        adsAlertTracker?.SetActive(isAdsButtonActive);
        timerHolder?.SetActive(isAdsActive && !isAdsButtonActive);
        // Gives way to the ads alert, so the two never show together.
        alertTracker?.SetActive(button.Interactable && !isAdsButtonActive);
        // The free opening hides the ads button, so the main one widens from 270 to 400. Without
        // an ads route the width is left as it is.
        if (isAdsActive) button.Rect.Size = button.Rect.Size with { X = isFree ? FreeWidth : PaidWidth };
    }
}
