/*
 * Fills the armoury window with a scrolling grid, the summon area and the weapon popup, then wires
 * them to a controller and a deck manager. No cards are made here: both components receive the
 * card template and the holder that copies go into.
 */
namespace Cogfall.Content;

/// <summary>The armoury: a card for every weapon, and the summons.</summary>
internal static class WeaponTab
{
    public static void Build(SceneObject window, SceneObject tabBadge)
    {
        var (_, grid) = window.ScrollingGrid("Armoury", 192, 3, WeaponCard.Size, 18);
        var popups = window.Canvas("Weapon popups", CanvasOrder.Popup);
        var summons = SummonArea.ForWeapons(window, popups);
        WeaponPopup.Build(popups);

        var home = window.ControllerHome("Weapon controller");
        home.Add(new UiWeaponController
        {
            uiArmoryCardInfoPrefab = WeaponCard.Template,
            armoryCardContentHolder = grid.Transform,
            uiSummonSystem = summons.System,
            summonTabHolder = summons.Holder,
            summonButton = summons.Summon,
            maxSummonButton = summons.MaxSummon,
            weaponTabAlert = tabBadge,
        });
        // One hidden object serves as both holders that the deck manager asks for, so cards placed
        // in it stay out of sight.
        var deck = home.Child("Deck").Hidden();
        home.Add(new UiLobbyDeckManager { uiArmoryCardInfoPrefab = WeaponCard.Template, cardsHolder = deck.Transform, cpHolder = deck });
    }
}
