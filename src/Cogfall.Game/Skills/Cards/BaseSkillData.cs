namespace SkillChoiceSystem;

/// <summary>A skill card: what it shows, when it may be offered and what choosing it does. It also holds its progress in the running battle.</summary>
internal abstract class BaseSkillData : DataAsset
{
    public const string GreenColor = "<color=#78FF5A>";
    public const string RedColor = "<color=#FF413E>";
    public const string YellowColor = "<color=#FFD95A>";
    public const string PinkColor = "<color=#FF66F7>";

    /// <summary>As many as a card has room for.</summary>
    public const int MostStars = 5;

    public required Sprite Icon { get; init; }

    /// <summary>The small picture of what the card serves.</summary>
    public Sprite? SkillForIcon { get; init; }

    public required SkillType SkillType { get; init; }

    /// <summary>Data may colour a span with <c>&lt;green&gt;</c>, <c>&lt;red&gt;</c>, <c>&lt;yellow&gt;</c> or <c>&lt;pink&gt;</c>, up to <c>&lt;/&gt;</c>.</summary>
    public required string Description
    {
        get;
        init => field = value.Replace("<green>", GreenColor).Replace("<red>", RedColor).Replace("<yellow>", YellowColor)
            .Replace("<pink>", PinkColor).Replace("</>", "</color>");
    }

    /// <summary>0 for a card without a limit.</summary>
    public int MaxStarCount { get; init; } = MostStars;

    public bool IsEvoSkill { get; init; }

    /// <summary>The evolution that this card unlocks when its stars are full.</summary>
    public BaseSkillData? TargetEvoSkill { get; init; }

    public bool HasEvoSkill => TargetEvoSkill is not null;

    public int CurrentStar { get; private set; }

    public int SelectedCount { get; private set; }

    public bool IsEvoReady { get; private set; }

    public bool IsMaxed => MaxStarCount != 0 && CurrentStar >= MaxStarCount;

    public bool AddsWeapon => SkillType is SkillType.EquippedWeaponSkill or SkillType.PassiveWeaponSkill;

    protected static float PlayerHPPercent => PlayerController.Instance.CurrentHP / PlayerController.Instance.TotalHP * 100;

    public virtual void OnActivate() => UpdateStack();

    public virtual bool IsAvailable() => (!IsEvoSkill || IsEvoReady) && !IsMaxed;

    public virtual void UpdateStack()
    {
        SelectedCount++;
        if (CurrentStar >= MaxStarCount) return;
        CurrentStar++;
        if (IsMaxed) TargetEvoSkill?.IsEvoReady = true;
    }

    /// <summary>Forgets the last battle.</summary>
    public virtual void ResetStack() => (CurrentStar, SelectedCount, IsEvoReady) = (0, 0, false);

    public virtual string GetCurrentDescription() => Description;

    public virtual Sprite GetCurrentIcon() => Icon;

    protected static bool Rolls(float percent) => percent >= Rng.Value * 100;

    protected static IEnumerable<string> UnknownBuffKeys(params string[] keys) =>
        keys.Except(StatBuffKeys.GetAvailableBuffKeys().Select(known => known.Key)).Select(key => $"there is no buff '{key}'");

    protected override IEnumerable<string> Problems()
    {
        if (MaxStarCount is < 0 or > MostStars) yield return $"a card has 0 to {MostStars} stars";
        if (AddsWeapon != this is SkillDataAddWeapon) yield return $"a {GetType().Name} cannot be a {SkillType}";
        if (HasEvoSkill && (IsEvoSkill || MaxStarCount == 0)) yield return "only a plain card with stars can lead to an evolution";
        if (TargetEvoSkill is { IsEvoSkill: false }) yield return $"{TargetEvoSkill} is not an evolution";
    }
}
