namespace SkillChoiceSystem;

/// <summary>Heals a hurt miner at once, at a cost to his gun.</summary>
internal sealed class SkillDataHealPlayer : BaseSkillData
{
    public required float HealPercent { get; init; }

    /// <summary>It is offered at this percentage of health, or less.</summary>
    public required float RequiredMinimumPlayerHP { get; init; }

    /// <summary>Negative for a loss.</summary>
    public float ReducePlayerDamagePercent { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        PlayerController.Instance.RefillHP(HealPercent / 100);
        StatManager.ApplyGlobalBuff(StatBuffKeys.PlayerDamageMultiplier, ReducePlayerDamagePercent / 100);
    }

    public override bool IsAvailable() => base.IsAvailable() && PlayerHPPercent <= RequiredMinimumPlayerHP;
}
