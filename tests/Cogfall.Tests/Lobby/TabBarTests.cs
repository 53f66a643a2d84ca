/*
 * Drives the lobby's tab bar by taps and by direct calls to SwitchWindow, and checks the events,
 * windows, buttons and resource counters that follow. Bar, OpenWindow and Counters look up the
 * live objects on each use, so they report the state at that moment, even from inside an event
 * handler.
 */
using NavigationTab;

namespace Cogfall.Tests;

public class TabBarTests
{
    private static TabController Bar => TabController.instance!;

    [Fact]
    public void ListenersHearTheOldTabGoAndTheNewOneComeBeforeItsWindowShows()
    {
        using var host = GameHost.InLobby();
        List<string> heard = [];
        // The handlers record the state while the event is being raised. That is how the test sees
        // that the current tab has changed while the old window is still showing.
        Action<TabType> left = tab => heard.Add($"left {tab}"), came = tab => heard.Add($"came {tab}, current {Bar.CurrentTabType}, shown {OpenWindow()}");
        TabEventManager.OnTabUnselected += left;
        TabEventManager.OnTabSelected += came;
        // Battle is already open and the second Weapon tap repeats the first, so only one of the
        // three taps may raise events.
        foreach (var tab in new[] { "Battle", "Weapon", "Weapon" }) host.Tap(tab);
        TabEventManager.OnTabUnselected -= left;
        TabEventManager.OnTabSelected -= came;

        Assert.Equal(["left Battle", "came Weapon, current Weapon, shown Battle"], heard);
        Assert.Equal(TabType.Weapon, OpenWindow());
    }

    [Fact]
    public void QuickTapsLeaveOneButtonRaisedAndTheCountersOfItsTab()
    {
        using var host = GameHost.InLobby();
        Assert.Equal([ResourceType.Coin_Gold, ResourceType.Gem_Purple], Counters().Select(counter => counter.ResourceType));
        // Added before the shop's counters are on show, so the last counter must read the balance
        // when it appears rather than wait for a change.
        ResourceManager.Instance.AddResource(ResourceType.Key_Large, 7);

        host.Tap("Equipment");
        // No time passes between the two taps, so the Equipment button must not stay raised when
        // Shop takes over.
        host.Tap("Shop");
        host.Run(0.5f);

        Assert.Equal(TabType.Shop, OpenWindow());
        Assert.Equal([1.4f, 1, 1, 1], Bar.Tabs.Select(tab => MathF.Round(tab.tabButton.parent.Transform.LocalScale.X, 2)));
        Assert.Equal([300, 200, 200, 200], Bar.Tabs.Select(tab => tab.tabButton.layoutElement.PreferredWidth));
        Assert.Equal([ResourceType.Key_Small, ResourceType.Key_Large], Counters().Skip(2).Select(counter => counter.ResourceType));
        Assert.Equal("7", Counters()[^1]._text.Content);
    }

    [Fact]
    public void ASlidingSwitchShowsBothWindowsAndEndsOnTheNewOne()
    {
        using var host = GameHost.InLobby();
        var (battle, weapons) = (Bar.Tabs[1].tabPanel.Window, Bar.Tabs[2].tabPanel.Window);
        Bar.SwitchWindow(Bar.Tabs[2], instantly: false);
        host.Run(0.1f);
        Assert.True(battle.holder.ActiveSelf);
        // During the slide the windows sit exactly one screen width apart, so they move together
        // without a gap or overlap.
        Assert.Equal(Screen.Width, weapons.rectTransform.AnchoredPosition.X - battle.rectTransform.AnchoredPosition.X, 1f);

        host.Run(0.2f);
        Assert.Equal((TabType.Weapon, 0), (OpenWindow(), weapons.rectTransform.AnchoredPosition.X));
        // Asking for the tab that is already open is answered with a logged error, which the test
        // has to expect.
        Bar.SwitchWindow(Bar.Tabs[2], instantly: true);
        host.ExpectError("previous == current");
    }

    /// <summary>
    /// Throws unless exactly one window is active, so it also checks that no second one is left
    /// open. It can't be used in the middle of a slide, when two are.
    /// </summary>
    private static TabType OpenWindow() => Bar.Tabs.Single(tab => tab.tabPanel.Window.holder.ActiveSelf).tabType;

    private static List<UIResourceTracker> Counters() => Scenes.Find<LobbyTopHolder>()!.Object.GetAllInChildren<UIResourceTracker>();
}
