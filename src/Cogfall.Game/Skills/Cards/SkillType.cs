namespace SkillChoiceSystem;

internal enum SkillType
{
    /// <summary>Adds a weapon that needs a platform slot.</summary>
    EquippedWeaponSkill,

    /// <summary>Adds a weapon that flies, or that the miner carries.</summary>
    PassiveWeaponSkill,

    /// <summary>Strengthens one weapon.</summary>
    WeaponLinkedSkill,

    CoreSkill,
}
