namespace SkillChoiceSystem;

/// <summary>A card that strengthens one weapon, and is offered only while that weapon is mounted.</summary>
internal abstract class WeaponLinkedSkillData : BaseSkillData
{
    public abstract UniqueKey Weapon { get; }

    public override bool IsAvailable() => base.IsAvailable() && WeaponSlotsManager.HasWeapon(Weapon);

    protected void Buff(string buffKey, float amount) => StatManager.ApplyWeaponBuff(Weapon, buffKey, amount);

    protected void ReplaceBuff(string buffKey, float amount) => StatManager.ReplaceWeaponBuff(Weapon, buffKey, buffKey, amount);

    protected void ShowEvolvedLook()
    {
        foreach (var weapon in WeaponSlotsManager.GetAllWeaponsWithKey(Weapon)) weapon.SwitchVisual(true);
    }
}
