namespace SkillChoiceSystem;

/// <summary>A short burst of power that may be offered when things look bad, and never while it is still running.</summary>
internal abstract class TimedSkillData : BaseSkillData
{
    private Tween _timer;

    public int MinimumEnemyCount { get; init; }

    /// <summary>It is offered at this percentage of health, or less.</summary>
    public int MinimumPlayerHP { get; init; } = 100;

    /// <summary>In percent, rolled at every ask.</summary>
    public float Chance { get; init; } = 100;

    public bool IsActive => _timer.IsActive;

    public override bool IsAvailable() =>
        base.IsAvailable() && !IsActive && EnemyManager.Instance.AliveEnemyCount >= MinimumEnemyCount && PlayerHPPercent <= MinimumPlayerHP && Rolls(Chance);

    public override void ResetStack()
    {
        base.ResetStack();
        _timer.Kill();
    }

    /// <summary>The timer belongs to the battle's buffs, so that it cannot end in a later battle.</summary>
    protected void EndAfter(float seconds, bool realTime, Action end) => _timer = StatManager.Instance.After(seconds, end, realTime);
}
