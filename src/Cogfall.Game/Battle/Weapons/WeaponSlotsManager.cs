/*
 * On waking it spawns a row of platform slots and equips the default weapons. EquipWeaponUsingKey
 * looks up a weapon's data, asks FreeSlot for a place that suits its type, mounts it, holds the
 * trigger and lists the slot as active. Lookups by key search only that active list, so a slot
 * filled by another route is not found.
 */
namespace Cogfall.Battle;

/// <summary>Finds each weapon its place: under the deck from the outside in, on a drone's perch, or on the miner.</summary>
internal sealed class WeaponSlotsManager : SingletonNonpersistent<WeaponSlotsManager>
{
    internal required Transform PlatformSlotParent;
    internal required Template<WeaponSlot> _weaponSlotPrefab;
    internal int SlotCount = 4;
    internal float _slotXBound;
    internal List<WeaponSlot> _droneSlots = [];
    internal List<UniqueKey> _defaultEquips = [];
    private readonly List<WeaponSlot> weaponSlots = [], _activeSlots = [];
    private bool _shouldEquipLeft = true;

    /// <summary>Gets the weapon's id, also when no slot was free.</summary>
    public static event Action<string>? OnAddWeaponSkillSelect;

    public static bool HasWeapon(UniqueKey key) => GetAllWeaponsWithKey(key).Count > 0;

    public static List<BaseWeapon> GetAllWeaponsWithKey(UniqueKey key) =>
        [.. Instance._activeSlots.Select(slot => slot.CurrentWeapon).OfType<BaseWeapon>().Where(weapon => weapon.WeaponData.WeaponKey == key)];

    public bool IsAllEquippedSlotOccupied() => weaponSlots.TrueForAll(slot => slot.IsOccupied());

    public List<WeaponSlot> GetActiveSlots() => _activeSlots;

    public void EquipWeaponUsingKey(UniqueKey weaponKey)
    {
        // A duplicate leaves before the event is raised, so listeners hear nothing of it.
        if (HasWeapon(weaponKey))
        {
            Log.Info("this weapon is already equipped. Upgrade?");
            return;
        }

        // Missing weapon data and a lack of free slots both end in the else branch.
        if (WeaponDataManager.Instance.GetWeaponData(weaponKey.UniqueId) is { } weapon && FreeSlot(weapon.weaponSlotType) is { } slot)
        {
            // Flips after each successful choice of a slot, whatever its type, so drone and player
            // weapons also change the side that comes next.
            _shouldEquipLeft = !_shouldEquipLeft;
            slot.Equip(weapon.WeaponPrefab);
            slot.IsTriggerHeld = true;
            _activeSlots.Add(slot);
        }
        else
        {
            Log.Error("No free slot available");
        }

        OnAddWeaponSkillSelect?.Invoke(weaponKey.UniqueId);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Four slots with a bound of 3 get a step of 2 and stand at -3, -1, 1 and 3. Below two
        // slots the step is 0, which avoids dividing by zero.
        var step = SlotCount >= 2 ? 2 * _slotXBound / (SlotCount - 1) : 0;
        for (var i = 0; i < SlotCount; i++)
        {
            var slot = _weaponSlotPrefab.Instantiate(PlatformSlotParent);
            (slot.Transform.LocalPosition, slot.Transform.LocalAngle) = (new Vector3(i * step - _slotXBound, 0, 0), 180);
            weaponSlots.Add(slot);
        }

        // Comes last, because platform weapons need the slots made above.
        _defaultEquips.ForEach(EquipWeaponUsingKey);
    }

    private WeaponSlot? FreeSlot(WeaponSlotType type)
    {
        if (type == WeaponSlotType.Drone) return _droneSlots.Find(IsFree);
        // Searching from alternate ends fills four empty slots in the order 0, 3, 1, 2 when only
        // platform weapons are added.
        if (type == WeaponSlotType.Slot) return _shouldEquipLeft ? weaponSlots.Find(IsFree) : weaponSlots.FindLast(IsFree);
        // The remaining types get a new slot on the player each time, without its visual.
        var onPlayer = _weaponSlotPrefab.Instantiate(PlayerController.Instance.Transform);
        onPlayer.Visual?.SetActive(false);
        return onPlayer;

        static bool IsFree(WeaponSlot slot) => !slot.IsOccupied();
    }
}
