/*
 * Runs the screen that follows a chest opening, driven by RewardManager's show event. Show resets
 * the stage and fills the cards, then either lays them out at once or spawns the chest, whose
 * OnCardCompleteEvent brings each lifted card back here. From there cardIndex counts the cards
 * lifted so far, and the continue button leads to the next card, then the layout, then Hide.
 * Skipping jumps to the layout, and isShowCard marks that it has been reached. Each Show and Hide
 * begins with ClearStage, so steps left from one chest cannot act on the next.
 */
namespace Cogfall.Shop;

/// <summary>Shows what a chest held: its cards lifted one by one, then laid out together. All of it has been credited already.</summary>
internal sealed class ChestBoxRewardPanelUI : Component
{
    private const float Quick = 0.1f;
    private const float Beat = 0.3f;
    private const float ReopenDelay = 0.8f;

    internal Signal? buttonAudio;
    internal required Button skipButton, continueButton;

    /// <summary>Buys the same chest again.</summary>
    internal required ChestBoxShopButton chestBoxButton;
    internal required Text continueText, cardCountText;
    internal required CanvasGroup canvasGroup, chestBoxHolder, cardHolder;
    internal required List<RewardCardUI> rewardCards;

    private List<RewardCardUI> tempRewardCardUIs = [];
    private List<IRewardInfo> rewards = [];
    private int cardIndex;
    private ChestBox? chestBox;
    private bool isShowCard;
    private Action<List<RewardCardUI>>? hideEvent;

    public event Action<bool>? OnShowEvent;

    public static ChestBoxRewardPanelUI? Instance { get => field.OrNull(); private set; }

    private bool HasCardsLeft => cardIndex < rewards.Count;

    /// <summary>
    /// A lone reward has been seen in full once its card is lifted, so the layout is skipped and
    /// the next press closes the panel.
    /// </summary>
    private bool HasShownAll => rewards.Count == 1 || isShowCard;

    public void Show(ChestBoxData? chestBoxData, List<IRewardInfo> _rewards, Action<List<RewardCardUI>>? onHide)
    {
        ClearStage();
        foreach (var control in new Component[] { skipButton, chestBoxButton, continueText }) Vanish(control);
        OnShowEvent?.Invoke(true);
        (cardIndex, isShowCard, hideEvent, continueButton.Interactable) = (0, false, onHide, false);
        // Must come before the count text and the presentation, since both read the list that it
        // sets.
        SetupCards(_rewards);
        OfferAgain(chestBoxData);
        cardCountText.Content = $"0/{rewards.Count}";
        canvasGroup.ToggleCanvasGroup(true, Beat);
        chestBoxHolder.ToggleCanvasGroup(true, Quick);
        cardHolder.ToggleCanvasGroup(false, 0);

        if (chestBoxData is null) ShowCards();
        else Present(chestBoxData);
    }

    /// <summary>Closes, and hands the cards back so that their rewards fly. Without <paramref name="isCallback"/>, listeners take it to be still open.</summary>
    public void Hide(bool isCallback)
    {
        ClearStage();
        canvasGroup.ToggleCanvasGroup(false, Quick);
        hideEvent?.Invoke(tempRewardCardUIs);
        // Scheduled after ClearStage, which would otherwise end this delayed call too.
        if (isCallback) After(0.2f, () => OnShowEvent?.Invoke(false), realTime: true);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        RewardManager.Instance?.OnChestBoxRewardShowEvent += Show;
        skipButton.OnClick.AddListener(OnSkipButton);
        continueButton.OnClick.AddListener(OnContinueButtonClick);
        chestBoxButton.onClick += OnChestBoxButtonClick;
    }

    protected override void OnDestroy() => RewardManager.Instance?.OnChestBoxRewardShowEvent -= Show;

    private static Tween Resize(Component control, float scale, float seconds = Quick)
    {
        // Ends any earlier resize of the same control first, so that two tweens never pull its
        // scale toward different values.
        control.Transform.KillTweens();
        return control.Transform.TweenScale(scale, seconds).RealTime();
    }

    private static void Vanish(Component control) => Resize(control, 0).Complete();

    /// <summary>Ends all that the last chest had still to do.</summary>
    private void ClearStage()
    {
        this.KillTweens();
        chestBox?.Object.Destroy();
        chestBox = null;
    }

    private void SetupCards(List<IRewardInfo> contents)
    {
        if (contents.Count > rewardCards.Count) Log.Error($"The chest panel has {rewardCards.Count} cards for {contents.Count} rewards.");
        // Rewards beyond the number of cards are logged and left out of the display: 12 rewards on
        // 10 cards show the first 10, and the counter reads 10 as well.
        rewards = [.. contents.Take(rewardCards.Count)];
        tempRewardCardUIs = rewardCards[..rewards.Count];
        foreach (var card in rewardCards) card.Hide();
        foreach (var (card, reward) in tempRewardCardUIs.Zip(rewards))
        {
            card.Setup(reward);
            // Active but still at zero alpha from Hide, the card stays unseen until Show reveals
            // it.
            card.Object.SetActive(true);
        }
    }

    private void OfferAgain(ChestBoxData? chest)
    {
        var product = ShopManager.Instance?.shopData.GetProductData(chest?.type == ChestBoxType.Epic ? ShopButtonId.EpicChestBox : ShopButtonId.NormalChestBox);
        // Only the Normal and Epic chests can be bought again here. With no chest, or one of
        // another type, the lookup falls back to the Normal product but the button stays hidden.
        var isOnSale = product is not null && chest?.type is ChestBoxType.Normal or ChestBoxType.Epic;
        chestBoxButton.Object.SetActive(isOnSale);
        if (isOnSale) chestBoxButton.Sell(product!, chest!);
    }

    private void Present(ChestBoxData chest)
    {
        chestBox = chest.template.Instantiate(chestBoxHolder.Transform);
        if (!chest.openAnimation)
        {
            // Without lifted cards, the lid's opening leads straight to the layout.
            chestBox.Open(ShowCards);
            return;
        }

        chestBox.OnCardCompleteEvent += OnCardComplete;
        // With one reward there is nothing to skip, so the button stays at zero scale.
        if (rewards.Count > 1) Resize(skipButton, 1, Beat).Delay(1).Ease(Ease.OutBack);
        After(Beat, OpenChestBox, realTime: true);
    }

    private void OpenChestBox()
    {
        if (chestBox is null || !HasCardsLeft) return;
        continueButton.Interactable = false;
        Resize(continueText, 0);
        // The index moves on as the card is handed over, so the counter includes the card now
        // rising: with 3 rewards the first opening shows 1/3, and the third shows 3/3 and shrinks
        // the skip button.
        chestBox.Open(rewards[cardIndex++]);
        cardCountText.Content = $"{cardIndex}/{rewards.Count}";
        if (!HasCardsLeft) Resize(skipButton, 0);
    }

    private void OnCardComplete()
    {
        // A card that was still on its way when the player skipped must not close the layout.
        if (isShowCard) return;
        if (HasCardsLeft) AllowContinue(delay: 0);
        else After(Beat, OnContinueButtonClick, realTime: true);
    }

    private void AllowContinue(float delay)
    {
        // Snaps the text to zero so that it grows afresh each time; the button accepts presses
        // only when that growth ends, which keeps a hasty tap from passing over a card.
        Vanish(continueText);
        continueButton.Interactable = false;
        Resize(continueText, 1).Delay(delay).OnComplete(() => continueButton.Interactable = true);
    }

    private void OnContinueButtonClick()
    {
        if (HasShownAll) Hide(true);
        else if (HasCardsLeft) OpenChestBox();
        else ShowCards();
        buttonAudio?.Emit();
    }

    private void OnSkipButton()
    {
        if (HasShownAll)
        {
            Hide(true);
        }
        else
        {
            Resize(skipButton, 0);
            After(Quick, ShowCards);
        }

        buttonAudio?.Emit();
    }

    private void ShowCards()
    {
        // Skip and the last card's delayed continue can both lead here, and only the first may
        // start the reveal.
        if (isShowCard) return;
        isShowCard = true;
        chestBox?.SetCardActive(false);
        cardCountText.Content = $"{rewards.Count}/{rewards.Count}";
        cardHolder.ToggleCanvasGroup(true, Quick);
        foreach (var (index, card) in tempRewardCardUIs.Index()) card.Show(index, isSound: true);
        Resize(skipButton, 0);
        // The longer wait gives the row time to begin appearing before a press can close it.
        AllowContinue(delay: 0.5f);
        chestBoxButton.CheckUpgradeAvailable();
        Resize(chestBoxButton, 1).Delay(Beat).OnComplete(() => Harbrook.HBKUtility.RefreshLayout(chestBoxButton.Transform));
    }

    private void OnChestBoxButtonClick(ShopButton shopButton, ShopResourceType priceType, float price)
    {
        Hide(false);
        // Queued after Hide, because Hide clears pending steps. The 0.8 s leaves the cards time to
        // fly off before the purchase is asked for, and listeners are not told of a close in
        // between.
        After(ReopenDelay, () => ShopManager.Instance?.OnShopButtonClick(shopButton, priceType, price), realTime: true);
        StudioHelper.DesignEvent("chest_box_reward_panel", new DesignDimensions("chest_box_open", shopButton.GetLog()));
    }
}
