namespace SkillChoiceSystem;

/// <summary>Changes the pace of the gun and of the skill bar.</summary>
internal sealed class SkillDataPlayerFireRate : BaseSkillData
{
    public required float FireRatePercent { get; init; }

    public float XpGainPercent { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        StatManager.ApplyGlobalBuff(StatBuffKeys.PlayerFireRate, FireRatePercent / 100);
        StatManager.ApplyGlobalBuff(StatBuffKeys.XPGain, XpGainPercent / 100);
    }
}
