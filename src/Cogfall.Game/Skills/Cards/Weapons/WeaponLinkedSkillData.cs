namespace SkillChoiceSystem;

/// <summary>A card that strengthens one weapon, and is offered only while that weapon is mounted.</summary>
internal abstract class WeaponLinkedSkillData : BaseSkillData
{
    public abstract UniqueKey Weapon { get; }

    public override bool IsAvailable() => base.IsAvailable() && WeaponSlotsManager.HasWeapon(Weapon);

    protected void Buff(string buffKey, float amount) => StatManager.ApplyWeaponBuff(Weapon, buffKey, amount);

    protected void ReplaceBuff(string buffKey, float amount) => StatManager.ReplaceWeaponBuff(Weapon, buffKey, buffKey, amount);

    /// <summary>Whether a mounted weapon of the card's key takes its evolved look.</summary>
    protected virtual bool TakesEvolvedLook(BaseWeapon weapon) => true;

    protected void ShowEvolvedLook()
    {
        foreach (var weapon in WeaponSlotsManager.GetAllWeaponsWithKey(Weapon).Where(TakesEvolvedLook)) weapon.SwitchVisual(true);
    }
}
