/*
 * Reports a tap on the row to its listeners and leaves its own look alone until the menu calls
 * SetActiveState.
 */
namespace Cogfall.Lobby;

/// <summary>One row of the language list.</summary>
internal sealed class UILanguageItem(LocalizedLanguage _languageType, Image _activeBG) : Component
{
    /// <summary>
    /// Read before any flash starts, so each flash from white ends in the true colour.
    /// </summary>
    private readonly Color _originalColor = _activeBG.Color;

    public event Action<UILanguageItem>? OnSelectEvent;

    public LocalizedLanguage LanguageType => _languageType;

    public void OnSelect() => OnSelectEvent?.Invoke(this);

    public void SetActiveState(bool isActive)
    {
        _activeBG.Object.SetActive(isActive);
        _activeBG.CompleteTweens();
        _activeBG.TweenColor(_originalColor, 0.1f).From(Color.White).RealTime();
        if (!isActive) return;
        // Ends a punch that is still running, so that quick taps do not start from a distorted
        // scale.
        Transform.CompleteTweens();
        Transform.PunchScale(new Vector3(0.1f), 0.3f).RealTime();
    }
}
