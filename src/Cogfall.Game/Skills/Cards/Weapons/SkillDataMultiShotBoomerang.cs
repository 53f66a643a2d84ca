/*
 * Works through the buffs of the weapon under WeaponKey: each pick adds to the volley's chance, 20
 * percent as 0.2, but overwrites its size, so the latest count stands.
 */
namespace SkillChoiceSystem;

/// <summary>Raises the chance of a boomerang volley, and sets its size.</summary>
internal sealed class SkillDataMultiShotBoomerang : WeaponLinkedSkillData
{
    public required UniqueKey WeaponKey { get; init; }

    public required float MultiShotChance { get; init; }

    public required int MultiShotCount { get; init; }

    public bool ChangeVisual { get; init; }

    public override UniqueKey Weapon => WeaponKey;

    public override void OnActivate()
    {
        base.OnActivate();
        Buff(StatBuffKeys.Boomerang_Multi_Shot_Chance, MultiShotChance / 100);
        ReplaceBuff(StatBuffKeys.Boomerang_Multi_Shot_Count, MultiShotCount);
        // The look is asked for through a buff too, not through ShowEvolvedLook.
        if (ChangeVisual) Buff(StatBuffKeys.Boomerang_Special_Visual, 1);
    }
}
