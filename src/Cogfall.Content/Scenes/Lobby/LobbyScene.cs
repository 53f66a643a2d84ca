/*
 * Assembles the lobby in order of dependence. The bars come first, because the tab screens are
 * built into their windows and the rewards fly to their icons. The popups and feature unlocks
 * follow, and the manager ends the work.
 */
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

        var popups = root.Canvas("Lobby popups", CanvasOrder.Popup);
        BattleTab.Build(tabs.Battle.Window, popups);
        var chapterPopup = ChapterPopup.Build(popups);
        FeatureUnlocks.Build(root, tabs.Battle.Window, OpenDailyOffers, chapterPopup);
        SettingsPanel.ForLobby(root);

        // This must stay last: it collects the canvases that exist now, including those inside
        // inactive tab windows, and would miss later ones.
        root.Child("Manager").Add(new LobbyManager
        {
            UiLevelUpManager = chapterPopup,
            allGraphicRaycasters = root.GetAllInChildren<Canvas>(includeInactive: true),
            lobbyBgMusicBgKey = Sound.Key("lobby"),
        });

        void OpenDailyOffers()
        {
            // The shop tab is opened first, as its window may be inactive until then.
            tabs.Controller.SwitchTab(TabType.Shop);
            shop.FocusOnDailyOffers();
        }
    }
}
