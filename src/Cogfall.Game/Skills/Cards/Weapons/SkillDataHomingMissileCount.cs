/*
 * Strengthens the weapon under TargetWeaponKey through two buffs that behave differently: the
 * chance builds up from pick to pick, while the count is overwritten.
 */
namespace SkillChoiceSystem;

/// <summary>Raises the chance of a missile volley, and sets its size.</summary>
internal sealed class SkillDataHomingMissileCount : WeaponLinkedSkillData
{
    public required string BuffKey { get; init; }

    public required string MissileCountBuffKey { get; init; }

    public required UniqueKey TargetWeaponKey { get; init; }

    public required float ChanceIncrease { get; init; }

    public required int MissileCount { get; init; }

    public override UniqueKey Weapon => TargetWeaponKey;

    public override void OnActivate()
    {
        base.OnActivate();
        // The data is in percent and the buff is a share: 15 adds 0.15.
        Buff(BuffKey, ChanceIncrease / 100);
        // Replaced, not added: two picks with a count of 3 leave 3, not 6.
        ReplaceBuff(MissileCountBuffKey, MissileCount);
    }

    protected override IEnumerable<string> Problems() => base.Problems().Concat(UnknownBuffKeys(BuffKey, MissileCountBuffKey));
}
