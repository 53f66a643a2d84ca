namespace Cogfall.Lobby;

/// <summary>What a weapon's next level costs, beside what the player holds.</summary>
internal readonly record struct WeaponLevelUp(int Level, int CardsHeld, int CardsNeeded, ResourceType Currency, int CurrencyHeld, int Price)
{
    public bool HasCards => CardsHeld >= CardsNeeded;

    public bool HasCurrency => CurrencyHeld >= Price;

    public bool IsAffordable => HasCards && HasCurrency;

    public float CardShare => CardsHeld / (float)CardsNeeded;

    /// <summary>Priced in <paramref name="currency"/>, or else in the one that the weapon's own rule names.</summary>
    public static WeaponLevelUp Of(WeaponData weapon, ResourceType? currency = null)
    {
        var weapons = WeaponDataManager.Instance;
        var level = weapons.GetWeaponLevelNo(weapon);
        var paidIn = currency ?? weapon.unitUpgradeInfos.First(rule => rule.isResourceType).resourceType;
        return new WeaponLevelUp(
            level, weapons.GetWeaponSelfCardCount(weapon), weapons.GetWeaponSelfCardAmountForUpgrade(weapon, level),
            paidIn, ResourceManager.Instance.GetRemainingAmount(paidIn), weapons.GetWeaponResourceAmountForUpgrade(weapon, level));
    }
}
