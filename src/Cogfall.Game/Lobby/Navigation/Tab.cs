namespace NavigationTab;

/// <summary>One entry of the tab bar.</summary>
internal sealed record Tab(TabType tabType, TabPanel tabPanel, TabButton tabButton, string tabName, Sprite tabIcon);
