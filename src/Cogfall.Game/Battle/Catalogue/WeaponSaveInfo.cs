/*
 * Counts one weapon's cards and level, and keeps the card count from falling below zero.
 */
namespace Cogfall.Battle;

/// <summary>What the player has of one weapon.</summary>
internal sealed class WeaponSaveInfo
{
    public required string uniqueId;
    public int weaponCardAmount;
    public int level;

    public int GetUnitCardAmount() => weaponCardAmount;

    /// <summary>
    /// Taking 5 cards from 3 leaves 0, so callers must check beforehand that the player can pay.
    /// </summary>
    public void AddWeaponCard(long n) => weaponCardAmount = Math.Max(0, weaponCardAmount.AddHeld(n));

    public void SubtractWeaponCard(int n) => AddWeaponCard(-(long)n);

    public void UpgradeLevel() => level++;

    /// <summary>
    /// WeaponDatabase runs this on each entry it loads, to bring stored numbers back within the
    /// limits.
    /// </summary>
    public void Mend() => (weaponCardAmount, level) = (SaveLimits.Count(weaponCardAmount), SaveLimits.Level(level));
}
