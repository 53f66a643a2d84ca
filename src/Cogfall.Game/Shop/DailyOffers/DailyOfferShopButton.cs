/*
 * Shows one offer with its price and lets it be taken once. Setup copies the offer's price and
 * reward into the button, then applies the collected state. When a purchase is granted, OnGranted
 * raises OnCollectedEvent; the section answers by calling Collected, which redraws the button as
 * taken. Availability, alerts and clicks all check IsCollected, so a taken offer stays inert until
 * Setup runs with one that is not.
 */
namespace Cogfall.Shop;

/// <summary>One daily offer on its shelf.</summary>
internal sealed class DailyOfferShopButton : ShopButton
{
    internal required Text amountText;
    internal required Image priceIcon, collectedIcon;
    internal RewardCardUI? rewardCardUI;
    private string buttonName = "";

    /// <summary>Raised when the offer has been paid for and granted.</summary>
    public event Action<DailyOfferShopButton>? OnCollectedEvent;

    /// <summary>The place of its offer in the list; -1 without one.</summary>
    public int Index { get; set; } = -1;

    public bool IsCollected { get; private set; }

    private bool IsFree => priceType == ShopResourceType.Free;

    public void Setup(DailyOfferShopInfo offer, ShopRewardInfo reward)
    {
        SetReward(reward);
        (priceType, price) = (offer.priceType, offer.price);
        priceIcon.Sprite = IconOf(priceType);

        var isCard = reward.resourceType == ShopResourceType.UnitCard;
        icon.Object.SetActive(!isCard);
        rewardCardUI?.Object.SetActive(isCard);
        (isCard ? rewardCardUI?.mainIcon : icon)?.Sprite = reward.Icon;
        amountText.Content = "x" + (isCard ? $"{reward.Amount}" : reward.Amount.ToStringShort());
        if (!isCard) buttonName = reward.resourceType == ShopResourceType.Coin ? "Coins" : "Gems";
        nameText?.Content = buttonName;
        Collected(offer.isCollected);
    }

    public void Collected(bool isCollected)
    {
        IsCollected = isCollected;
        CheckUpgradeAvailable();
    }

    public override void CheckUpgradeAvailable()
    {
        collectedIcon.Object.SetActive(IsCollected);
        priceIcon.Object.SetActive(!IsCollected && !IsFree);
        priceText?.Content = IsCollected ? "" : IsFree ? "FREE" : price.ToStringShort();
        // A taken offer is switched off directly, without the base class's own check.
        if (IsCollected) SetAvailable(false);
        else base.CheckUpgradeAvailable();
    }

    /// <summary>
    /// A free offer skips the base check, as there is no price to meet.
    /// </summary>
    public override bool IsAvailable() => !IsCollected && (IsFree || base.IsAvailable());

    public override bool IsAlertActive() => !IsCollected && IsFree;

    public override void SetAvailable(bool isAvailable)
    {
        base.SetAvailable(isAvailable);
        // The alert is kept for free offers: a paid one stays quiet even when it can be bought.
        alertTracker?.SetActive(isAvailable && IsFree);
    }

    public override void ButtonClickInvoke(ShopButton shopButton, ShopResourceType kind, float amount)
    {
        // Drops presses on a taken offer before they can start another purchase.
        if (!IsCollected) base.ButtonClickInvoke(shopButton, kind, amount);
    }

    public override void OnGranted(ShopResourceType paidWith)
    {
        // Raised before the base runs, so the offer is already marked and saved by then.
        OnCollectedEvent?.Invoke(this);
        base.OnGranted(paidWith);
    }

    public override string? GetLog() => null;

    public override int GetSpawnAmount() => Reward?.resourceType switch
    {
        ShopResourceType.Coin => 10,
        ShopResourceType.Gems => 3,
        _ => 1,
    };

    public override PlacementType GetPlacementType() => PlacementType.shop_daily_offer;
}
