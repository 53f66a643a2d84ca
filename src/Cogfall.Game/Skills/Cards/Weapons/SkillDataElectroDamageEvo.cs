namespace SkillChoiceSystem;

internal sealed class SkillDataElectroDamageEvo : DamageEvoSkillData
{
    public required UniqueKey ElectroKey { get; init; }

    public override UniqueKey Weapon => ElectroKey;

    /// <summary>Only a coil has a storm look to take.</summary>
    protected override bool TakesEvolvedLook(BaseWeapon weapon) => weapon is WeaponElectro;
}
