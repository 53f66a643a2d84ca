using NavigationTab;

namespace Cogfall.Playtest;

internal sealed partial class GameHost
{
    /// <summary>Taps a tab of the lobby's bar as soon as nothing covers it, unless it is open already.</summary>
    public void OpenTab(TabType type)
    {
        var bar = TabController.instance!;
        WaitUntil(() => bar.CurrentTabType != TabType.None);
        if (bar.CurrentTabType == type) return;
        var button = bar.Tabs.First(tab => tab.tabType == type).tabButton.Object.Require<Button>();
        WaitUntil(() => CanPress(button), 10, $"the tab {type}");
        Tap(button);
    }
}
