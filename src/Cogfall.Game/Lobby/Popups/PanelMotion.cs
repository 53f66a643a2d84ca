namespace Cogfall.Lobby;

/// <summary>How the settings and the stage rewards come and go. It runs in real time, since the settings pause the game.</summary>
internal static class PanelMotion
{
    public static void Open(CanvasGroup group, Transform window, Button closeButton)
    {
        group.KillTween();
        group.TweenAlpha(1, 0.3f).From(0).RealTime();
        group.SetInput(true);
        window.Object.SetActive(true);
        window.CompleteTweens();
        window.PunchScale(new Vector3(0.15f), 0.15f, 3).Ease(Ease.OutBounce).RealTime();
        closeButton.Transform.KillTweens();
        closeButton.Transform.TweenScale(1, 0.25f).From(0).Delay(0.3f).Ease(Ease.OutBack, 3).RealTime();
    }

    public static void Close(CanvasGroup group)
    {
        group.KillTween();
        group.TweenAlpha(0, 0.2f).RealTime();
        group.SetInput(false);
    }
}
