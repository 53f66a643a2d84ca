/*
 * Runs one timed status on an enemy, with its particles, its repeated damage and, for ice, a
 * stopped AI and a heavier body. AddStatus starts a tween that calls Tick while it runs and
 * RemoveStatus when it ends. The body's death also leads to RemoveStatus, so that a pooled body
 * does not take its status into the next spawn.
 */
namespace Cogfall.Battle;

/// <summary>An enemy's status, one at a time: a running one is neither replaced nor lengthened.</summary>
internal sealed class EnemyStatusEffect : Component
{
    private const float FrozenMass = 20;

    /// <summary>
    /// All bits set, so every status is allowed unless this is narrowed.
    /// </summary>
    internal StatusEffects AllowedStatusEffects = (StatusEffects)~0;
    internal ParticleSystem? _stunnedVFX, _electrocutedVFX, _frozenVFX, _burningVFX;
    private EnemyEntity EnemyEntity = null!;
    private StatusEffectInfo _info = null!;
    private Tween _statusTween;
    /// <summary>
    /// Kept after first use, so that a new status allocates no new delegates.
    /// </summary>
    private Action? _tick, _remove;
    private float _tickTimer;

    public event Action<StatusEffectInfo>? OnStatusEffectAddEvent;

    public event Action<StatusEffects>? OnStatusEffectRemoveEvent;

    public StatusEffects CurrentStatus { get; private set; }

    public bool HasStatus(StatusEffects effect) => HasAny(effect);

    public bool HasAny(StatusEffects mask) => (CurrentStatus & mask) != 0;

    public List<StatusEffects> GetActiveStatusEffects() => [.. Enum.GetValues<StatusEffects>().Where(HasAny)];

    public void AddStatus(StatusEffectInfo info)
    {
        if ((info.StatusEffect & AllowedStatusEffects) == 0 || CurrentStatus != StatusEffects.None) return;
        (CurrentStatus, _info, _tickTimer) = (info.StatusEffect, info, 0);
        if (CurrentStatus == StatusEffects.Frozen) SetFrozen(true);
        EffectOf(CurrentStatus)?.Object.SetActive(true);
        EffectOf(CurrentStatus)?.Play();
        OnStatusEffectAddEvent?.Invoke(info);
        _statusTween = After(info.Duration, _remove ??= RemoveStatus).OnUpdate(_tick ??= Tick);
    }

    protected override void OnWake()
    {
        EnemyEntity = Object.Require<EnemyEntity>();
        EnemyEntity.OnDeathEvent += _ => RemoveStatus();
    }

    private ParticleSystem? EffectOf(StatusEffects status) => status switch
    {
        StatusEffects.Stunned => _stunnedVFX,
        StatusEffects.Burning => _burningVFX,
        StatusEffects.Electrocuted => _electrocutedVFX,
        StatusEffects.Frozen => _frozenVFX,
        _ => null,
    };

    private void Tick()
    {
        // The timer starts at 0, so the first damage falls on the first update: a delay of 0.5
        // gives hits at about 0, 0.5 and 1 second. A status without damage stops here.
        if (_info.Damage <= 0 || (_tickTimer -= Clock.DeltaTime) > 0) return;
        _tickTimer = _info.DamageDelay;
        EnemyEntity.Hittable.OnHit(new HitData(_info.Damage));
    }

    private void RemoveStatus()
    {
        var ended = CurrentStatus;
        // Death may come with no status running, and then there is nothing to undo or to report.
        if (ended == StatusEffects.None) return;
        CurrentStatus = StatusEffects.None;
        EffectOf(ended)?.Stop();
        if (ended == StatusEffects.Frozen) SetFrozen(false);
        // After a death the tween would still be running, and would go on ticking on a dead body.
        _statusTween.Kill();
        OnStatusEffectRemoveEvent?.Invoke(ended);
    }

    private void SetFrozen(bool frozen)
    {
        // A body that dies in the ice does not thaw back to life.
        EnemyEntity.AI?.Enabled = !frozen && !EnemyEntity.IsDead;
        EnemyEntity.Rigidbody.Mass = frozen ? FrozenMass : 1;
        _frozenVFX?.Object.SetActive(frozen);
    }
}
