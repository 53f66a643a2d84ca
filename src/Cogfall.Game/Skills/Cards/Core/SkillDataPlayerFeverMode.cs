namespace SkillChoiceSystem;

/// <summary>The gun fires faster and bigger for a while, by the real clock.</summary>
internal sealed class SkillDataPlayerFeverMode : TimedSkillData
{
    public required float FeverDuration { get; init; }

    /// <summary>A share: 1 doubles the rate.</summary>
    public required float FireRateIncrease { get; init; }

    /// <summary>A share: 1 doubles the size.</summary>
    public required float BulletScaleMultiplier { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        Boost(1);
        StatManager.ApplyGlobalBuff(StatBuffKeys.PlayerFeverModeActive, 1);
        PlayerController.Instance.OnActivateFeverMode(FeverDuration);
        EndAfter(FeverDuration, realTime: true, () =>
        {
            Boost(-1);
            StatManager.ReplaceGlobalBuff(StatBuffKeys.PlayerFeverModeActive, 0);
        });
    }

    private void Boost(int sign)
    {
        StatManager.ApplyGlobalBuff(StatBuffKeys.PlayerFireRate, sign * FireRateIncrease);
        StatManager.ApplyGlobalBuff(StatBuffKeys.PlayerBulletSizeMultiplier, sign * BulletScaleMultiplier);
    }
}
