/*
 * Keeps the shop's buttons, its badge and the window's input in step. OnStart subscribes to the
 * till and to resource changes, switches the shelves on or off and sets up their buttons. After
 * that a change of currency refreshes the shelves paid in it, and Show(true) refreshes them all;
 * both end in UpdateAlert, as does a click. The Focus methods scroll to a shelf and then make its
 * buttons jump.
 */
namespace Cogfall.Shop;

/// <summary>The shop window: it hands its buttons' clicks to the till, and keeps the buttons and the shop's badge up to date.</summary>
internal sealed class ShopMenu : Component
{
    private const float ScrollSeconds = 0.4f;
    private const float ChestScrollPosition = 0.85f;

    internal bool isLobby;
    internal CanvasGroup? canvasGroup;
    internal ScrollView? _scrollRect;
    internal SceneObject? upgradeAlertTracker;
    internal required List<ShopSectionUI> sections;
    /// <summary>
    /// Read once, in OnStart, so they must be set before the window starts; a later change does not
    /// reach the shelves by itself.
    /// </summary>
    internal bool DailyOfferActive, CommanderCardActive;

    public static event Action? OnPopUpPanelHideEvent;

    public SceneEvent OnShowEvent { get; } = new();

    public bool IsShow { get; private set; } = true;

    public ShopSectionUI? GetShopSection(ShopSectionType type) => sections.Find(section => section.type == type);

    public void Show(bool isActive)
    {
        IsShow = isActive;
        // Input is switched when the fade ends, not when it begins.
        canvasGroup?.TweenAlpha(isActive ? 1 : 0, 0.1f).RealTime().OnComplete(() => canvasGroup.SetInput(isActive));
        if (!isActive)
        {
            OnPopUpPanelHideEvent?.Invoke();
            return;
        }

        // Shelves such as Pack and Gems are in no currency's list, so a change of currency does
        // not refresh them, but this does.
        UpdateShopButtons(sections);
        OnShowEvent.Invoke();
    }

    public void OnShopButtonClick(ShopButton button, ShopResourceType kind, float price)
    {
        ShopManager.Instance!.OnShopButtonClick(button, kind, price);
        UpdateAlert();
    }

    /// <summary>Lights the lobby's badge while a chest or a daily offer calls for it.</summary>
    public void UpdateAlert()
    {
        if (!isLobby) return;
        // A shelf that is switched off lights nothing, even when one of its buttons has an alert.
        upgradeAlertTracker?.SetActive(sections.Exists(section =>
            section is { Object.ActiveSelf: true, type: ShopSectionType.ChestBox or ShopSectionType.DailyOffer }
                && section.buttons.Exists(button => button.IsAlertActive())));
    }

    public void FocusOnChestSlots() => Focus(ShopSectionType.ChestBox, ChestScrollPosition);

    /// <summary>The daily offers are the first shelf.</summary>
    public void FocusOnDailyOffers() => Focus(ShopSectionType.DailyOffer, 1);

    protected override void OnStart()
    {
        ShopManager.Instance!.OnProcessingOverplayEvent += OnProcessingActive;
        ResourceManager.OnResourceChangeEvent += OnResourceChangeEvent;
        ShopManager.Instance.OnIAPDataUpdate();
        foreach (var section in sections)
        {
            foreach (var button in section.buttons) button.onClick += OnShopButtonClick;
            // This must come before UpdateShopButtons below, whose badge check skips the shelves
            // that are off.
            section.Setup(section.type switch
            {
                ShopSectionType.CommanderCard => CommanderCardActive,
                ShopSectionType.DailyOffer => DailyOfferActive,
                _ => true,
            });
        }

        UpdateShopButtons(sections);
        ChestBoxRewardPanelUI.Instance?.OnShowEvent += OnChestPanelShow;
    }

    protected override void OnDestroy()
    {
        ShopManager.Instance?.OnProcessingOverplayEvent -= OnProcessingActive;
        // The event is static and outlives the window, so a subscription left here would keep
        // calling a destroyed one.
        ResourceManager.OnResourceChangeEvent -= OnResourceChangeEvent;
        ChestBoxRewardPanelUI.Instance?.OnShowEvent -= OnChestPanelShow;
    }

    private static void OnProcessingActive(bool isActive) => CommonStuffs.Instance.ShowProcessingOverlay(isActive);

    /// <summary>
    /// A currency that is not listed gives no shelves, and its change then recomputes the badge
    /// alone.
    /// </summary>
    private static ShopSectionType[] SectionsPaidIn(ResourceType currency) => currency switch
    {
        ResourceType.Key_Small or ResourceType.Key_Large => [ShopSectionType.ChestBox],
        ResourceType.Coin_Gold => [ShopSectionType.DailyOffer],

        // Some daily offers cost gems too, and would stay grey until the next visit.
        ResourceType.Gem_Purple => [ShopSectionType.ChestBox, ShopSectionType.Gold, ShopSectionType.CommanderCard, ShopSectionType.DailyOffer],
        _ => [],
    };

    /// <summary>
    /// A shelf that the window lacks comes back as null, and OfType drops it.
    /// </summary>
    private void OnResourceChangeEvent(ResourceType currency) => UpdateShopButtons(SectionsPaidIn(currency).Select(GetShopSection).OfType<ShopSectionUI>());

    private void UpdateShopButtons(IEnumerable<ShopSectionUI> stale)
    {
        foreach (var button in stale.SelectMany(section => section.buttons)) button.Setup();
        UpdateAlert();
    }

    private void OnChestPanelShow(bool isShown)
    {
        // The window gives up its clicks while the chest panel is open. A hidden window is left
        // alone, or closing the panel would make it catch clicks again.
        if (IsShow) canvasGroup?.BlocksRaycasts = !isShown;
    }

    private void Focus(ShopSectionType type, float position)
    {
        if (_scrollRect is not { } scroll) return;
        Tween.To(scroll, () => scroll.VerticalPosition, at => scroll.VerticalPosition = at, position, ScrollSeconds).RealTime().OnComplete(() =>
        {
            // Without such a shelf the list is empty: the window still scrolls, but nothing jumps.
            foreach (var (index, button) in (GetShopSection(type)?.buttons ?? []).Index())
            {
                button.Transform.CompleteTweens();
                // The buttons jump in turn: the first at once, the third after 0.2 seconds.
                button.Transform.PunchScale(new Vector3(0.04f), 0.3f).Delay(index * 0.1f).RealTime();
            }
        });
    }
}
