namespace SkillChoiceSystem;

/// <summary>An evolution that adds damage and gives the weapon its new look.</summary>
internal abstract class DamageEvoSkillData : WeaponLinkedSkillData
{
    public required string BuffKey { get; init; }

    /// <summary>In percent.</summary>
    public required float Damage { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        Buff(BuffKey, Damage / 100);
        ShowEvolvedLook();
    }

    protected override IEnumerable<string> Problems() => base.Problems().Concat(UnknownBuffKeys(BuffKey));
}
