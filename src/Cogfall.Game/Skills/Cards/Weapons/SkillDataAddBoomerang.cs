/*
 * Mounts the weapon through the base class, then applies its spawn delay as a buff under the
 * weapon's key.
 */
namespace SkillChoiceSystem;

internal sealed class SkillDataAddBoomerang : SkillDataAddWeapon
{
    public float SpawnDelay { get; init; } = 5;

    public override void OnActivate()
    {
        base.OnActivate();
        StatManager.ApplyWeaponBuff(WeaponKey, StatBuffKeys.Boomerang_Spawn_Delay, SpawnDelay);
    }
}
