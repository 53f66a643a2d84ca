/*
 * Runs the revive offer from Show to a single answer through the callback it was given. Show
 * either refuses at once or stores the callback and opens the panel; the buttons, a gem purchase
 * or ReviveUsingIAP then lead to Answer, which closes the panel and reports back. The stored
 * callback doubles as the sign that an offer is open. The count of revives belongs to the battle
 * and is set from outside, while the free revive is remembered in the preferences.
 */
namespace Cogfall.GameFlow;

/// <summary>Asks a fallen player whether to go on, and answers once. The very first revive is free; the others cost gems.</summary>
internal sealed class UIRevive : SingletonNonpersistent<UIRevive>
{
    private const string FreeReviveKey = "Free_Revive_Available";

    internal required MasterConfig MasterConfig;
    internal required SceneObject _holder, _hardCurrencyHolder;
    internal required CanvasGroup _canvasGroup;
    internal required UIEffectTweener _bgDissolveTweener;
    internal required Button _reviveButton, _freeReviveButton, _giveUpButton;
    internal required Text _hardCurrencyText;
    internal required Transform _heart;
    internal List<UIEffectRefresher> _uiEfectRefreshers = [];
    internal int _maxReviveCount = 2;
    private int _currentReviveCount;
    /// <summary>
    /// Set only while an offer is open; Hide clears it.
    /// </summary>
    private Action<bool, float>? OnReviveEvent;

    public SceneEvent OnShowPanelEvent { get; } = new();

    /// <summary>
    /// A missing entry counts as 1, so a new player has the free revive.
    /// </summary>
    private static bool IsFreeReviveAvailable => Preferences.GetInt(FreeReviveKey, 1) == 1;

    private bool CanPay => ResourceManager.Instance.GetRemainingAmount(ResourceType.Gem_Purple) >= MasterConfig.ReviveGemAmount;

    public void InItCurrentReviveCount(int count) => _currentReviveCount = count;

    public int GetReviveCount() => _currentReviveCount;

    /// <summary>
    /// The callback gets whether the player goes on, and 100 or 0 with it. It may be called before
    /// this method returns, when the limit is reached or the stage is too early for revives. With a
    /// limit of 2, the third fall is refused without a panel.
    /// </summary>
    public void Show(Action<bool, float> isRevived)
    {
        if (_currentReviveCount >= _maxReviveCount
            || !MasterConfig.IsChapterAndStageConditionMet(MasterConfig.ReviveStartingChapterIndex, MasterConfig.ReviveStartingStageIndex))
        {
            isRevived(false, 0);
            return;
        }

        OnReviveEvent = isRevived;
        _holder.SetActive(true);
        SetupButtons();
        _canvasGroup.KillTweens();
        _canvasGroup.SetInput(true);
        _canvasGroup.TweenAlpha(1, 0.4f).From(0).Delay(0.5f).RealTime().OnStart(_bgDissolveTweener.PlayForward);
        // Loops without end, so Hide has to kill it.
        _heart.TweenScale(1.1f, 1).From(1).Loops(-1, LoopType.Yoyo).Ease(Ease.InOutQuad).RealTime();
        After(1.75f, () => _uiEfectRefreshers.ForEach(refresher => refresher.Refresh()), realTime: true);
        OnShowPanelEvent.Invoke();
    }

    /// <summary>A revive that does not count against the battle's limit.</summary>
    public void ReviveUsingIAP() => Answer(true);

    /// <summary>Pays for the open offer with gems that were just bought.</summary>
    public void OnGemPurchaseComplete(bool isPurchaseComplete)
    {
        // Without an open offer the purchase must not spend any gems.
        if (isPurchaseComplete && OnReviveEvent is not null) OnReviveUsingGem();
    }

    protected override void OnStart()
    {
        Hide();
        _reviveButton.OnClick.AddListener(OnClickOldReviveButton);
        _freeReviveButton.OnClick.AddListener(OnClickOldReviveButton);
        _giveUpButton.OnClick.AddListener(() => Answer(false));
        GameManager.OnGameEndEvent += OnGameEnd;
    }

    protected override void OnDestroy() => GameManager.OnGameEndEvent -= OnGameEnd;

    private static void PopIn(Button button, float delay)
    {
        button.Transform.KillTweens();
        button.Transform.TweenScale(1, 0.2f).From(0).Delay(delay).RealTime();
    }

    /// <summary>
    /// Closes an offer that is still open without answering it, since the battle is already
    /// decided.
    /// </summary>
    private void OnGameEnd(bool isWin) => Hide();

    private void SetupButtons()
    {
        _freeReviveButton.Object.SetActive(IsFreeReviveAvailable);
        _reviveButton.Object.SetActive(!IsFreeReviveAvailable);
        _hardCurrencyHolder.SetActive(!IsFreeReviveAvailable);
        (_hardCurrencyText.Content, _hardCurrencyText.Color) = ($"{MasterConfig.ReviveGemAmount}", CanPay ? Color.White : Color.Red);
        PopIn(_reviveButton, 1);
        PopIn(_freeReviveButton, 1);
        // Giving up appears a second after the revive button.
        PopIn(_giveUpButton, 2);
    }

    private void OnClickOldReviveButton()
    {
        if (!IsFreeReviveAvailable)
        {
            OnReviveUsingGem();
            return;
        }

        // The free revive is used up for good before the answer goes out, and Accept still counts
        // it against the battle's limit.
        Preferences.SetInt(FreeReviveKey, 0);
        Accept();
    }

    private void OnReviveUsingGem()
    {
        // The offer stays open when the gems do not suffice, so the player can buy some or give
        // up.
        if (ResourceManager.Instance.SubtractResource(ResourceType.Gem_Purple, MasterConfig.ReviveGemAmount, PlacementType.revive)) Accept();
        else ToastNotificationManager.ShowToast("Not enough gems");
    }

    private void Accept()
    {
        _currentReviveCount++;
        Answer(true);
    }

    /// <summary>
    /// Hide clears the callback, so it is taken out first. It is called last, when the panel is
    /// closed and the state reset, so a second press finds nothing to answer and the listener may
    /// open a new offer.
    /// </summary>
    private void Answer(bool revived)
    {
        var listener = OnReviveEvent;
        Hide();
        listener?.Invoke(revived, revived ? 100 : 0);
    }

    private void Hide()
    {
        OnReviveEvent = null;
        _heart.KillTweens();
        _canvasGroup.ToggleCanvasGroup(false, 0.1f);
        _holder.SetActive(false);
    }
}
