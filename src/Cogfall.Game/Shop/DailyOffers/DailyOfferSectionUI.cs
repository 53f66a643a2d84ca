/*
 * Keeps the daily shelf in step with a timed period. Setup loads the timer and either shows the
 * stored offers or starts a new period, which also happens when the timer ends. Starting a period
 * restores the refresh count, clears the collected marks, saves the list and sets up the buttons
 * again. A button that has been paid for reports back through OnCollectedEvent, and its offer is
 * then marked and saved, so the taken state outlasts the session.
 */
namespace Cogfall.Shop;

/// <summary>The shelf of daily offers. Each can be taken once in a period.</summary>
internal sealed class DailyOfferSectionUI : ShopSectionUI
{
    private const string RefreshKey = "refresh_active_daily_offer_shop";

    internal int refreshLimit = 2;
    internal required TimeCounter timeCounter;
    internal required Text timerText;
    internal Text? RefreshAttemptText;
    internal Button? refreshButton;
    internal SceneObject? refreshAdsIcon;
    internal DailyOfferShopData? dailyOfferData;

    /// <summary>Raised when the buttons have been given their offers.</summary>
    public SceneEvent OnOffersShownEvent { get; } = new();

    /// <summary>
    /// Kept in the preferences, so closing the game does not give refreshes back.
    /// </summary>
    public int RefreshCount { get => Preferences.GetInt(RefreshKey); set => Preferences.SetInt(RefreshKey, value); }

    private DailyOfferShopData Data => dailyOfferData ??= RewardManager.Instance!.dailyOfferData!;

    public override void Setup(bool isActive)
    {
        base.Setup(isActive);
        if (!isActive) return;
        timeCounter.updateActive = true;
        timeCounter.LoadTime();
        ShowRefreshes();
        // The stored offers are good only while their period runs; with no running timer or an
        // empty list, a new period begins.
        if (timeCounter.IsRuning && Data.Offers.Count > 0) SetupButtons(Data.Offers);
        else After(0.1f, StartPeriod, realTime: true);
    }

    public void SetupButtons(List<DailyOfferShopInfo> offers)
    {
        foreach (var (index, button) in buttons.Cast<DailyOfferShopButton>().Index())
        {
            // Buttons beyond the list are hidden with index -1: with 6 buttons and 4 offers, the
            // last two go.
            button.Index = index < offers.Count ? index : -1;
            button.Object.SetActive(button.Index >= 0);
            if (button.Index < 0) continue;
            // The same buttons are set up again each period, and removing the handler first keeps
            // one purchase from being reported twice.
            button.OnCollectedEvent -= OnCollected;
            button.OnCollectedEvent += OnCollected;
            button.Setup(offers[index], RewardManager.Instance!.GetRewardInfo(offers[index]));
        }

        OnOffersShownEvent.Invoke();
    }

    // Not at the start: the first tick comes sooner, and may find that the period ended while the shelf was hidden.
    protected override void OnWake()
    {
        timeCounter.OnUpdateEvent.AddListener(text => timerText.Content = text);
        timeCounter.OnEndEvent.AddListener(StartPeriod);
    }

    protected override void OnEnable() => timeCounter.UpdateTimer(true);

    protected override void OnDisable() => timeCounter.UpdateTimer(false);

    private void StartPeriod()
    {
        timeCounter.ResetTime(Data.offerResetTimeSeconds);
        timerText.Content = timeCounter.GetTimeFullString();
        RefreshCount = refreshLimit;
        ShowRefreshes();
        foreach (var offer in Data.Offers) offer.isCollected = false;
        Data.Save(Data.Offers);
        SetupButtons(Data.Offers);
    }

    private void ShowRefreshes()
    {
        refreshButton?.Interactable = RefreshCount > 0;
        refreshAdsIcon?.SetActive(RefreshCount > 0);
        RefreshAttemptText?.Content = $"{RefreshCount}/{refreshLimit}";
    }

    private void OnCollected(DailyOfferShopButton button)
    {
        button.Collected(true);
        // Must precede the count below, or the last offer taken would not complete the set.
        Data.Collected(button.Index);
        if (Data.GetCompletedCount() >= Data.Offers.Count)
            StudioHelper.DesignEvent("main_shop", new DesignDimensions("daily_offer", "complete", $"{refreshLimit - RefreshCount + 1}"));
    }
}
