/*
 * Holds the health, lives and collision state of one pooled enemy or boss. Initialize scales
 * damage and health to the progress of the run, fills the bar, brings the body to life and starts
 * its AI. TakeDamage then lowers the health and ends in one of three ways: the body lives on, a
 * boss spends a spare life, or Die shuts the body down and raises OnDeathEvent. Other components
 * join in through the events, and a listener can still change how a hit ends. Death does not put
 * the body back in its pool; that takes a call to ReturnToPool.
 */
namespace Cogfall.Battle;

/// <summary>The body of an enemy or a boss: its health, its hits and its death. It is pooled; each spawn starts with <see cref="Initialize"/>.</summary>
internal sealed class EnemyEntity : Component
{
    private const float FlashSeconds = 0.2f;

    internal required Transform Center;
    internal required EnemyStatusEffect EnemyStatusEffect;
    internal required SceneObject _visualHolder;
    internal required Collider2D[] _colliders;
    internal required Rigidbody2D Rigidbody;
    internal required EzPoolObject EzPoolObject;
    internal required Hittable Hittable;
    internal required ParticleSystem _deathVFX;
    internal required SpriteRenderer[] _bodySprites;
    internal required float MaxHealth, Damage;
    internal EnemyAI2D? AI;
    internal EnemyCategory EnemyCategory;
    internal ProgressionBar2D? Healthbar;
    internal bool pushOnInit = true, useImpulse = true;
    internal float initPushX = 3;
    private int _gameLoopCount;

    public event Action<HitData, EnemyEntity>? OnTakeDamageEvent;

    public event Action<EnemyEntity>? OnDeathEvent;

    public event Action<StatusEffectInfo>? OnStatusAddedEvent;

    public event Action<StatusEffects>? OnStatusRemovedEvent;

    /// <summary>Raised at the end of every spawn.</summary>
    public SceneEvent OnInitializeEvent { get; } = new();

    public Transform? PlayerTransform { get; private set; }

    public float CurrentHealth { get; private set; }

    public float currentMaxHP { get; private set; }

    public float currentDamage { get; private set; }

    public bool IsDead { get; private set; }

    public void Initialize(Transform? playerTransform)
    {
        var progress = LevelProgressManager.Instance;
        float chapter = progress.CurrentChapterIndex, stage = progress.IncrementalStageIndex;
        (PlayerTransform, _gameLoopCount) = (playerTransform, progress.LoopCount);
        // Base damage 10 at stage index 5 and chapter index 2 gives 10 + 1 + 3 = 14.
        currentDamage = Damage + stage * 0.2f + chapter * 1.5f;
        // The loop count raises a boss twice, in the size of its bar and in its lives: MaxHealth
        // 100 at loop count 2 makes three bars of 300. An ordinary enemy with 20 at stage 4,
        // chapter 2 and wave 3 gets 20 + 1 + 2.5 + 0.5 = 24.
        currentMaxHP = EnemyCategory == EnemyCategory.Boss
            ? MaxHealth * (_gameLoopCount + 1)
            : MaxHealth + stage * 0.25f + chapter * 1.25f + (WaveManager.Instance.CurrentWaveIndex - 1) * 0.25f;
        ResetHP();
        ShowLives();
        SetAlive(true);
        AI?.Init(playerTransform, currentDamage);
        AI?.Enabled = true;
        OnInitializeEvent.Invoke();
        if (pushOnInit) PushTowardPlayer();
    }

    public void TakeDamage(HitData hit)
    {
        if (IsDead) return;
        hit.DamageType = Rng.Value <= StatManager.GetGlobalBuff(StatBuffKeys.CriticalChance) ? DamageType.Critical : DamageType.Default;
        // The buff is a fraction added on top: 10 damage with a buff of 0.5 becomes 15, and the
        // listeners and the damage total see the raised number.
        if (hit.DamageType == DamageType.Critical) hit.Damage += hit.Damage * StatManager.GetGlobalBuff(StatBuffKeys.CriticalDamage);
        CurrentHealth -= hit.Damage;
        Healthbar?.SetValue(CurrentHealth, currentMaxHP, FlashSeconds);
        foreach (var sprite in _bodySprites)
        {
            sprite.CompleteTweens();
            sprite.TweenColor(Color.White, FlashSeconds).From(Color.Red);
        }

        // Has to come before the health is checked: a listener may call ResetHP here, as the
        // bubble does, and the hit is then survived.
        OnTakeDamageEvent?.Invoke(hit, this);
        if (hit.WeaponKey is not null) TotalDamageCalculator.AddDamage(hit.WeaponKey.UniqueId, hit.Damage);
        if (CurrentHealth > 0)
        {
            if (hit.StatusEffectInfo is not null) EnemyStatusEffect.AddStatus(hit.StatusEffectInfo);
        }
        else if (EnemyCategory == EnemyCategory.Boss && _gameLoopCount >= 1)
        {
            (_gameLoopCount, CurrentHealth) = (_gameLoopCount - 1, currentMaxHP);
            // Damage beyond zero is not carried over into the new life.
            Healthbar?.SetValue(CurrentHealth, currentMaxHP, FlashSeconds);
            ShowLives();
        }
        else
        {
            Die();
        }
    }

    public void ResetHP()
    {
        CurrentHealth = currentMaxHP;
        Healthbar?.SetValue(CurrentHealth, currentMaxHP, 0);
    }

    public void ReturnToPool() => EzPoolObject.ReturnToPool();

    protected override void OnWake()
    {
        // Subscribed here and not in Initialize, which runs at every spawn and would add another
        // handler each time.
        EnemyStatusEffect.OnStatusEffectAddEvent += info => OnStatusAddedEvent?.Invoke(info);
        EnemyStatusEffect.OnStatusEffectRemoveEvent += effect => OnStatusRemovedEvent?.Invoke(effect);
    }

    private void ShowLives() => Healthbar?.SetText(_gameLoopCount > 0 ? $"{_gameLoopCount + 1}x" : "");

    private void SetAlive(bool alive)
    {
        IsDead = !alive;
        Healthbar?.SetActive(alive);
        foreach (var collider in _colliders) collider.Enabled = alive;
        Rigidbody.Kind = alive ? BodyKind.Dynamic : BodyKind.Kinematic;
        _visualHolder.SetActive(alive);
    }

    private void Die()
    {
        AI?.Enabled = false;
        SetAlive(false);
        _deathVFX.Play();
        // IsDead must be true by now: EnemyStatusEffect removes its status in answer, and thawing
        // would otherwise switch the AI on again.
        OnDeathEvent?.Invoke(this);
    }

    private void PushTowardPlayer()
    {
        // Without a player the difference is 0, and the side is drawn at random.
        var toPlayer = (PlayerTransform ?? Transform).Position.X - Transform.Position.X;
        var push = initPushX * (toPlayer != 0 ? MathF.Sign(toPlayer) : Rng.Value < 0.5f ? -1 : 1);
        if (useImpulse) Rigidbody.AddImpulse(new Vector2(push, 0));
        else Rigidbody.Velocity = Rigidbody.Velocity with { X = push };
    }
}
