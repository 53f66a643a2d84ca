/*
 * Equip frees the slot, mounts a new instance of the template, and calls Initialize before
 * OnEquip. From then on the slot passes fixed steps to the weapon while IsTriggerHeld is true;
 * WeaponSlotsManager sets that flag and the end of the battle clears it.
 */
namespace Cogfall.Battle;

/// <summary>A mounting point. It drives its weapon while the trigger is held, until the battle ends.</summary>
internal sealed class WeaponSlot : Component
{
    internal SceneObject? Visual;
    internal bool IsTriggerHeld;

    public BaseWeapon? CurrentWeapon { get; private set; }

    public bool IsOccupied() => CurrentWeapon is not null;

    public void Equip(Template weaponTemplate)
    {
        Unequip();
        var mounted = weaponTemplate.InstantiateObject(Transform);
        CurrentWeapon = mounted.Get<BaseWeapon>();
        if (CurrentWeapon is null)
        {
            Log.Error("Equipped prefab has no IWeapon component.");
            mounted.Destroy();
            return;
        }

        CurrentWeapon.Initialize();
        CurrentWeapon.OnEquip(this);
    }

    public void Unequip()
    {
        // The weapon is told before the reference goes; after that the slot counts as free.
        CurrentWeapon?.OnUnequip();
        CurrentWeapon = null;
    }

    protected override void OnWake() => GameManager.OnGameEndEvent += OnGameEnd;

    /// <summary>
    /// The event would otherwise keep calling a destroyed slot.
    /// </summary>
    protected override void OnDestroy() => GameManager.OnGameEndEvent -= OnGameEnd;

    protected override void OnFixedStep()
    {
        if (IsTriggerHeld) CurrentWeapon?.OnUpdate(Clock.FixedStep);
    }

    private void OnGameEnd(bool isWin) => IsTriggerHeld = false;
}
