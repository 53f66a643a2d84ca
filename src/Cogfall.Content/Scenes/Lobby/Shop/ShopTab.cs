namespace Cogfall.Content;

/// <summary>The shop's window: shelves that scroll under an awning.</summary>
internal static class ShopTab
{
    /// <summary>Fills the window, and adds the shop's managers and popups to the scene. The shop refreshes whenever the window is activated.</summary>
    public static ShopMenu Build(SceneObject window, SceneObject sceneRoot, SceneObject badge, RewardTargets targets)
    {
        var home = ShopServices.Build(sceneRoot, targets);
        var page = window.Group("Shop page");
        var scroll = page.Scroll("Shelves", Screen.Width, Screen.Height - 300).At(0, 50);
        var shelves = scroll.Content.Object;
        shelves.Add(new StackLayout(Axis.Vertical) { Spacing = 30, Padding = new Vector2(0, 120), FitContent = true });
        page.Picture("shop/awning", Screen.Width, 220).At(Anchor.Top, 0, -110);

        var daily = DailyOfferShelf.Build(shelves);

        // Outside the window, so that the badge is right while another tab is open.
        var menu = home.Add(new ShopMenu
        {
            isLobby = true,
            DailyOfferActive = true,
            canvasGroup = page.Add(new CanvasGroup()),
            _scrollRect = scroll,
            upgradeAlertTracker = badge,
            sections = [daily, ChestShelf.Build(shelves), PackShelves.Gold(shelves), PackShelves.Gems(shelves), PackShelves.NoAds(shelves)],
        });
        daily.OnOffersShownEvent.Add(menu.UpdateAlert);

        // Later in the frame, when the menu has started and the page is awake.
        page.Add(new OnEnableCustomEvents()).doOnEnable.Add(() => menu.After(0, () => menu.Show(true), realTime: true));
        return menu;
    }
}
