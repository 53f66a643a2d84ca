/*
 * Sells two offers of one chest through the single price and rewards fields of the base.
 * ChooseOffer loads an offer into them; OpenChestBox picks one, reports the click and goes back to
 * the small offer. OnGranted relies on the choice still standing, since it takes the number of
 * openings from it. CheckAvailable sets the look of both offers from the gems owned.
 */
namespace Cogfall.Shop;

/// <summary>The supplies chest: a small and a large offer, each at its own price in gems.</summary>
internal sealed class SGradeSuppliesChestBoxButton : ChestButtonBase
{
    internal required Text mainPriceText, mainAmountText, otherAmountText;
    internal Text? sGradeSuppliesText, adsAmountText;
    internal required Button otherBuyButton;
    internal SceneObject? mainAlertTracker, otherAlertTracker;
    internal UIEffect? mainUIShiny, otherUIShiny;

    /// <summary>The label shows x + y; the countdowns fall by y.</summary>
    internal required (int x, int y) mainAmount, otherAmount;

    /// <summary>
    /// Tells which offer price, rewards and Openings stand for. OpenChestBox sets it for a click
    /// and returns it to false afterwards.
    /// </summary>
    private bool _isLargeOffer;

    private int Openings => (_isLargeOffer ? otherAmount : mainAmount).y;

    public override void Setup()
    {
        if (!Object.ActiveSelf) return;
        base.Setup();

        // Paying sets the button up again, before the rewards of the offer are read.
        ChooseOffer(_isLargeOffer);
        // Runs after base.Setup, which sets the main button by the base's own rules, so that the
        // result here is the one that stays.
        CheckAvailable();
        if (data is null) return;
        mainPriceText.Content = data.price.ToStringShort();
        otherPriceText?.Content = $"{data.otherPrice}";
    }

    public override void OnButtonClick() => OpenChestBox(isMain: true, isAds: false);

    public override bool IsAvailable() => timeCounter is { IsComplete: true } || CanPay(price);

    public void CheckAvailable()
    {
        // Without data, both offers are checked against the price field.
        var canPayMain = CanPay(data?.price ?? price);
        // The ads button takes the main button's place only when the gems fall short and the
        // cooldown is over. The large offer stays on show either way.
        var offersAd = adsButton is not null && !canPayMain && timeCounter is { IsComplete: true };
        adsButton?.Object.SetActive(offersAd);
        button.Object.SetActive(!offersAd);
        ShowOffer(canPayMain, button, mainPriceText, mainAlertTracker, mainUIShiny);
        ShowOffer(CanPay(data?.otherPrice ?? price), otherBuyButton, otherPriceText, otherAlertTracker, otherUIShiny);
    }

    public void OpenChestBox(bool isMain, bool isAds)
    {
        ChooseOffer(isLarge: !isMain);
        // Set before the click is reported, so its handlers find the count that belongs to the
        // chosen offer.
        chestBoxData.count = Openings;
        if (isMain && isAds) return;
        ButtonClickInvoke(this, ShopResourceType.Gems, price);
        // Must follow the click: switching back earlier would make OnGranted count the small
        // offer's openings for a large purchase.
        ChooseOffer(isLarge: false);
        CheckAvailable();
    }

    public override void OnGranted(ShopResourceType paidWith)
    {
        // Comes before the base call, so listeners of OnGrantedEvent find the countdowns already
        // lowered.
        UpdateAmount(Openings);
        StudioHelper.DesignEvent("shop", new DesignDimensions((_isLargeOffer ? "big" : "mini") + "_supplies_chest_box"));
        base.OnGranted(paidWith);
    }

    public void UpdateAmount(int openings)
    {
        chestBoxData.UpdateSpecialReward(openings);
        UpdateSpecialRewardText();
        if (chestBoxData.IsSpecialReward || chestBoxData.IsSGradeSupplies) RefillCountdownsSoon();
    }

    protected override void OnStart()
    {
        base.OnStart();
        adsButton?.OnClick.AddListener(() => OpenChestBox(isMain: true, isAds: true));
        otherBuyButton.OnClick.AddListener(() => OpenChestBox(isMain: false, isAds: false));
        // With a mainAmount of (1, 10) the label reads "Open x11", while Openings is 10.
        mainAmountText.Content = $"Open x{mainAmount.x + mainAmount.y}";
        adsAmountText?.Content = mainAmountText.Content;
        otherAmountText.Content = $"Open x{otherAmount.x + otherAmount.y}";
        Setup();
    }

    /// <summary>
    /// The end of the cooldown can swap the main button for the ads button, which the base's
    /// SetAvailable would not do.
    /// </summary>
    private protected override void OnCooldownEnd() => CheckAvailable();

    /// <summary>
    /// The base calls this on start and after each refill, so both countdown lines are rewritten
    /// together.
    /// </summary>
    private protected override void UpdateSpecialRewardText()
    {
        base.UpdateSpecialRewardText();
        var prize = $"<size=50><color=#FFDF00>S</color></size> Grade {RarityData.GetNameWithColor(chestBoxData.sGradeSuppliesCardType)}";
        sGradeSuppliesText?.Content = Countdown(chestBoxData.sGradeSuppliesCount, prize);
    }

    private static bool CanPay(float gems) => ShopManager.IsAmountAvailable(ShopResourceType.Gems, gems);

    private void ShowOffer(bool canPay, Button offer, Text? priceLabel, SceneObject? alert, UIEffect? shine)
    {
        offer.Interactable = canPay;
        priceLabel?.Color = canPay ? Color.White : notAvailableColor;
        alert?.SetActive(canPay);
        shine?.Enabled = canPay;
    }

    private void ChooseOffer(bool isLarge)
    {
        _isLargeOffer = isLarge;
        if (data is null) return;
        price = isLarge ? data.otherPrice : data.price;
        // A large offer without rewards of its own gives those of the small one. The list is a new
        // one, so adding to or replacing rewards leaves the lists in data as they are.
        rewards = [.. isLarge && data.otherRewards.Count > 0 ? data.otherRewards : data.rewards];
    }
}
