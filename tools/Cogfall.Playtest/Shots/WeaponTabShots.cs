/*
 * Walks one lobby host through the weapon tab in a fixed order, each picture building on the taps
 * and balances before it.
 */
using NavigationTab;
using static Cogfall.Playtest.Belongings;

namespace Cogfall.Playtest;

internal sealed class WeaponTabShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InLobby();
        host.OpenTab(TabType.Weapon);
        host.Run(0.6f);
        Shoot(host, "fresh");

        var cards = UiWeaponController.instance!.uiArmoryCardInfos;
        // Even positions get 40 and odd ones 1, so cards[2], opened below, is among those given
        // 40.
        foreach (var (index, card) in cards.Index()) GiveCards(card.myWeaponData!.AssetName, index % 2 == 0 ? 40 : 1);
        SetBalance(ResourceType.Coin_Gold, 900);
        SetBalance(ResourceType.Weapon_Summon, 37);
        host.Tap(cards[2].panelInfoButton);
        host.Run(0.4f);
        Shoot(host, "detail");
        // The detail view is still open here, and only 0.15 passes before the shot, against 0.4
        // after it is closed.
        host.Tap("Max Level");
        host.Run(0.15f);
        Shoot(host, "detail-short");
        host.Tap("Close");
        host.Run(0.4f);
        Shoot(host, "rich");

        host.Tap("Summon");
        host.Run(0.75f);
        Shoot(host, "summon");
        host.Tap("Collect");
        host.Run(0.4f);
        cards[0].Object.GetInParent<ScrollView>()!.VerticalPosition = 0;
        Shoot(host, "locked");
    }
}
