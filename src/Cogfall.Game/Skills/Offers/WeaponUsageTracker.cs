/*
 * Keeps a saved record for each weapon with the number of times it was picked. On waking it loads
 * the list and completes it from the catalogue; after that, each pick event goes through Count,
 * which raises the record and saves the whole list. Readers ask for the unlocked weapons of one
 * kind, or whether a weapon is still new.
 */
namespace Cogfall.Skills;

/// <summary>Counts, across battles, how often each weapon was picked.</summary>
internal sealed class WeaponUsageTracker : SingletonNonpersistent<WeaponUsageTracker>
{
    public const string SaveKey = "WEAPON_USAGE_COUNT_SAVE_KEY";
    private const int PicksUntilFamiliar = 3;

    internal required WeaponDataContainer weaponDataContainer;
    private List<WeaponUsageInfo> weaponUsageInfos = [];

    public List<WeaponUsageInfo> GetSlotWeapons() => Unlocked(needsSlot: true);

    public List<WeaponUsageInfo> GetNonSlotWeapons() => Unlocked(needsSlot: false);

    /// <summary>
    /// A weapon without a record counts as zero picks. With 2 picks it is still new, and the third
    /// ends that.
    /// </summary>
    public bool IsItNewWeapon(UniqueKey weaponKey) => (Find(weaponKey.UniqueId)?.usageCount ?? 0) < PicksUntilFamiliar;

    protected override void OnWake()
    {
        base.OnWake();
        weaponUsageInfos = SaveStore.Load<List<WeaponUsageInfo>>(SaveKey, []);
        weaponUsageInfos.RemoveAll(usage => usage is null);
        // Adds a zero record for a catalogue weapon that the save lacks, because Count passes over
        // an id without a record.
        foreach (var id in weaponDataContainer.AllWeaponData.Select(weapon => weapon.WeaponKey.UniqueId))
        {
            if (Find(id) is null) weaponUsageInfos.Add(new WeaponUsageInfo { weaponId = id });
        }

        SaveStore.Save(SaveKey, weaponUsageInfos);
    }

    protected override void OnStart() => WeaponSlotsManager.OnAddWeaponSkillSelect += Count;

    /// <summary>
    /// The event is static, so a subscription left behind would keep this object alive and
    /// counting.
    /// </summary>
    protected override void OnDestroy() => WeaponSlotsManager.OnAddWeaponSkillSelect -= Count;

    private WeaponUsageInfo? Find(string weaponId) => weaponUsageInfos.Find(usage => usage.weaponId == weaponId);

    /// <summary>A save may still count a weapon that has left the catalogue.</summary>
    private List<WeaponUsageInfo> Unlocked(bool needsSlot)
    {
        var weapons = WeaponDataManager.Instance;
        return weaponUsageInfos.FindAll(usage =>
            weapons.GetWeaponData(usage.weaponId) is not null && weapons.IsUnlocked(usage.weaponId) && weapons.IsWeaponNeedSlot(usage.weaponId) == needsSlot);
    }

    private void Count(string weaponId)
    {
        Find(weaponId)?.usageCount += 1;
        SaveStore.Save(SaveKey, weaponUsageInfos);
    }
}
