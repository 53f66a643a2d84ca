/*
 * Applies one amount, as a share or as it stands, to the buff named by BuffKey. An evolution also
 * changes the look of the mounted weapons.
 */
namespace SkillChoiceSystem;

/// <summary>Adds to one buff of one weapon.</summary>
internal sealed class SkillDataWeaponSpecificBuff : WeaponLinkedSkillData
{
    public bool ChangeIconBasedOnSelectedCount { get; init; }

    public List<Sprite> IconList { get; init; } = [];

    public required string BuffKey { get; init; }

    public required UniqueKey TargetWeaponKey { get; init; }

    public bool IsPercentage { get; init; } = true;

    public float BuffAmount { get; init; } = 0.1f;

    public override UniqueKey Weapon => TargetWeaponKey;

    public override void OnActivate()
    {
        base.OnActivate();
        // 15 is applied as 0.15 when it is a percentage, and as 15 when it is not.
        Buff(BuffKey, IsPercentage ? BuffAmount / 100 : BuffAmount);
        if (IsEvoSkill) ShowEvolvedLook();
    }

    /// <summary>
    /// The icon is that of the coming pick: the first before any pick, and the last once the picks
    /// outnumber the icons.
    /// </summary>
    public override Sprite GetCurrentIcon() => ChangeIconBasedOnSelectedCount ? IconList[Math.Min(SelectedCount, IconList.Count - 1)] : Icon;

    protected override IEnumerable<string> Problems()
    {
        foreach (var problem in base.Problems().Concat(UnknownBuffKeys(BuffKey))) yield return problem;
        // A card without a star limit still needs one icon, or the index above would be -1.
        if (ChangeIconBasedOnSelectedCount && IconList.Count < Math.Max(1, MaxStarCount)) yield return "it needs an icon for every star";
    }
}
