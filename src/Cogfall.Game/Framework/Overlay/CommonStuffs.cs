/*
 * Holds the overlay that scenes share, reached through Instance once it has woken. Plain fades and
 * flashes drive one image and one stored tween, so a new one replaces the last; the circular wipe
 * is left to UITransition and runs apart from them. CheckInternet and HideNoInternetPanel form a
 * loop that keeps touches blocked until the device is online.
 */
namespace Cogfall.Framework;

/// <summary>The canvas over every scene: fades, flashes, the wipe, the processing blocker and the message panels.</summary>
internal sealed class CommonStuffs : Component
{
    private const float PanelFade = 0.2f;

    internal required UITransition UITransition;
    internal required UIFocus UIFocus;
    internal required Canvas graphicRaycaster;
    internal required SceneObject handUI;
    internal required Image fadeImg;
    internal required CanvasGroup ProcessingOverlay;
    internal required CanvasGroup NoInternetPanel;
    internal required CommonMsgPanel CommonMsg;
    private Tween _fadeTween;

    public static event Action? OnFlashEvent;

    public static CommonStuffs Instance { get; private set; } = null!;

    public static void KillTween(Tween tween) => tween.Kill();

    /// <summary>
    /// Fades the colour in, not the scene: alpha goes from 0 to 1, so the screen ends up covered.
    /// FadeOut uncovers it.
    /// </summary>
    public void FadeIn(Color fadeColor, float duration, float delay = 0, Action? OnComplete = null) =>
        Fade(fadeColor.WithAlpha(0), 1, duration, delay, OnComplete).Ease(Ease.Linear).RealTime();

    public void FadeOut(Color fadeColor, float duration, float delay = 0, Action? OnComplete = null) =>
        Fade(fadeColor.WithAlpha(1), 0, duration, delay, OnComplete).Ease(Ease.Linear);

    /// <summary>
    /// Starts at the colour's own alpha and fades to 0. OnFlashEvent is raised during this call,
    /// without waiting for the delay.
    /// </summary>
    public void Flash(Color color, float delay, float duration, int repeat, Action? OnComplete = null)
    {
        Fade(color, 0, duration, delay, OnComplete).Loops(repeat).RealTime();
        OnFlashEvent?.Invoke();
    }

    public void FadeInCircular(float duration, float delay = 0, Action? OnComplete = null) => UITransition.FadeIn(duration, delay, OnComplete);

    public void FadeOutCircular(float duration, float delay = 0, Action? OnComplete = null) => UITransition.FadeOut(duration, delay, OnComplete);

    public void OnLoadLobby() => graphicRaycaster.ReceivesInput = true;

    public void OnLoadLevel(int index) => graphicRaycaster.ReceivesInput = false;

    public void ToggleHandUI(bool state) => handUI.SetActive(state);

    /// <summary>Blocks or releases every touch at once; the picture follows.</summary>
    public void ShowProcessingOverlay(bool state)
    {
        if (state) ProcessingOverlay.Object.SetActive(true);

        // A hide that ended after this call would let touches through.
        ProcessingOverlay.KillTweens();
        // One callback serves both ways: after a show the object is already active, and after a
        // hide it is switched off only once the picture has faded.
        ProcessingOverlay.TweenAlpha(state ? 1 : 0, PanelFade).RealTime().OnComplete(() => ProcessingOverlay.Object.SetActive(state));
        ProcessingOverlay.BlocksRaycasts = state;
    }

    public void CheckInternet()
    {
        // When offline, the blocker stays up behind the panel; only a later check that finds a
        // connection releases it.
        ShowProcessingOverlay(true);
        if (Application.IsOnline())
        {
            ShowProcessingOverlay(false);
            return;
        }

        NoInternetPanel.TweenAlpha(1, PanelFade);
        NoInternetPanel.BlocksRaycasts = true;
    }

    /// <summary>
    /// The panel keeps blocking touches until it has faded, then the check runs again and brings it
    /// back if there is still no connection.
    /// </summary>
    public void HideNoInternetPanel() => NoInternetPanel.TweenAlpha(0, PanelFade).OnComplete(() =>
    {
        NoInternetPanel.BlocksRaycasts = false;
        CheckInternet();
    });

    protected override void OnWake()
    {
        // The first to wake stays the instance and later ones destroy their own objects; one that
        // is no longer alive is replaced.
        if (Instance.IsAlive()) Object.Destroy();
        else Instance = this;
    }

    private Tween Fade(Color from, float toAlpha, float duration, float delay, Action? onComplete)
    {
        // The start colour is set at once, before any delay, so a delayed FadeOut keeps the screen
        // covered while it waits.
        fadeImg.Color = from;
        KillTween(_fadeTween);
        return _fadeTween = fadeImg.TweenAlpha(toAlpha, duration).Delay(delay).OnComplete(onComplete);
    }
}
