/*
 * Switches the lobby between tabs. The start tab, the button clicks and calls by type all lead to
 * SwitchTab(Tab), which unselects the old tab, selects the new one, lets the panels raise their
 * events and then has SwitchWindow change the visible window. The selected tab and the tab whose
 * window is shown are kept in separate fields, and both are null until the first switch.
 */
namespace NavigationTab;

/// <summary>The lobby's tab bar: it keeps one button selected and one window on the screen.</summary>
internal class TabController : Component
{
    internal required List<Tab> Tabs;
    internal required CanvasGroup _tabButtonCanvasGroup;
    internal required TabType startTabType;
    internal float WindowMoveDuration = 0.2f;
    private Tab? _selectedTab, _currentTab;

    public static TabController? instance { get => field.OrNull(); private set; }

    public TabType CurrentTabType => _selectedTab?.tabType ?? TabType.None;

    /// <summary>
    /// Throws when no entry of Tabs has this type.
    /// </summary>
    public void SwitchTab(TabType tabType) => SwitchTab(Tabs.First(tab => tab.tabType == tabType));

    /// <summary>Listeners already read the new tab's type, and its window is not yet shown.</summary>
    public virtual void SwitchTab(Tab tab)
    {
        // A click on the open tab ends here and raises no events. Before the first switch the
        // current type is None, so the start tab gets through.
        if (CurrentTabType == tab.tabType) return;
        (var left, _selectedTab) = (_selectedTab, tab);
        left?.tabButton.OnUnselectButton();
        left?.tabPanel.Hide();
        tab.tabButton.OnSelectButton();
        tab.tabPanel.Show();
        // This path never slides; only a direct call to SwitchWindow with instantly false does.
        SwitchWindow(tab, instantly: true);
    }

    public virtual void SwitchWindow(Tab tab, bool instantly)
    {
        if (tab == _currentTab)
        {
            Log.Error("previous == current");
            return;
        }
        (var previous, _currentTab) = (_currentTab, tab);
        var window = tab.tabPanel.Window;
        foreach (var each in Tabs)
        {
            // Killing a slide also drops its completion, which would have hidden the leaving
            // window. The next line therefore hides the other windows itself, and spares only the
            // previous one when it is about to slide out.
            each.tabPanel.Window.rectTransform.Transform.KillTweens();
            if (each != tab && (instantly || each != previous)) each.tabPanel.Window.holder.SetActive(false);
        }
        // An interrupted slide may have left this window off to the side, and a finished one
        // leaves the alpha at 0.
        window.rectTransform.AnchoredPosition = window.rectTransform.AnchoredPosition with { X = 0 };
        window.canvasGroup.Alpha = 1;
        window.holder.SetActive(true);
        // Going from index 1 to index 3 gives side 1, so the new window enters from the right and
        // the old one leaves to the left. The first window has no previous one and does not slide.
        if (!instantly && previous is not null) Slide(previous.tabPanel.Window, window, Math.Sign(Tabs.IndexOf(tab) - Tabs.IndexOf(previous)));
    }

    public virtual void ToggleTab(bool state, float duration) => _tabButtonCanvasGroup.ToggleCanvasGroup(state, duration);

    public virtual void ChangeTabState(bool state) => _tabButtonCanvasGroup.Object.SetActive(state);

    public void HideTabBar() => ChangeTabState(false);

    public void ShowTabBar() => ChangeTabState(true);

    /// <summary>
    /// Reads through the getter, so a controller that OrNull still returns keeps its place.
    /// </summary>
    protected override void OnWake() => instance ??= this;

    protected override void OnStart()
    {
        foreach (var tab in Tabs)
        {
            tab.tabButton.InIt(tab.tabName, tab.tabIcon);
            tab.tabButton.Object.Require<Button>().OnClick.AddListener(() => SwitchTab(tab));
        }
        // By then every screen has subscribed.
        After(0.1f, () => SwitchTab(startTabType), realTime: true);
    }

    /// <summary>The new window comes in from the side on which its button lies.</summary>
    private void Slide(TabWindow leaving, TabWindow entering, int side)
    {
        var distance = side * _tabButtonCanvasGroup.Rect.Size.X;
        entering.rectTransform.TweenAnchoredX(0, WindowMoveDuration).From(distance).Ease(Ease.Linear);
        leaving.rectTransform.TweenAnchoredX(-distance, WindowMoveDuration).From(0).Ease(Ease.Linear).OnComplete(() =>
        {
            leaving.canvasGroup.Alpha = 0;
            leaving.holder.SetActive(false);
        });
    }
}
