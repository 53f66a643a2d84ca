namespace SkillChoiceSystem;

internal sealed class SkillDataElectroDamageEvo : DamageEvoSkillData
{
    public required UniqueKey ElectroKey { get; init; }

    public override UniqueKey Weapon => ElectroKey;
}
