/*
 * Drives the card screen from opening to hiding. StartChoosing expects the cards to be filled
 * already: Open shows the refresh offer, sends the cards in one after another and switches input
 * on at the end of a sequence. A tap comes back through OnChose, which locks the screen, plays the
 * pick and tells the listeners; Hide runs when the pick has played out. A paid refresh goes
 * through SkillChoiceManager, which deals new cards and opens the screen again.
 */
namespace CardChoiceSystem;

/// <summary>The card screen over the paused battle. It shows what its cards were given, reports the tap, and sells refreshes.</summary>
internal sealed class CardChooser : SingletonNonpersistent<CardChooser>
{
    private const float CardInterval = 0.12f;
    private const float ExtrasDelay = 0.75f;
    private static readonly Color Unaffordable = Color.Hex(0xFF0000);

    internal required MasterConfig MasterConfig;
    internal required CanvasGroup bgPanel, canvasGroup;
    internal required SceneObject _title;
    internal required Text _tapToHideText, _refreshAllCountText, _refreshGemCostText;
    internal required Button _refreshAllButton;
    internal required List<CardUI> cards;
    private Tween _sequence;
    /// <summary>
    /// Refreshes used so far. Nothing here sets it back, so the limit spans all the choices made
    /// while this object lives.
    /// </summary>
    private int _refreshAllCount;

    /// <summary>Raised when the screen hides.</summary>
    public static event Action? OnCompleted;

    public event Action<CardUI>? OnCardChooseEvent;

    public List<CardUI> Cards => cards;

    /// <summary>The cards have landed and wait for a tap.</summary>
    public bool IsOpen => canvasGroup.Interactable;

    public static void StartChoosing() => Instance.Open();

    public void Hide()
    {
        // If the screen hides while still opening, the end of the sequence would switch input on
        // again for a hidden screen.
        _sequence.Kill();
        canvasGroup.ToggleCanvasGroup(false, 0.1f);
        OnCompleted?.Invoke();
    }

    /// <summary>Lets the player look at the battle behind the open screen.</summary>
    public void SetFadeAmount(float value)
    {
        if (!IsOpen) return;
        // Brings a fade still in progress to its end first, so that two fades don't pull at the
        // same alpha.
        canvasGroup.CompleteTweens();
        canvasGroup.TweenAlpha(value, 0.15f).RealTime();
    }

    protected override void OnWake()
    {
        base.OnWake();
        canvasGroup.Alpha = 0;
        canvasGroup.SetInput(false);
        foreach (var card in cards) card.OnChose += OnChose;
        _refreshAllButton.OnClick.AddListener(Refresh);
    }

    private void Open()
    {
        _title.SetActive(true);
        _tapToHideText.KillTweens();
        _tapToHideText.TweenAlpha(1, 0.3f).From(0).Delay(ExtrasDelay).RealTime();
        OfferRefresh();
        // The delays grow by CardInterval: 0, 0.12 and 0.24 seconds for the first three cards.
        for (var i = 0; i < cards.Count; i++) cards[i].FlyIn(i * CardInterval);
        // The last pick faded the backdrop to 0.
        bgPanel.Alpha = 1;

        // It shields the HUD from the first frame, but takes no tap until the cards have landed.
        (canvasGroup.BlocksRaycasts, canvasGroup.Interactable) = (true, false);
        // A fade-out begun by Hide may still be running and would pull the reopened screen back to
        // 0.
        canvasGroup.KillTweens();
        _sequence.Kill();
        // Input comes on after 0.25 seconds plus 0.12 for each card, so after 0.61 with three
        // cards. Real time is needed because the battle is paused.
        _sequence = Tween.Sequence(this).RealTime()
            .Append(canvasGroup.TweenAlpha(1, 0.25f))
            .AppendInterval(cards.Count * CardInterval)
            .OnComplete(() => canvasGroup.SetInput(true));
    }

    private void OfferRefresh()
    {
        // With a limit of 3 and one refresh used, the label reads (2/3). At 0 left the button is
        // hidden.
        var left = MasterConfig.MaxRefreshAllCount - _refreshAllCount;
        _refreshAllCountText.Content = $"({left}/{MasterConfig.MaxRefreshAllCount})";
        _refreshGemCostText.Content = $"{MasterConfig.RefreshGemCost}";
        // The colour is just a hint; the balance is tested when Refresh tries to pay.
        _refreshGemCostText.Color = ResourceManager.Instance.GetRemainingAmount(ResourceType.Gem_Purple) >= MasterConfig.RefreshGemCost ? Color.White : Unaffordable;
        _refreshAllButton.Object.SetActive(MasterConfig.AllowRefresh && left > 0);
        _refreshAllButton.Transform.KillTweens();
        _refreshAllButton.Transform.TweenScale(1, 0.2f).From(0).Delay(ExtrasDelay).Ease(Ease.OutBack).RealTime();
    }

    private void OnChose(CardUI chosen)
    {
        _refreshAllButton.Object.SetActive(false);
        _title.SetActive(false);
        // Input goes off before the pick plays, so a second tap can't choose another card.
        canvasGroup.SetInput(false);
        _tapToHideText.KillTweens();
        _tapToHideText.SetAlpha(0);
        foreach (var card in cards.Where(card => card != chosen)) card.FadeOut();
        // The pick must start before the event is raised: a listener can open the next choice at
        // once, and FlyIn then has to find this pick in order to kill it.
        chosen.PlayPick(bgPanel, Hide);
        OnCardChooseEvent?.Invoke(chosen);
    }

    private void Refresh()
    {
        // Payment is the test itself. If it fails, the cards and the count stay as they were.
        if (!ResourceManager.Instance.SubtractResource(ResourceType.Gem_Purple, MasterConfig.RefreshGemCost))
        {
            ToastNotificationManager.ShowToast("Not enough gems");
            return;
        }

        _refreshAllButton.Object.SetActive(false);
        // Has to rise before the new offer, since that reopens the screen and OfferRefresh reads
        // the count.
        _refreshAllCount++;
        SkillChoiceManager.Instance.ShowSkillChoiceUI();
        GameEventManager.RefreshSkillChoice();
    }
}
