namespace NavigationTab;

/// <summary>Tells the lobby's screens which tab is open. The events outlive the scene, so listeners must unsubscribe.</summary>
internal static class TabEventManager
{
    public static event Action<TabType>? OnTabSelected, OnTabUnselected;

    public static void TabSelected(TabType tabType) => OnTabSelected?.Invoke(tabType);

    public static void TabUnselected(TabType tabType) => OnTabUnselected?.Invoke(tabType);
}
