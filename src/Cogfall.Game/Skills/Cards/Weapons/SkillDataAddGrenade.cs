/*
 * Mounts the weapon, then applies the starting wait as a buff, from which each pick of
 * SkillDataReduceGrenadeDelay takes 1.
 */
namespace SkillChoiceSystem;

internal sealed class SkillDataAddGrenade : SkillDataAddWeapon
{
    /// <summary>Seconds between grenades.</summary>
    public float SpawnDelay { get; init; } = 5;

    public override void OnActivate()
    {
        base.OnActivate();
        StatManager.ApplyWeaponBuff(WeaponKey, StatBuffKeys.Grenade_Spawn_Delay, SpawnDelay);
    }
}
