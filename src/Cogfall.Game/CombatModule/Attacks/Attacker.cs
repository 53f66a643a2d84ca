namespace RPGCombat;

/// <summary>Holds a target and a hit, and rolls for a critical one on every attack. What the attack does is up to each kind.</summary>
internal class Attacker : Component
{
    internal float CritChance;
    internal float CritDamageMultiply = 1;
    internal HitData HitData = new(1);

    public event Action? CheckingCriticalType;

    public SceneEvent<HittableTarget?> AssignedTarget { get; } = new();

    public SceneEvent<HittableTarget?> Attacked { get; } = new();

    public SceneEvent<HittableTarget> OnAttackSuccess { get; } = new();

    public HittableTarget? Target { get => field.OrNull(); private set; }

    /// <summary>The last roll, until its attack has reached a target.</summary>
    public bool IsCrit { get; private set; }

    public HitData HitDataCalculated { get; private set; }

    public virtual void Attack()
    {
        CheckCritical();
        Attacked.Invoke(Target);
    }

    public void CheckCritical()
    {
        IsCrit = Chance.IsSuccess(CritChance, 0, 100);
        CheckingCriticalType?.Invoke();
        HitDataCalculated = IsCrit ? HitData with { damage = HitData.damage * CritDamageMultiply } : HitData;
    }

    public void AssignTarget(HittableTarget? target)
    {
        Target = target;
        AssignedTarget.Invoke(target);
    }

    internal void ConfirmAttackDelivery(HittableTarget target)
    {
        OnAttackSuccess.Invoke(target);
        (IsCrit, HitData.damageType) = (false, DamageType.Default);
    }

    protected override void OnWake() => CheckingCriticalType += () => HitData.damageType = IsCrit ? DamageType.Critical : DamageType.Default;
}
