using NavigationTab;

namespace Cogfall.Playtest;

/// <summary>Spends what battles paid as an ordinary player would: all of it, soon, and evenly. It acts only through the pointer.</summary>
internal static class LobbyBot
{
    private static RpgEquipmentManager Equipment => RpgEquipmentManager.Instance;

    /// <summary>Starts in the lobby with no popup of a tab open, and ends on the battle tab.</summary>
    public static void SpendRewards(GameHost host)
    {
        host.OpenTab(TabType.Weapon);
        Summon(host, UiWeaponController.instance!);
        host.OpenTab(TabType.Equipment);
        var tab = UiRpgEquipmentManager.instance!;
        Summon(host, tab);
        Merge(host);
        if (tab.equipBestButton.Interactable) host.Tap("Equip Best");

        // Slots and weapons draw on the same gold, so they take turns.
        while (UpgradeLowestSlot(host) | LevelCheapestWeapon(host))
        {
        }

        host.OpenTab(TabType.Battle);
    }

    private static void Summon(GameHost host, SummoningTab tab)
    {
        while (tab.summonButton.Interactable)
        {
            host.Tap(tab.maxSummonButton.Interactable ? "Max Summon" : "Summon");
            host.Tap("Collect");
            host.WaitUntil(() => tab.summonTabHolder.ActiveSelf);
        }
    }

    private static void Merge(GameHost host)
    {
        while (UiRpgEquipmentMergeController.GetGroupedEquipments(Equipment.GetPlayerAllEquipments())
            .Exists(triple => UiRpgEquipmentMergeController.IsMergeable(triple[0].tierNo)))
        {
            host.Tap("Merge");
            host.Tap("Collect");
        }
    }

    private static bool UpgradeLowestSlot(GameHost host)
    {
        var slot = UiRpgEquipmentManager.instance!.uiSelectedEquipmentInfos
            .Where(cell => Equipment.IsEquipmentUpgradeAvailable(cell.GetRpgEquipmentSaveInfo()))
            .MinBy(cell => Equipment.SlotLevelOf(cell.GetRpgEquipmentSaveInfo()!));
        if (slot is null) return false;
        host.OpenTab(TabType.Equipment);
        host.Tap(slot.Object.Name);
        host.Tap("Upgrade");
        host.Tap("Close");
        return true;
    }

    private static bool LevelCheapestWeapon(GameHost host)
    {
        var card = UiWeaponController.instance!.uiArmoryCardInfos.Where(card => card.IsUpgradeAvailable()).MinBy(card => WeaponLevelUp.Of(card.myWeaponData!).Price);
        if (card is null) return false;
        host.OpenTab(TabType.Weapon);
        host.ScrollToAndTap(card.upgradeButton);
        return true;
    }
}
