/*
 * Adds up damage per weapon key in one dictionary for the results screen. AddDamage and ResetData
 * are static but work on the current Instance, which must therefore exist.
 */
namespace Cogfall.GameFlow;

/// <summary>How much damage each weapon has dealt in this battle.</summary>
internal sealed class TotalDamageCalculator : SingletonNonpersistent<TotalDamageCalculator>
{
    public Dictionary<string, WeaponDamageData> WeaponDamageDictionary { get; } = [];

    public float TotalDamageDealt => WeaponDamageDictionary.Values.Sum(entry => entry.Damage);

    /// <summary>
    /// The first hit of a weapon creates its entry. Damage without a key is logged and left out of
    /// the total.
    /// </summary>
    public static void AddDamage(string? weaponKey, float damage)
    {
        if (weaponKey is null) Log.Info("no weapon key");
        else (Instance.GetTowerDamageData(weaponKey) ?? (Instance.WeaponDamageDictionary[weaponKey] = new() { TowerKeyId = weaponKey })).Damage += damage;
    }

    public static void ResetData() => Instance.WeaponDamageDictionary.Clear();

    public WeaponDamageData? GetTowerDamageData(string towerId) => WeaponDamageDictionary.GetValueOrDefault(towerId);

    /// <summary>
    /// Shares are not kept up to date by AddDamage, so call this before reading them. Damage of 30
    /// and 90 gives 0.25 and 0.75, and a total of 0 gives 0 instead of a division by zero.
    /// </summary>
    public void CalculateDamageProportions()
    {
        var total = TotalDamageDealt;
        foreach (var entry in WeaponDamageDictionary.Values) entry.DamageProportion = total > 0 ? entry.Damage / total : 0;
    }
}

internal sealed class WeaponDamageData
{
    public required string TowerKeyId;
    public float Damage, DamageProportion;
}
