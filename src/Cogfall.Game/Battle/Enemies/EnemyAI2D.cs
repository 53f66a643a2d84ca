namespace Cogfall.Battle;

/// <summary>How an enemy gets at the miner: it walks under him, stands on the others and jumps when nothing is on its head.</summary>
internal partial class EnemyAI2D : Component
{
    internal required EnemyAnimationEvent AttackEvent;
    internal required Transform Pivot;
    internal Animator? AttackAnim;
    internal float attackRange = 1, attackCooldown = 0.6f;
    internal bool freezeStopsAnimator = true;

    protected Transform? player;
    protected Hittable? playerHittable;
    protected EnemyEntity owner = null!;
    protected Rigidbody2D rb = null!;
    protected float damageValue = 1, _attackTimer, _initialGravityScale = 1;
    protected bool _isFrozen;
    private float _preFrozenGravityScale = 1, _preFrozenAnimSpeed = 1;
    private bool _attackAnimOn;

    /// <summary>From here to the miner; zero without one.</summary>
    protected Vector2 ToPlayer => player is null ? default : (player.Position - Transform.Position).XY();

    /// <summary>Out of the tunnels, where weapons can aim at it.</summary>
    protected bool IsInShaft => MathF.Abs(Transform.Position.X) <= 4;

    protected bool IsPlayerInRange => player is not null && ToPlayer.LengthSquared() <= attackRange * attackRange;

    public virtual void Init(Transform? playerTransform, float damage)
    {
        (player, playerHittable, damageValue) = (playerTransform, playerTransform?.Object.GetInParent<Hittable>(), damage);
        SetAttackAnim(true);
    }

    public virtual void OnAddStatusEffect(StatusEffectInfo info)
    {
        if (info.StatusEffect == StatusEffects.Frozen) EnterFrozen();
    }

    public virtual void OnRemoveStatusEffect(StatusEffects effect)
    {
        if (effect == StatusEffects.Frozen) ExitFrozen();
    }

    /// <summary>The attack's hit frame. A miner who has left the range by now takes nothing.</summary>
    public virtual void AttackPlayer()
    {
        if (IsPlayerInRange) playerHittable?.OnHit(new HitData(damageValue));
        if (punchDuration > 0) ResetVisual();
    }

    protected override void OnWake()
    {
        (rb, owner) = (Object.Require<Rigidbody2D>(), Object.Require<EnemyEntity>());
        (rb.FreezeRotation, _initialGravityScale) = (true, rb.GravityScale);
        (baseScale, _vhBaseRot) = (Visual.LocalScale, Visual.LocalRotation);

        // Each body keeps a rhythm of its own, so that a crowd does not hop as one.
        jumpCooldown += Rng.Range(-0.2f, 0.2f);
        _frameJitter = Rng.Range(0, headSenseStride);
        AttackEvent.OnAttackEvent += AttackPlayer;
        owner.OnStatusAddedEvent += OnAddStatusEffect;
        owner.OnStatusRemovedEvent += OnRemoveStatusEffect;
    }

    protected override void OnFrame()
    {
        // Frames go on in a pause, but nothing may leap out of one.
        if (Clock.DeltaTime <= 0) return;
        Sense();
        if (!_isFrozen && !HandleAttack()) MoveAndJump();
    }

    protected override void OnDisable() => ResetVisual();

    /// <summary>True when the enemy attacks instead of moving in this frame.</summary>
    protected virtual bool HandleAttack()
    {
        if (player is null) return false;
        _attackTimer -= Clock.DeltaTime;
        if (!IsPlayerInRange) return false;
        rb.Velocity = rb.Velocity with { X = 0 };
        SetFacingByDx(ToPlayer.X);
        if (_attackTimer <= 0) PlayAttack("AttackMelee");
        return true;
    }

    protected void PlayAttack(string state)
    {
        _attackTimer = attackCooldown;
        AttackAnim?.Speed = 1;
        AttackAnim?.Play(state);
    }

    /// <summary>Once on, the animator holds its pose until an attack sets it going.</summary>
    protected void SetAttackAnim(bool on)
    {
        if (_attackAnimOn == on) return;
        _attackAnimOn = on;
        AttackAnim?.Enabled = on;
        AttackAnim?.Evaluate(0);
        AttackAnim?.Speed = 0;
        if (!on) Pivot.LocalRotation = Quaternion.Identity;
    }

    protected void EnterFrozen()
    {
        if (_isFrozen) return;
        (_isFrozen, _preFrozenGravityScale, rb.GravityScale, xVelDampRef) = (true, rb.GravityScale, _initialGravityScale, 0);
        if (freezeStopsAnimator && AttackAnim is not null) (_preFrozenAnimSpeed, AttackAnim.Speed) = (AttackAnim.Speed, 0);
        Visual.KillTweens();
    }

    protected void ExitFrozen()
    {
        if (!_isFrozen) return;
        (_isFrozen, rb.GravityScale) = (false, _preFrozenGravityScale);
        if (freezeStopsAnimator) AttackAnim?.Speed = _preFrozenAnimSpeed > 0 ? _preFrozenAnimSpeed : 1;
    }
}
