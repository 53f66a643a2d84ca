using NavigationTab;

namespace Cogfall.Content;

internal static class LobbyScene
{
    public static void Build(SceneObject root)
    {
        var screen = root.Canvas("Lobby", CanvasOrder.Screen);
        var bars = root.Canvas("Bars", CanvasOrder.Bars);
        var tabs = TabBar.Build(bars, screen);
        var counters = TopBar.Build(bars);

        var targets = new RewardTargets(counters.Gold, counters.Gems, tabs.Shop.Icon, tabs.Weapon.Icon, tabs.Equipment.Icon);
        var shop = ShopTab.Build(tabs.Shop.Window, root, tabs.Shop.Badge, targets);
        WeaponTab.Build(tabs.Weapon.Window, tabs.Weapon.Badge);
        EquipmentTab.Build(tabs.Equipment.Window, tabs.Equipment.Badge);

        tabs.Battle.Window.TextButton("PLAY", Tone.Brass, 540, 200, 120).Named("Play").At(0, -500)
            .OnClick.Add(() => SceneLoader.Instance.LoadScene(SceneType.Gameplay, null, true));
        var shortcut = tabs.Battle.Window.IconButton("Daily offers", "icons/offer", Tone.Teal, 150).At(Anchor.TopRight, -110, -260);
        shortcut.OnClick.Add(() => tabs.Controller.SwitchTab(TabType.Shop));
        shortcut.OnClick.Add(shop.FocusOnDailyOffers);

        root.Child("Manager").Add(new LobbyManager
        {
            allGraphicRaycasters = root.GetAllInChildren<Canvas>(includeInactive: true),
            lobbyBgMusicBgKey = Sound.Key("lobby"),
        });
    }
}
