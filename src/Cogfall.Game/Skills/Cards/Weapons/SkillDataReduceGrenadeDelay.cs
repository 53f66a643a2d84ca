namespace SkillChoiceSystem;

/// <summary>Takes a second off the wait between grenades. Its text is given the wait after the pick as <c>{0}</c>.</summary>
internal sealed class SkillDataReduceGrenadeDelay : WeaponLinkedSkillData
{
    public required SkillDataAddGrenade SkillDataAddGrenade { get; init; }

    public required UniqueKey GrenadeKey { get; init; }

    public override UniqueKey Weapon => GrenadeKey;

    public override void OnActivate()
    {
        base.OnActivate();
        Buff(StatBuffKeys.Grenade_Spawn_Delay, -1);
    }

    public override string GetCurrentDescription() => string.Format(Description, (SkillDataAddGrenade.SpawnDelay - (SelectedCount + 1)).ToString("0.#"));

    protected override IEnumerable<string> Problems()
    {
        foreach (var problem in base.Problems()) yield return problem;
        if (MaxStarCount == 0 || MaxStarCount >= SkillDataAddGrenade.SpawnDelay) yield return "its stars would use up the whole wait between grenades";
    }
}
