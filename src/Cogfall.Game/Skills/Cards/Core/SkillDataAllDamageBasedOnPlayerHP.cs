namespace SkillChoiceSystem;

/// <summary>More damage at low health. The bonus comes and goes with the next change of health, not with the pick.</summary>
internal sealed class SkillDataAllDamageBasedOnPlayerHP : BaseSkillData
{
    private bool _isApplied;

    /// <summary>A share: 1 doubles the damage.</summary>
    public required float DamageMultiplier { get; init; }

    /// <summary>Of being offered, in percent, rolled at every ask.</summary>
    public float Chance { get; init; } = 100;

    /// <summary>The bonus holds at this percentage of health, or less.</summary>
    public required float PlayerHP { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();

        // The event is the miner's own, so the subscription ends with his battle.
        PlayerController.Instance.OnPlayerHPChangeEvent += OnHPChange;
    }

    public override bool IsAvailable() => base.IsAvailable() && Rolls(Chance);

    public override void ResetStack()
    {
        base.ResetStack();
        _isApplied = false;
    }

    private void OnHPChange(float current, float total)
    {
        var isLow = current / total * 100 <= PlayerHP;
        if (isLow == _isApplied) return;
        _isApplied = isLow;
        StatManager.ApplyGlobalBuff(StatBuffKeys.DamageMultiplier, isLow ? DamageMultiplier : -DamageMultiplier);
    }
}
