namespace Cogfall.Skills;

/// <summary>What one place of an offer is meant to hold.</summary>
internal enum SkillChoiceType
{
    /// <summary>Left to the random draw.</summary>
    Random,
    AddSlotWeapon,
    AddUnSlotWeapon,
    CoreSkill,
    SlotWeaponBuffSkill,
    UnSlotWeaponBuffSKill,
}
