/*
 * Lets the player pick a language and applies it on closing. _currentLanguageType is the stored
 * choice, and _currentItem is the row tapped since the list was last closed, or null. Hide with a
 * tapped row stores its language, starts the scene loader and closes the settings; without one it
 * only closes the list.
 */
namespace Cogfall.Lobby;

/// <summary>The language list. A tap marks a row; closing the list then stores the choice and reloads the lobby.</summary>
internal sealed class SettingLanguageMenu : Component
{
    internal const string _languageKey = "qy_language";

    /// <summary>
    /// Indexed by the number of LocalizedLanguage, so both must keep the same order:
    /// Chinese_Simplified is 7 and finds ZH-CN here. A new language needs an entry in each.
    /// </summary>
    private static readonly string[] Codes = ["EN", "KO", "FR", "DE", "RU", "PT", "TR", "ZH-CN", "ZH-TW", "JA", "ID", "ES", "IT"];

    internal required CanvasGroup _canvasGroup;
    internal required Button _exitButton;
    internal required ScrollView _scrollRect;
    internal required List<UILanguageItem> _uiLanguageItemList;
    private LocalizedLanguage _currentLanguageType;
    private UILanguageItem? _currentItem;

    public void SwitchLanguage(LocalizedLanguage languageType)
    {
        _currentLanguageType = languageType;
        Preferences.SetInt(_languageKey, (int)languageType);
        Log.Info(Codes.ElementAtOrDefault((int)languageType) ?? "");
    }

    public void Show()
    {
        _canvasGroup.ToggleCanvasGroup(true, 0.1f);
        _exitButton.Transform.TweenScale(1, 0.3f).From(0).Delay(0.6f).Ease(Ease.OutBack).RealTime();
        Tween.Value(_scrollRect, 0, 1, 0.4f, position => _scrollRect.VerticalPosition = position).RealTime();
        // Marks the stored language without setting _currentItem, so that closing the list
        // untouched reloads nothing.
        Highlight(_currentLanguageType);
    }

    public void Hide()
    {
        (var chosen, _currentItem) = (_currentItem, null);
        _canvasGroup.ToggleCanvasGroup(false, 0.1f);
        if (chosen is null)
        {
            // The button's growth starts only after 0.6 seconds, so on a quick close it would
            // still appear unless it is stopped here.
            _exitButton.Transform.KillTweens();
            _exitButton.Transform.LocalScale = Vector3.Zero;
            return;
        }
        // Any tapped row leads here, even that of the language already in use, and so reloads as
        // well.
        SwitchLanguage(chosen.LanguageType);
        SceneLoader.Instance.Initialize(null);
        CommonStuff.SettingMenu.Instance?.Hide();
    }

    protected override void OnStart()
    {
        SwitchLanguage((LocalizedLanguage)Preferences.GetInt(_languageKey));
        foreach (var row in _uiLanguageItemList) row.OnSelectEvent += OnRowSelected;
        _exitButton.OnClick.AddListener(Hide);
    }

    private void OnRowSelected(UILanguageItem row)
    {
        _currentItem = row;
        Highlight(row.LanguageType);
    }

    private void Highlight(LocalizedLanguage language) => _uiLanguageItemList.ForEach(row => row.SetActiveState(row.LanguageType == language));
}
