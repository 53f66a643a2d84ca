/*
 * Creates the bottom bar with a button and a window for each of the four tabs, and registers each
 * pair with one TabController. Build makes the controller with an empty list, and its local Add
 * fills that list as each page is made. The record that comes back gives the lobby each page's
 * window, badge and icon, so that the tab screens can be built into them afterwards.
 */
using NavigationTab;

namespace Cogfall.Content;

/// <summary>The four buttons along the lobby's bottom edge, and the windows that they open.</summary>
internal sealed record TabBar(TabController Controller, TabBar.Page Shop, TabBar.Page Battle, TabBar.Page Weapon, TabBar.Page Equipment)
{
    /// <summary>
    /// The bar is as tall as a selected button, which leaves 50 above the unselected ones.
    /// </summary>
    private const int Height = 200, SelectedHeight = 250;

    public static TabBar Build(SceneObject bars, SceneObject screen)
    {
        // Half the height, 125, puts the bar's lower edge exactly on the bottom of the screen.
        var bar = bars.Group("Tab bar", Screen.Width, SelectedHeight).At(Anchor.Bottom, 0, SelectedHeight / 2f);
        bar.Add(new StackLayout(Axis.Horizontal) { Align = new Vector2(0.5f, 1) });
        // The controller has to exist before the first Add. Its start tab must agree with the one
        // window that is built active, in Window.
        var controller = bars.Add(new TabController { Tabs = [], _tabButtonCanvasGroup = bar.Add(new CanvasGroup()), startTabType = TabType.Battle });
        // Arguments are evaluated from left to right, so this order is also that of the buttons
        // and of the controller's list.
        return new TabBar(controller, Add(TabType.Shop), Add(TabType.Battle), Add(TabType.Weapon), Add(TabType.Equipment));

        Page Add(TabType type)
        {
            var window = Window(screen, type);
            var button = Button(bar, type);
            var panel = window.Add(new TabPanel(type, new TabWindow(window, window.Rect, window.Add(new CanvasGroup()))));
            // Only the weapon tab's caption differs from its enum name. The icon uses the plain
            // name in lower case, such as "icons/tab-weapon".
            controller.Tabs.Add(new Tab(type, panel, button, type == TabType.Weapon ? "Weapons" : $"{type}", Art.Get($"icons/tab-{type}".ToLowerInvariant())));
            return new Page(window, button.Object.Require<Button>().Alert().At(Anchor.TopRight, -42, -14), button.tabIcon.Transform);
        }
    }

    private static SceneObject Window(SceneObject screen, TabType type)
    {
        var window = screen.Group($"{type} window");
        var isHome = type == TabType.Battle;
        window.Picture(isHome ? "lobby/backdrop" : "lobby/backdrop-plain").Stretched();
        var gear = isHome ? window.Icon("lobby/far-gear", 326).At(-470, -330) : window.Icon("lobby/far-gear", 408).At(400, 600);
        gear.Object.Add(new RotateAlways { Speed = float.DegreesToRadians(6) });
        // Only the battle window starts active. The other three are filled while inactive, so code
        // that searches the lobby must include inactive objects.
        window.SetActive(isHome);
        return window;
    }

    private static TabButton Button(SceneObject bar, TabType type)
    {
        var plate = bar.Picture("ui/tab", Screen.Width / 4f, Height).Named($"{type}");
        // This listener only plays the click sound; it does not switch tabs.
        plate.Object.Add(new Button { Image = plate }).OnClick.Add(() => Sound.Play("tab"));
        var highlight = plate.Object.Picture("ui/tab-selected").Stretched().Tinted(Color.Clear);
        // Icon and name hang from one point of zero size, so moving this group moves them
        // together.
        var content = plate.Object.Group("Content", 0, 0).At(0, 0);
        // The highlight is built clear and the name lilac, which are the second entries of the two
        // colour lists. The first entries therefore belong to the other state.
        return plate.Object.Add(new TabButton(type)
        {
            parent = content.Rect,
            tabIcon = content.Icon(null, 116).At(0, 18),
            buttonName = content.Label("", 38, 210).At(0, -66).Tinted(Palette.Lilac),
            bgImage = highlight,
            bgColors = [Color.White, Color.Clear],
            textColors = [Color.White, Palette.Lilac],
            layoutElement = plate.Object.Add(new LayoutElement { PreferredWidth = 200, Flexible = 1 }),
            unselectedHeight = Height,
            selectedHeight = SelectedHeight,
        });
    }

    /// <summary>What a tab's screen is given: its window, the badge on its button, and the icon that its rewards fly to.</summary>
    internal sealed record Page(SceneObject Window, SceneObject Badge, Transform Icon);
}
