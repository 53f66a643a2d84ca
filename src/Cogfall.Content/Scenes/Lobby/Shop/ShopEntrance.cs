/*
 * Puts a shop and a battle tab at the foot of the lobby screen, with two currency counters at the
 * top and a shortcut to the daily offers. Both tabs act on one hidden window: shop activates it,
 * battle deactivates it. Weapon and equipment rewards fly to the battle tab, as those have no tab
 * here.
 */
namespace Cogfall.Content;

/// <summary>The way into the shop, and the counters that it pays into, for as long as the lobby has no tab bar and top bar of its own.</summary>
internal static class ShopEntrance
{
    public static void Build(SceneObject root, SceneObject screen)
    {
        var shortcut = screen.IconButton("Daily offers", "icons/offer", Tone.Teal, 150).At(Anchor.TopRight, -110, -260);
        var window = screen.Group("Shop window").Hidden();
        window.Picture("lobby/backdrop-plain").Stretched().RaycastTarget = true;

        var (shop, battle) = (Tab("Shop", -1), Tab("Battle", 1));
        var targets = new RewardTargets(Counter(ResourceType.Coin_Gold, 200), Counter(ResourceType.Gem_Purple, 530), shop.Transform, battle.Transform, battle.Transform);
        var menu = ShopTab.Build(window, root, shop.Alert(), targets);

        shop.OnClick.Add(() => window.SetActive(true));
        battle.OnClick.Add(() => window.SetActive(false));
        // Goes through the shop tab's own click, so that the window is opened before the menu is
        // asked to focus.
        shortcut.OnClick.Add(shop.OnClick.Invoke);
        shortcut.OnClick.Add(menu.FocusOnDailyOffers);

        // Each tab is half a screen wide and centred a quarter off the middle, so sides -1 and 1
        // meet without overlapping.
        Button Tab(string name, int side) => screen.TextButton(name, Tone.Panel, Screen.Width / 2f, 230).At(Anchor.Bottom, side * Screen.Width / 4f, 110);

        Transform Counter(ResourceType currency, float x)
        {
            var (row, icon, text) = screen.Picture("ui/pill", 300, 80).At(Anchor.TopLeft, x, -90).Object.Amount(null);
            row.Add(new UIResourceTracker { ResourceType = currency, _icon = icon, _text = text });
            return icon.Transform;
        }
    }
}
