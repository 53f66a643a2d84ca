namespace SkillChoiceSystem;

/// <summary>Heals over time, at a cost to the gears. Further picks add to the wait as well as to the amount.</summary>
internal sealed class SkillDataHealPlayerButReduceGearEfficiency : BaseSkillData
{
    public required float HealPercent { get; init; }

    public required float HealDelay { get; init; }

    /// <summary>Negative for a loss.</summary>
    public float GearEfficiencyPercent { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        StatManager.ApplyGlobalBuff(StatBuffKeys.PlayerHealPercentOverTime, HealPercent);
        StatManager.ApplyGlobalBuff(StatBuffKeys.PlayerHealOverTimeDelay, HealDelay);
        StatManager.ApplyGlobalBuff(StatBuffKeys.GearEfficiency, GearEfficiencyPercent / 100);
        PlayerController.Instance.HealOverTime(
            StatManager.GetGlobalBuff(StatBuffKeys.PlayerHealPercentOverTime) / 100, StatManager.GetGlobalBuff(StatBuffKeys.PlayerHealOverTimeDelay));
    }
}
