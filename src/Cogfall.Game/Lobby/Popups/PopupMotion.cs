namespace Cogfall.Lobby;

/// <summary>How the popups of the weapon and equipment tabs come and go.</summary>
internal static class PopupMotion
{
    private const float Seconds = 0.2f;
    private static readonly Vector3 Punch = new(0.1f);

    public static void PopOpen(this CanvasGroup popup)
    {
        popup.KillTweens();
        popup.Object.SetActive(true);
        popup.SetInput(true);
        popup.TweenAlpha(1, Seconds);
        Bounce(popup, Punch);
    }

    /// <summary>A closing popup still stops the pointer but no longer answers it, so a second tap does nothing at all.</summary>
    public static void PopClose(this CanvasGroup popup, Action? onClosed = null)
    {
        popup.KillTweens();
        popup.Interactable = false;
        popup.TweenAlpha(0, Seconds).OnComplete(() =>
        {
            onClosed?.Invoke();
            popup.Object.SetActive(false);
        });
        Bounce(popup, -Punch);
    }

    public static void CloseAtOnce(this CanvasGroup popup)
    {
        popup.KillTweens();
        popup.Alpha = 0;
        popup.Object.SetActive(false);
    }

    private static void Bounce(CanvasGroup popup, Vector3 punch)
    {
        popup.Transform.CompleteTweens();
        popup.Transform.PunchScale(punch, Seconds);
    }
}
