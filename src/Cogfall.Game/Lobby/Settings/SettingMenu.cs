/*
 * Opens and closes the settings panel and links its rows, buttons and quit prompt to the rest of
 * the game. Show loads the stored values and Hide saves them, and both end in SetOpen, which
 * records the state, tells listeners and then sets the pause. A tap or drag on a row travels
 * through the menu's own events, tagged with the row's type, to SettingManager and to whoever else
 * has subscribed. OnStart must have run before the first Show, because it fetches the manager that
 * Show uses.
 */
using Utilities;

namespace CommonStuff;

/// <summary>The settings panel. The game is paused while it is open.</summary>
internal sealed class SettingMenu : StaticInstance<SettingMenu>
{
    internal required Button closeButton, quitWantToButton, quitPromtpNoButton, quitPromtpYesButton;
    internal required Button privacyPolicy, discordButton, yourDataButton;
    internal required CanvasGroup canvasGroup, quitPromtpCanvasGroup;
    internal required Transform holderTransform;
    internal required Text versionText;
    internal required List<SettingMenuItemInfo> SettingItemInfos;
    internal required WebLinks links;
    private SettingManager settingManager = null!;

    public event Action<SettingItemType>? OnItemButtonClicked;

    public event Action<SettingItemType, float>? OnItemValueChange;

    public event Action<bool>? OnMenuShowEvent;

    public event Action? OnClickRetreatEvent, OnClickDiscordEvent;

    public bool isActive { get; private set; }

    /// <summary>Closing the panel resumes the game, so it must not open over anything that needs the pause.</summary>
    private static bool IsBattleWaiting => GameManager.Current?.GameState is GameState.SkillChoice or GameState.Revive or GameState.GameEnd;

    /// <summary>Opens the panel, or closes it if it is open.</summary>
    public void Show()
    {
        if (isActive)
        {
            // The open check comes before the battle check, so a panel that is already open can
            // still be closed while a choice, a revive or the end screen is up.
            Hide();
            return;
        }
        // Without a current GameManager the state is null, which matches none of the waiting
        // states, so the panel opens.
        if (IsBattleWaiting) return;
        settingManager.LoadData();
        // Looked up at each opening, so a handler that is set or removed later is reflected the
        // next time.
        yourDataButton.Object.SetActive(StudioHelper.OnClickYourData is not null);
        PanelMotion.Open(canvasGroup, holderTransform, closeButton);
        SetOpen(true);
    }

    public void Hide()
    {
        // Without this check, a call on a closed panel would save, tell listeners and lift a pause
        // that the panel never asked for.
        if (!isActive) return;
        settingManager.SaveData();
        PanelMotion.Close(canvasGroup);
        quitPromtpCanvasGroup.ToggleCanvasGroup(false, 0.1f);
        SetOpen(false);
    }

    public SettingMenuItemInfo? GetItemInfo(SettingItemType itemType) => SettingItemInfos.Find(info => info.ItemType == itemType);

    /// <summary>
    /// A type that has no row is ignored.
    /// </summary>
    public void SetItemValue(SettingItemType itemType, float value) => GetItemInfo(itemType)?.MenuItem.SetValue(value);

    public void SetupForLobby() => SetLayout(inBattle: false);

    public void SetupForGameplay() => SetLayout(inBattle: true);

    public void OnClickDiscord()
    {
        Application.OpenWebPage(links.PlayersGroup);
        OnClickDiscordEvent?.Invoke();
    }

    protected override void OnStart()
    {
        settingManager = SettingManager.Instance!;
        foreach (var (itemType, row) in SettingItemInfos)
        {
            // A row does not know its type, so the closure adds the itemType of its own turn of
            // the loop.
            row.OnButtonClicked += () => OnItemButtonClicked?.Invoke(itemType);
            row.OnValueChanged += value => OnItemValueChange?.Invoke(itemType, value);
        }
        OnItemButtonClicked += settingManager.OnItemButtonClicked;
        OnItemValueChange += settingManager.OnItemValueChange;
        versionText.Content = $"Version {Application.Version}";
        closeButton.OnClick.AddListener(Hide);
        quitWantToButton.OnClick.AddListener(() => ShowQuitPrompt(true));
        quitPromtpNoButton.OnClick.AddListener(() => ShowQuitPrompt(false));
        quitPromtpYesButton.OnClick.AddListener(Retreat);
        discordButton.OnClick.AddListener(OnClickDiscord);
        privacyPolicy.OnClick.AddListener(() => Application.OpenWebPage(links.Privacy));
        yourDataButton.OnClick.AddListener(() => StudioHelper.OnClickYourData?.Invoke());
    }

    // The window can be closed with the panel still open.
    protected override void OnQuit()
    {
        if (isActive) settingManager.SaveData();
    }

    private void SetLayout(bool inBattle)
    {
        quitWantToButton.Object.SetActive(inBattle);
        // The privacy link shows in the lobby only, while the players' group shows in both
        // layouts; either needs an address that counts as a web page.
        privacyPolicy.Object.SetActive(!inBattle && Application.IsWebPage(links.Privacy));
        discordButton.Object.SetActive(Application.IsWebPage(links.PlayersGroup));
    }

    private void SetOpen(bool isOpen)
    {
        // Set before the event, so that a listener reading isActive sees the new state. The pause
        // changes only after the listeners have run.
        isActive = isOpen;
        OnMenuShowEvent?.Invoke(isOpen);
        TimeManager.Instance.SetGamePauseState(isOpen);
        StudioHelper.GamePauseButtonClicked(isOpen);
    }

    private void ShowQuitPrompt(bool show)
    {
        quitPromtpCanvasGroup.ToggleCanvasGroup(show, 0.1f);
        // Finishes a punch that is still running, so that the new one starts from the resting
        // scale.
        quitPromtpCanvasGroup.Transform.CompleteTweens();
        // The prompt swells by 0.1 when it appears and shrinks by 0.1 when it goes. It runs in
        // real time because the game is paused meanwhile.
        quitPromtpCanvasGroup.Transform.PunchScale(new Vector3(show ? 0.1f : -0.1f), 0.2f).RealTime();
        holderTransform.Object.SetActive(!show);
    }

    private void Retreat()
    {
        // Hiding first saves the settings and lifts the pause before the listeners act on the
        // retreat.
        Hide();
        OnClickRetreatEvent?.Invoke();
    }
}
