namespace Cogfall.Battle;

/// <summary>What all bosses share: they hurt by touch, and they warn before they strike.</summary>
internal abstract class BossBase : Component
{
    private const float DamagePerChapter = 2;

    internal required EnemyEntity EnemyEntity;
    internal float _damageOnTouch = 1;
    protected float _currentDamage;

    public SceneEvent OnWarn { get; } = new();

    public SceneEvent OnStrike { get; } = new();

    /// <summary>The strike is over, or the boss is dead.</summary>
    public SceneEvent OnCalm { get; } = new();

    /// <summary>From the warning until the strike is over.</summary>
    public bool IsThreatening { get; private set; }

    public virtual void DealDamageToPlayerOnTouch() => PlayerController.Instance.OnTakeDamage(new HitData(_damageOnTouch));

    protected override void OnWake() => EnemyEntity.OnDeathEvent += OnDeath;

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.Object.Tag == PlayerController.Tag) DealDamageToPlayerOnTouch();
    }

    /// <summary>The body is pooled: nothing that this life has set going may reach into the next.</summary>
    protected virtual void OnDeath(EnemyEntity body)
    {
        this.KillTweens();
        Calm();
    }

    protected void ScaleDamage(float baseDamage) => _currentDamage = baseDamage + LevelProgressManager.Instance.CurrentChapterIndex * DamagePerChapter;

    protected void Warn()
    {
        IsThreatening = true;
        OnWarn.Invoke();
    }

    protected void Calm()
    {
        IsThreatening = false;
        OnCalm.Invoke();
    }

    /// <summary>Throws a fireball that lives beside the boss, not under it, and so neither moves nor vanishes with it.</summary>
    protected T? Throw<T>(EzPool pool, Transform from, Vector3 direction)
        where T : BulletBase
    {
        if (pool.GetPoolObject<T>(EnemyManager.Instance.Transform) is not { } fireball)
        {
            Log.Error("bullet now found");
            return null;
        }

        (fireball.Transform.Position, fireball.Transform.Rotation) = (from.Position, from.Rotation);
        fireball.Object.SetActive(true);
        fireball.HitData = new HitData(_currentDamage);
        fireball.Shoot(direction, null);
        return fireball;
    }
}
