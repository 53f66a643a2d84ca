/*
 * Keeps a target's health and decides what a hit does to it. A hit that is neither refused nor
 * dodged goes through Suffer, which calls Die once health is gone. Dying and disabling take the
 * target out of the registry, while Revive, which enabling calls, refills its health and puts it
 * back.
 */
namespace RPGCombat;

/// <summary>Something with health that can be hit. It is in the registry while it is enabled and alive.</summary>
internal sealed class HittableTarget : ProcessedModule
{
    internal required RPGCollider Collider;
    internal bool IsInvulnurable;

    /// <summary>Percentages. Death clears both.</summary>
    internal int HitDodgeChance, DamageReduction;
    internal Vector3 DamageSourcePosition;
    /// <summary>
    /// Lets Die run once per life; any health above zero resets it.
    /// </summary>
    private bool _hasDied;

    public SceneEvent<HitData> OnGotHit { get; } = new();

    public SceneEvent OnGotHitAsInvulnurable { get; } = new();

    public SceneEvent OnDodgedHit { get; } = new();

    public SceneEvent<HittableTarget> OnDied { get; } = new();

    public SceneEvent<HittableTarget> OnDisabled { get; } = new();

    public Team Type
    {
        get;
        set
        {
            field = value;
            // The registry keeps a list per team, so a registered target must change lists along
            // with its type.
            if (IsRegistered) HittableTargetManager.Instance?.SortIntoTeam(this);
        }
    }

    public float MaxHealth { get; set => field = value > 0 ? value : 0; } = 10;

    public float HealthRemaining
    {
        get;
        set
        {
            // NaN counts as full health, since Clamp would let it through.
            field = float.IsNaN(value) ? MaxHealth : Math.Clamp(value, 0, MaxHealth);
            if (field > 0) _hasDied = false;
        }
    }

    public bool IsRegistered { get; private set; }

    public bool IsDead => HealthRemaining <= 0;

    /// <summary>
    /// A share, not a percentage: 5 of 10 gives 0.5.
    /// </summary>
    public float GetHealthPercentage() => MaxHealth > 0 ? HealthRemaining / MaxHealth : 0;

    /// <summary>
    /// Health can lie above the maximum, because lowering MaxHealth does not clamp it.
    /// </summary>
    public bool IsAtMaxHealth() => MaxHealth <= HealthRemaining;

    public void ReceiveHit(float damage) => ReceiveHit(new HitData(damage));

    public void ReceiveHit(HitData hitData)
    {
        if (!Object.ActiveInHierarchy || IsDead) return;
        // Invulnerability comes before the dodge, and the dodge before damage. With a reduction of
        // 25, a hit of 20 becomes 20 + 20 * 25 / -100 = 15.
        if (IsInvulnurable) OnGotHitAsInvulnurable.Invoke();
        else if (HitDodgeChance > 0 && Rng.Range(1, 101) <= HitDodgeChance) OnDodgedHit.Invoke();
        else Suffer(hitData with { damage = hitData.damage + hitData.damage * DamageReduction / -100f });
    }

    public void Die()
    {
        if (_hasDied) return;
        (_hasDied, HealthRemaining, HitDodgeChance, DamageReduction) = (true, 0, 0, 0);
        // Done before OnDied, so that a listener that revives the target gets it registered anew.
        Unregister();
        OnDied.Invoke(this);
    }

    public void Revive()
    {
        HealthRemaining = MaxHealth;
        if (IsRegistered) return;
        IsRegistered = true;
        HittableTargetManager.RegisterHittableTarget(this);
    }

    protected override void OnEnable() => Revive();

    protected override void OnDisable()
    {
        // Refilled first, so listeners of OnDisabled see a target with full health.
        HealthRemaining = MaxHealth;
        OnDisabled.Invoke(this);
        Unregister();
    }

    private void Suffer(HitData hit)
    {
        HealthRemaining -= hit.damage;
        // Raised before the death check, so a listener that heals the target can still save it.
        OnGotHit.Invoke(hit);
        if (IsDead) Die();
    }

    private void Unregister()
    {
        if (!IsRegistered) return;
        IsRegistered = false;
        HittableTargetManager.UnregisterHittableTarget(this);
    }
}
