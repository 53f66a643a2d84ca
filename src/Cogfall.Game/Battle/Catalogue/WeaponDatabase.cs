/*
 * Keeps the player's weapon entries in one list, found by unique id and saved as a whole. Adding,
 * subtracting and upgrading all fetch their entry through GetUnitSaveInfo, which makes it if
 * needed. Loading must come first: an entry made before it would save a nearly empty list over the
 * stored one.
 */
namespace Cogfall.Battle;

/// <summary>Owns the weapon collection, and saves it at every change.</summary>
internal sealed class WeaponDatabase(WeaponDataContainer _weaponDataContainer) : Component, ISavedStore
{
    private const string _weaponSaveDataKey = "WeaponSaveDataKey";

    private List<WeaponSaveInfo> _weaponSaveInfos = [];

    void ISavedStore.Load() => LoadWeaponSaveInfoData();

    public void LoadWeaponSaveInfoData()
    {
        _weaponSaveInfos = SaveStore.Load(_weaponSaveDataKey, [], SaveLimits.Each<WeaponSaveInfo>(info => info.Mend()));
        // Called for its side effect: each catalogue weapon that has no entry gets one at its
        // starting level.
        if (_weaponSaveInfos.Count < _weaponDataContainer.AllWeaponData.Count) _weaponDataContainer.AllWeaponData.ForEach(weapon => GetUnitSaveInfo(weapon));
    }

    /// <summary>The weapon's entry, made if there is none yet.</summary>
    public WeaponSaveInfo? GetUnitSaveInfo(WeaponData? weaponData)
    {
        if (weaponData is null)
        {
            Log.Error("UnitData is null.");
            return null;
        }

        if (_weaponSaveInfos.Find(info => info.uniqueId == weaponData.WeaponKey.UniqueId) is { } known) return known;
        _weaponSaveInfos.Add(new WeaponSaveInfo { uniqueId = weaponData.WeaponKey.UniqueId, level = weaponData.StartingLevel });
        Save();
        return _weaponSaveInfos[^1];
    }

    public void AddUnitCard(UniqueKey weaponKey, long amount)
    {
        // A key that is not in the catalogue finds null, which is logged and changes no card
        // count.
        GetUnitSaveInfo(_weaponDataContainer.AllWeaponData.Find(weapon => weapon.WeaponKey.UniqueId == weaponKey.UniqueId))?.AddWeaponCard(amount);
        Save();
    }

    /// <summary>
    /// Widened before the sign is turned, because the lowest int has no positive counterpart.
    /// </summary>
    public void SubtractUnitCard(UniqueKey weaponKey, int amount) => AddUnitCard(weaponKey, -(long)amount);

    public void UpgradeUnitCard(WeaponData? weaponData)
    {
        if (weaponData is null) Log.Info("UnitData is null.");
        else GetUnitSaveInfo(weaponData)!.UpgradeLevel();
        Save();
    }

    private void Save() => SaveStore.Save(_weaponSaveDataKey, _weaponSaveInfos);
}
