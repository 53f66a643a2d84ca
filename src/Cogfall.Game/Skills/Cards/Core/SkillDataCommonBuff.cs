namespace SkillChoiceSystem;

/// <summary>Adds a percentage to one global buff.</summary>
internal sealed class SkillDataCommonBuff : BaseSkillData
{
    private const float Tolerance = 1e-6f;

    /// <summary>Near zero, where the relative tolerance shrinks to nothing.</summary>
    private const float NearZero = float.Epsilon * 8;

    public required string BuffKey { get; init; }

    public float BuffAmount { get; init; } = 0.1f;

    /// <summary>When given, the card is offered only while this has the required value.</summary>
    public PersistentFloat? ConditionFloatInfo { get; init; }

    public float RequiredConditionValue { get; init; }

    public override void OnActivate()
    {
        base.OnActivate();
        StatManager.ApplyGlobalBuff(BuffKey, BuffAmount / 100);
    }

    public override bool IsAvailable() => base.IsAvailable() && (ConditionFloatInfo is null || IsRequired(ConditionFloatInfo.Value));

    protected override IEnumerable<string> Problems() => base.Problems().Concat(UnknownBuffKeys(BuffKey));

    private bool IsRequired(float value) =>
        MathF.Abs(value - RequiredConditionValue) < MathF.Max(Tolerance * MathF.Max(MathF.Abs(value), MathF.Abs(RequiredConditionValue)), NearZero);
}
