namespace Cogfall.Content;

/// <summary>Where rewards fly to in the lobby: coins and gems into their counters, the rest into the tab that spends them.</summary>
internal sealed record RewardTargets(Transform Gold, Transform Gems, Transform ShopTab, Transform WeaponTab, Transform EquipmentTab)
{
    public ItemDestinationData[] Destinations =>
    [
        new(SpawnItemType.Coin_Gold, Gold),
        new(SpawnItemType.Gem_Purple, Gems),
        new(SpawnItemType.Key_Small, ShopTab),
        new(SpawnItemType.Key_Large, ShopTab),
        new(SpawnItemType.Weapon_Summon, WeaponTab),
        new(SpawnItemType.UnitCard, WeaponTab),
        new(SpawnItemType.RPG_Summon, EquipmentTab),
        new(SpawnItemType.RPG_Equipment_Sherd, EquipmentTab),
    ];
}
