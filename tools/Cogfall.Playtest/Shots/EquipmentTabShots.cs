/*
 * Walks the equipment tab from a fresh save to a full one, with each step building on the items
 * and balances left by those before. Early shots show the bare tab and a slot's details; then
 * items and currency are handed out, and summoning, merging, equipping, upgrading and recycling
 * follow. Reveal covers buttons whose result is closed with Collect, and Open covers the details
 * of a single item.
 */
using NavigationTab;
using static Cogfall.Playtest.Belongings;

namespace Cogfall.Playtest;

internal sealed class EquipmentTabShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InLobby();
        host.OpenTab(TabType.Equipment);
        host.Run(0.6f);
        Shoot(host, "fresh");
        host.Tap("Slot helmet");
        host.Run(0.4f);
        Shoot(host, "detail-short");
        host.Tap("Close");

        GiveRandomItems(60);
        var (better, worse) = (GiveItem("prism-lance", tier: 5), GiveItem("mole-claws"));
        SetBalance(ResourceType.Coin_Gold, 12_500);
        SetBalance(ResourceType.RPG_Equipment_Sherd, 240);
        SetBalance(ResourceType.RPG_Summon, 54);
        Reveal(host, "Max Summon", "max-summon");
        Reveal(host, "Summon", "summon");
        Reveal(host, "Merge", "merge");
        Open(host, better, "detail-better");
        host.Tap("Equip");
        host.Tap("Upgrade");
        host.Run(0.15f);
        Shoot(host, "detail-worn");
        host.Tap("Close");
        host.Tap("Equip Best");
        host.Tap("Sort");
        SetBalance(ResourceType.RPG_Summon, 36);
        // Merging and Equip Best come before this, so a spare is looked up afresh: the first
        // unworn item of tier 1, or the mole claws when there is none.
        Open(host, Items.Find(item => item.tierNo == 1 && !item.isSelected) ?? worse, "detail-worse");
        host.Tap("Recycle");
        host.Run(0.4f);
        Shoot(host, "recycle");
        host.Tap("Confirm Recycle");
        host.Run(0.4f);
        // Position 1 is the top, so the tab is shot from its start.
        Scenes.FindAll<ScrollView>().ForEach(view => view.VerticalPosition = 1);
        Shoot(host, "rich");

        for (var i = 0; i < 3; i++) GiveItem("ironhorn", tier: 4);
        LobbyBot.SpendRewards(host);
        host.OpenTab(TabType.Equipment);
        Reveal(host, "Merge", "merge-nothing");
    }

    private void Reveal(GameHost host, string button, string shot)
    {
        host.Tap(button);
        host.Run(shot == "summon" ? 1.1f : 1.6f);
        Shoot(host, shot);
        host.Tap("Collect");
        host.Run(0.4f);
    }

    private void Open(GameHost host, RpgEquipmentSaveInfo item, string shot)
    {
        // The tab must be open and list the item, as the result of the lookup is used without a
        // check.
        host.ScrollToAndTap(UiRpgEquipmentManager.instance!.GetUiRpgEquipmentInfo(item)!.button);
        host.Run(0.4f);
        Shoot(host, shot);
    }
}
