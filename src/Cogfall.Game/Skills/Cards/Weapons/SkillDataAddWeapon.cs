namespace SkillChoiceSystem;

/// <summary>Mounts a weapon. It gains no stars: it stops being offered because the weapon is there.</summary>
internal class SkillDataAddWeapon : BaseSkillData
{
    public required UniqueKey WeaponKey { get; init; }

    /// <summary>The cards that are offered once the weapon is mounted.</summary>
    public List<BaseSkillData> WeaponSpecificBuffSkills { get; init; } = [];

    public virtual bool IsSelected() => WeaponSlotsManager.HasWeapon(WeaponKey);

    public override void OnActivate() => WeaponSlotsManager.Instance.EquipWeaponUsingKey(WeaponKey);

    public override bool IsAvailable() =>
        base.IsAvailable() && !IsSelected() && !(SkillType == SkillType.EquippedWeaponSkill && WeaponSlotsManager.Instance.IsAllEquippedSlotOccupied());

    protected override IEnumerable<string> Problems() => base.Problems().Concat(WeaponSpecificBuffSkills
        .Where(card => (card as WeaponLinkedSkillData)?.Weapon != WeaponKey)
        .Select(card => $"{card} does not strengthen {WeaponKey}"));
}
