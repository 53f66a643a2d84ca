/*
 * Repeats a hit for as long as the component is enabled. Enabling starts the timer, each finish
 * sends the hitbox and starts the timer again, and disabling stops it without a finish. Each send
 * writes the hit data and team held here over the hitbox's own.
 */
namespace RPGCombat;

/// <summary>Sends a hitbox again and again, at slightly uneven intervals.</summary>
internal sealed class AutoHitSender : Component
{
    internal Hitbox? Hitbox;
    internal Team CollideWith = Team.Enemy;
    internal HitData HitData = new(1);
    internal float CritChance;
    internal float CritDamageMultiply = 1;
    internal float HitInterval = 0.3f, IntervalRandomDelay = 0.1f;
    private QTimer _hitTimer = null!;

    public SceneEvent<AutoHitSender> SendingHit { get; } = new();

    public SceneEvent<AutoHitSender> SentHit { get; } = new();

    protected override void OnWake() => _hitTimer = new QTimer(Object) { Finished = OnHitTimerFinished };

    protected override void OnEnable() => StartTimer();

    protected override void OnDisable() => _hitTimer.Stop(invokeFinished: false);

    private void StartTimer() => _hitTimer.Start(HitInterval + Rng.Range(0, IntervalRandomDelay));

    private void OnHitTimerFinished()
    {
        if (!Hitbox.IsAlive() || !IsActiveAndEnabled) return;
        // Raised before the hit values are read, so a listener can still change them for this
        // send.
        SendingHit.Invoke(this);
        var critical = Chance.IsSuccess(CritChance, 0, 100);
        Hitbox.SetHitData(critical ? HitData with { damageType = DamageType.Critical, damage = HitData.damage * CritDamageMultiply } : HitData);
        Hitbox.CollideWith = CollideWith;
        Hitbox.SendHit();
        // Started before SentHit, so that a listener that disables this component stops the new
        // wait too.
        StartTimer();
        SentHit.Invoke(this);
    }
}
