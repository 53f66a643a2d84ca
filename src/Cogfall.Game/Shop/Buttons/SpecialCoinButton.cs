namespace Cogfall.Shop;

/// <summary>A few coins after every cooldown, and a bonus with the last claim of a cycle.</summary>
internal sealed class SpecialCoinButton : ShopButton
{
    internal required int specialRewardAmount, perAdRewardAmount;
    internal int watchAdLimit = 15, perAdSpwanCount = 5, specialtotalRewardSpwanCount = 20;
    internal required string saveDataKey;

    /// <summary>The offer can be taken only while this is shown.</summary>
    internal required SceneObject AdButtonContentHolder;
    internal required Text amountText, watchAdText;

    /// <summary>A bar that fills over the cycle.</summary>
    internal required Image watchAdSlider;

    public int WatchAdCount { get => Preferences.GetInt(saveDataKey); set => Preferences.SetInt(saveDataKey, value); }

    public override void Setup()
    {
        base.Setup();
        ShowProgress();
        amountText.Content = $"{specialRewardAmount}";
        alertTracker?.SetActive(button.Interactable);
    }

    public override void OnButtonClick()
    {
        if (!AdButtonContentHolder.ActiveInHierarchy) return;
        var endsCycle = WatchAdCount >= watchAdLimit - 1;
        data?.spawnAmount = endsCycle ? specialtotalRewardSpwanCount : perAdSpwanCount;
        data?.Reward?.SetAmount(perAdRewardAmount + (endsCycle ? specialRewardAmount : 0));
        base.OnButtonClick();
    }

    public override void PurchaseComplete()
    {
        UpdateWatchAdCount();
        base.PurchaseComplete();

        // Once more after the refresh, which the cooldown's start then follows.
        timeCounter?.ResetTime(-1);
    }

    public void UpdateWatchAdCount()
    {
        WatchAdCount = WatchAdCount + 1 >= watchAdLimit ? 0 : WatchAdCount + 1;
        ShowProgress();
    }

    public override PlacementType GetPlacementType() => PlacementType.shop_special_coin_rv;

    private void ShowProgress()
    {
        watchAdText.Content = $"{WatchAdCount}/{watchAdLimit}";
        watchAdSlider.FillAmount = WatchAdCount / (float)watchAdLimit;
    }
}
