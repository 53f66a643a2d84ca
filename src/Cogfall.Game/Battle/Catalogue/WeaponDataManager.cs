/*
 * Answers questions about weapons from two sources: the container for what exists, and the
 * database for what the player has. Whether a weapon is unlocked is worked out from the current
 * chapter at each call, unless the debug key opens everything. Card changes and upgrades pass
 * through to the database, which saves them. OnWake loads the collection, so it has to run before
 * anything here asks for a level or a card count.
 */
namespace Cogfall.Battle;

/// <summary>The weapon catalogue and the player's collection, for the lobby and the battle alike.</summary>
internal sealed class WeaponDataManager : SingletonNonpersistent<WeaponDataManager>
{
    private const string debugUnlockAllWeaponsKey = "DEBUG_UNLOCK_ALL_WEAPONS_KEY";

    internal required WeaponDatabase _weaponDatabase;
    internal required WeaponDataContainer weaponDataContainer;
    internal required WeaponData PlayerWeaponData;

    public event Action<WeaponData>? OnUpgradeEvent;

    public int DeckSize => 3;

    private static int Chapter => LevelProgressManager.Instance.CurrentChapterIndex;

    /// <summary>The catalogue itself, not a copy.</summary>
    public List<WeaponData> GetAllWeaponDatas() => weaponDataContainer.AllWeaponData;

    public WeaponData? GetWeaponData(string id) => GetAllWeaponDatas().Find(weapon => weapon.WeaponKey.UniqueId == id);

    /// <summary>
    /// An unknown id yields null, and a comparison with null is false, so such a weapon is locked
    /// unless the debug key is set.
    /// </summary>
    public bool IsUnlocked(string uniqueId) => Preferences.HasKey(debugUnlockAllWeaponsKey) || Chapter >= GetWeaponData(uniqueId)?.UnlockChapterIndex;

    public bool IsWeaponNeedSlot(string weaponId) => GetWeaponData(weaponId)?.weaponSlotType == WeaponSlotType.Slot;

    public List<WeaponData> GetUnlockedWeapons() => GetAllWeaponDatas().FindAll(weapon => IsUnlocked(weapon.WeaponKey.UniqueId));

    /// <summary>
    /// Filters the unlocked weapons, so a chapter not yet reached gives an empty list.
    /// </summary>
    public List<WeaponData> GetCurrentChapterUnlockUnitDatas(int chapterIndex) => GetUnlockedWeapons().FindAll(weapon => weapon.UnlockChapterIndex == chapterIndex);

    public List<WeaponData> GetNextChapterUnlockUnitDatas() => GetAllWeaponDatas().FindAll(weapon => weapon.UnlockChapterIndex == Chapter + 1);

    /// <summary>
    /// Asks the catalogue alone, so it also lists weapons that are still locked, in random order.
    /// </summary>
    public List<WeaponData> GetCurrentChapterUnlockWeaponDatas(int chapterIndex) =>
        GetAllWeaponDatas().Where(weapon => weapon.UnlockChapterIndex == chapterIndex).GetShuffle();

    public WeaponSaveInfo? GetUnitSaveInfo(WeaponData? weaponData) => _weaponDatabase.GetUnitSaveInfo(weaponData);

    /// <summary>
    /// Null gives level 0. A weapon without a save entry gets one through this very read, and so
    /// returns its starting level.
    /// </summary>
    public int GetWeaponLevelNo(WeaponData? weaponData) => GetUnitSaveInfo(weaponData)?.level ?? 0;

    /// <summary>
    /// The weapon must not be null here; a missing entry is no problem, as the database makes one.
    /// </summary>
    public int GetWeaponSelfCardCount(WeaponData weaponData) => GetUnitSaveInfo(weaponData)!.weaponCardAmount;

    /// <summary>
    /// First throws if the weapon has no cost in cards, which is why WeaponData demands a cost of
    /// each kind.
    /// </summary>
    public int GetWeaponSelfCardAmountForUpgrade(WeaponData weaponData, int level) =>
        weaponData.unitUpgradeInfos.First(cost => cost.isSelfCardType).GetUpgradeAmount(level);

    public int GetWeaponResourceAmountForUpgrade(WeaponData weaponData, int level) =>
        weaponData.unitUpgradeInfos.First(cost => cost.isResourceType).GetUpgradeAmount(level);

    public void AddUnitCard(UniqueKey weaponKey, int amount, string placement = "") => _weaponDatabase.AddUnitCard(weaponKey, amount);

    public void SubtractUnitCard(UniqueKey weaponKey, int amount, string placement = "") => _weaponDatabase.SubtractUnitCard(weaponKey, amount);

    /// <summary>Paying for it is the caller's business.</summary>
    public void UpgradeUnitCard(WeaponData weaponData)
    {
        _weaponDatabase.UpgradeUnitCard(weaponData);
        // Raised after the database has changed and saved the level, so listeners that ask for it
        // get the new one.
        OnUpgradeEvent?.Invoke(weaponData);
    }

    public void DebugUnlockAllWeapons()
    {
        // Works as a toggle. Only the key's presence counts, not its value, and the log tells the
        // state before the switch.
        var unlocked = Preferences.HasKey(debugUnlockAllWeaponsKey);
        Log.Info(unlocked ? "HasKey" : "HasKey Not");
        if (unlocked) Preferences.DeleteKey(debugUnlockAllWeaponsKey);
        else Preferences.SetInt(debugUnlockAllWeaponsKey, 1);
    }

    protected override void OnWake()
    {
        base.OnWake();
        _weaponDatabase.LoadWeaponSaveInfoData();
    }
}
