namespace Cogfall.Shop;

/// <summary>A "watch so many ads" counter beside a shop button, shown while its cooldown is over. It asks for no advertisement itself.</summary>
internal sealed class ShopAdsButton : Component
{
    internal required CanvasGroup canvasGroup;
    internal required TimeCounter timeCounter;
    internal Text? adsCountText, adsLimitText;
    internal required ShopButton shopButton;
    internal required string saveDataKey;
    internal required int adsLimit;

    public int AdsCount { get => Preferences.GetInt(saveDataKey); set => Preferences.SetInt(saveDataKey, value); }

    /// <summary>Hands over the linked button's rewards at no cost, and starts the cooldown.</summary>
    public void Complete()
    {
        AdsCount = 0;
        shopButton.ButtonClickInvoke(shopButton, ShopResourceType.Gems, 0);
        timeCounter.ResetTime(-1);
        Toggle();
    }

    protected override void OnStart()
    {
        adsLimitText?.Content = $"Watch {adsLimit} Ads";
        adsCountText?.Content = $"({AdsCount}/{adsLimit})";
        timeCounter.OnEndEvent.AddListener(Toggle);
        timeCounter.LoadTime();
        Toggle();
    }

    private void Toggle() => canvasGroup.ToggleCanvasGroup(timeCounter.IsComplete, 0.1f);
}
