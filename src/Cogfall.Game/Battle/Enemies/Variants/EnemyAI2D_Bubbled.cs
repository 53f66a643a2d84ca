/*
 * Carries an enemy up in a bubble before it behaves like an ordinary EnemyAI2D. Each spawn starts
 * in the bubble without gravity, and HandleAttack runs BubbleTick until PopBubble ends that phase.
 * It pops by height, by time or by a hit that would kill, and whichever comes first gives the body
 * full health.
 */
namespace Cogfall.Battle;

/// <summary>Floats up to the miner in a bubble, which also takes the first hit that would kill it.</summary>
internal sealed class EnemyAI2D_Bubbled : EnemyAI2D
{
    internal required Transform bubbleVisual;
    internal required ParticleSystem popVFX;
    internal float riseSpeed = 1.8f, wobbleAmp = 0.6f, wobbleHz = 0.7f;
    internal float followXGain = 2, followXMaxSpeed = 2.4f, followResponsiveness = 10;
    internal float burstAbovePlayerOffset = 0.5f, minBubbleTime = 0.25f, maxBubbleTime = 8;
    private bool _inBubble, _ascendUnlocked;
    private float _t, _phase;

    public SceneEvent OnPop { get; } = new();

    public override void Init(Transform? playerTransform, float damage)
    {
        base.Init(playerTransform, damage);
        (_inBubble, _ascendUnlocked, _t, _phase) = (true, false, 0, Rng.Value * MathF.Tau);
        (rb.GravityScale, rb.Velocity) = (0, default);
        bubbleVisual.Object.SetActive(true);
    }

    public override void OnRemoveStatusEffect(StatusEffects effect)
    {
        base.OnRemoveStatusEffect(effect);
        // Whatever the base call did to gravity, an unpopped bubble has to float on.
        if (_inBubble) rb.GravityScale = 0;
    }

    protected override void OnWake()
    {
        base.OnWake();
        owner.OnTakeDamageEvent += OnTakeDamage;
    }

    protected override void OnDisable()
    {
        // With the AI off nothing steers the bubble, so the body gets its weight back.
        if (_inBubble) rb.GravityScale = _initialGravityScale;
        base.OnDisable();
    }

    protected override bool HandleAttack()
    {
        if (!_inBubble) return base.HandleAttack();
        BubbleTick();
        return true;
    }

    private void BubbleTick()
    {
        // Latched: before it has once been in the shaft, the bubble drifts sideways but does not
        // rise.
        _ascendUnlocked |= IsInShaft;
        _t += Clock.DeltaTime;
        _phase += Clock.DeltaTime * wobbleHz * MathF.Tau;
        if (player is not null) SetFacingByDx(ToPlayer.X);
        // With the miner 0.5 to the right the pull is 1; at 5 it would be 10 and is cut to 2.4.
        // The wobble adds up to 0.6 either way.
        var drift = Math.Clamp(followXGain * ToPlayer.X, -followXMaxSpeed, followXMaxSpeed) + MathF.Sin(_phase) * wobbleAmp;
        rb.Velocity = new Vector2(Maths.Lerp(rb.Velocity.X, drift, 1 - MathF.Exp(-followResponsiveness * Clock.DeltaTime)), _ascendUnlocked ? riseSpeed : 0);
        // The minimum time holds back the height test alone; the maximum pops the bubble wherever
        // it is, even without a player.
        if (_t >= maxBubbleTime || (_t >= minBubbleTime && player is not null && -ToPlayer.Y >= burstAbovePlayerOffset)) PopBubble();
    }

    // The body reports a hit before it looks whether that was its last.
    private void OnTakeDamage(HitData hit, EnemyEntity body)
    {
        if (_inBubble && body.CurrentHealth <= 0) PopBubble();
    }

    private void PopBubble()
    {
        // When a hit led here, TakeDamage has yet to check the health, so refilling it now is what
        // saves the body.
        owner.ResetHP();
        (_inBubble, rb.GravityScale, rb.Velocity) = (false, _initialGravityScale, rb.Velocity with { Y = MathF.Min(rb.Velocity.Y, 0) });
        bubbleVisual.Object.SetActive(false);
        popVFX.Play();
        PunchScaleVisual();
        OnPop.Invoke();
    }
}
