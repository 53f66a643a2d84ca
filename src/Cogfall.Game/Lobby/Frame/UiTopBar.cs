namespace Cogfall.Lobby;

/// <summary>The bar of counters as a whole.</summary>
internal sealed class UiTopBar : Component
{
    internal required CanvasGroup canvasGroup;

    public void HideTopBar() => (canvasGroup.Alpha, canvasGroup.Interactable) = (0, false);

    public void ShowTopBar() => (canvasGroup.Alpha, canvasGroup.Interactable) = (1, true);
}
