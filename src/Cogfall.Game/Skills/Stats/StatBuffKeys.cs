/*
 * Names the stats under which StatManager stores its changes, so that writers and readers agree on
 * the same string. GetAvailableBuffKeys finds the constants by reflection, so a new public one
 * joins the list without further work.
 */
namespace Cogfall.Skills;

/// <summary>
/// Keep the public fields here to string constants: GetAvailableBuffKeys reads each one's constant
/// value and casts it to string, and would throw on a static readonly field or a number. Two
/// constants with equal text would share one entry in the stat tables.
/// </summary>
internal static class StatBuffKeys
{
    /// <summary>
    /// Appears in the list of available keys like the others.
    /// </summary>
    public const string None = "none";
    public const string DamageMultiplier = "damage_multiplier";
    public const string FireRate = "fire_rate_multiplier";
    public const string ShotsBeforeCooldown = "shots_before_cooldown";
    /// <summary>
    /// StatManager starts this at 0.05, and CriticalDamage at 0.5. Further additive buffs go on
    /// top: 0.1 more chance gives 0.15.
    /// </summary>
    public const string CriticalChance = "crit_chance";
    public const string CriticalDamage = "crit_damage";
    /// <summary>
    /// Stored as the gain over normal speed; SkillProgressManager adds 1 when it reads it.
    /// </summary>
    public const string XPGain = "xp_gain";
    public const string PlatformDescendMultiplier = "platform_descend_multiplier";
    /// <summary>
    /// Starts at 1 in StatManager, so it can be read as a factor without a default.
    /// </summary>
    public const string GearEfficiency = "gear_efficiency";
    public const string PlayerDamageMultiplier = "player_damage";
    public const string PlayerFireRate = "player_fire_rate";
    public const string PlayerBulletSizeMultiplier = "player_bullet_size_multiplier";
    public const string PlayerFeverModeActive = "player_fever_mode_active";
    public const string PlayerHealPercentOverTime = "player_heal_over_time";
    public const string PlayerHealOverTimeDelay = "player_heal_over_time_delay";
    public const string PlayerBulletCount = "player_bullet_count";
    public const string HomingMissile_MultishotChance = "homing_missile_multi_shot_chance";
    public const string HomingMissile_MissileCount = "homing_missile_count";
    public const string Thruster_Delay = "thruster_delay";
    public const string Thruster_Force = "thruster_force";
    public const string Grenade_Spawn_Delay = "grenade_spawn_delay_reduce";
    public const string Grenade_Blast_Radius = "grenade_blast_radius";
    public const string Saw_Bounce_Count_Increase = "saw_bounce_count_increase";
    public const string Saw_Size = "saw_size";
    public const string Electro_Chain_Count = "electro_chain_count";
    public const string Boomerang_Spawn_Delay = "boomerang_spawn_delay_reduce";
    public const string Boomerang_Multi_Shot_Chance = "boomerang_multi_shot_chance";
    public const string Boomerang_Multi_Shot_Count = "boomerang_multi_shot_count";
    public const string Boomerang_Special_Visual = "boomerang_special_visual";
    public const string Freeze_Duration = "freeze_duration";
    public const string Crossbow_Shot_Count = "crossbow_shot_count";
    public const string Rotating_Blade_Count = "rotating_blade_count";

    /// <summary>Every key, with the name of its constant.</summary>
    public static List<(string Name, string Key)> GetAvailableBuffKeys() =>
        [.. typeof(StatBuffKeys).GetFields().Select(constant => (constant.Name, (string)constant.GetRawConstantValue()!))];
}
