/*
 * Scores the offered cards and taps the best one, when Decide finds the game waiting for a choice.
 * If that card cannot be pressed yet, nothing is tapped, and the next decision tries again.
 */
namespace Cogfall.Playtest;

internal sealed partial class BattleBot
{
    private void ChooseCard()
    {
        var best = CardChooser.Instance.Cards.MaxBy(slot => Appeal(slot.BaseSkillData!))!;
        if (!GameHost.CanPress(best.button)) return;
        host.Tap(best.button);
        _cards++;
    }

    /// <summary>A heal when in danger, then evolutions and weapons, then whatever hits harder.</summary>
    private static float Appeal(BaseSkillData card)
    {
        // Runs from 0 at full health to 1 at none. A plain heal scores 11.2 at 30% health and
        // beats an evolution's 10, but at half health its 8 loses to an equipped weapon's 9.
        var hurt = 1 - PlayerController.Instance.CurrentHP / PlayerController.Instance.TotalHP;
        return card switch
        {
            SkillDataHealPlayer => 16 * hurt,
            SkillDataHealPlayerButReduceGearEfficiency => 2 + 10 * hurt,
            { IsEvoSkill: true } => 10,
            { SkillType: SkillType.EquippedWeaponSkill } => 9,
            { SkillType: SkillType.PassiveWeaponSkill } => 7,
            SkillDataAddThruster => 6.5f,
            { HasEvoSkill: true } => 6 + card.CurrentStar,
            SkillDataWeaponSpecificBuff { BuffKey: StatBuffKeys.DamageMultiplier or StatBuffKeys.FireRate } => 6,
            SkillDataCommonBuff { BuffKey: StatBuffKeys.DamageMultiplier } => 6,
            { SkillType: SkillType.WeaponLinkedSkill } or SkillDataPlayerFireRate or SkillDataCommonBuff { BuffKey: StatBuffKeys.PlayerDamageMultiplier } => 5,
            TimedSkillData => 4,
            _ => 3,
        };
    }
}
