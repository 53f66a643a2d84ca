/*
 * Announces through TabEventManager that its tab was opened or closed; Show and Hide leave the
 * window itself alone, which TabController switches.
 */
namespace NavigationTab;

/// <summary>Holds one tab's full-screen window.</summary>
internal sealed class TabPanel(TabType tabType, TabWindow tabWindow) : Component
{
    public TabType TabType => tabType;

    public TabWindow Window => tabWindow;

    public void Show() => TabEventManager.TabSelected(tabType);

    public void Hide() => TabEventManager.TabUnselected(tabType);
}

internal sealed record TabWindow(SceneObject holder, RectTransform rectTransform, CanvasGroup canvasGroup);
