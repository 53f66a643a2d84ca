/*
 * Runs an attack cycle as a state machine that AutoAttackerJobHandler steps. OnSetTarget registers
 * an idle attacker, and the handler then calls one transition method whenever Timer runs out:
 * wind-up, delivery, recovery, then either the next attack of the burst or the cool-down, and idle
 * again. Stop leaves the cycle from whatever phase it is in and raises Run, by which a transition
 * already under way sees that it must end.
 */
namespace RPGCombat;

/// <summary>Drives the attacker on its object through wind-up, delivery, recovery and cool-down for as long as that has a target.</summary>
internal sealed class AutoAttacker : ProcessedModule
{
    internal float WindupDuration = 0.5f, DeliveryDuration = 0.1f, RecoveryDuration = 0.2f, CooldownDuration;
    internal int BurstCount = 1;
    internal float BurstInterval = 0.2f;
    private Attacker _attacker = null!;
    private bool _isRegistered;

    public enum AttackPhase { Idle, WindingUp, Delivering, Recovering, CoolingDown }

    public SceneEvent<HittableTarget?> WindingUp { get; } = new();

    public SceneEvent<HittableTarget?> Delivering { get; } = new();

    public SceneEvent<HittableTarget?> Recovering { get; } = new();

    public SceneEvent<HittableTarget?> Recovered { get; } = new();

    public SceneEvent<HittableTarget?> CoolingDown { get; } = new();

    public SceneEvent<HittableTarget?> CooledDown { get; } = new();

    public SceneEvent<HittableTarget?> Stopped { get; } = new();

    public AttackPhase Phase { get; private set; }

    public int BurstIndex { get; private set; }

    public float Timer { get; internal set; }

    /// <summary>Goes up with every stop. A step that a listener has stopped must not go on: only an idle attacker can start again.</summary>
    internal int Run { get; private set; }

    public void OnSetTarget(HittableTarget? target)
    {
        // While a phase is being timed, a new or lost target changes nothing here; Deliver looks
        // at the target afresh and stops if there is none.
        if (Timer > 0) return;
        if (target is null)
        {
            if (_isRegistered) Stop();
        }
        else if (Phase == AttackPhase.Idle && IsActiveAndEnabled && !_isRegistered)
        {
            _isRegistered = true;
            AutoAttackerJobHandler.Register(this);
        }
    }

    public void StartWindingUp() => Enter(AttackPhase.WindingUp, WindingUp);

    public void StartDelivering() => Enter(AttackPhase.Delivering, Delivering);

    public void Deliver()
    {
        if (!Object.ActiveInHierarchy) return;
        // A missing target or a listener of the attack can stop this attacker. Run then differs,
        // and entering recovery would overwrite the idle phase that Stop has set.
        var run = Run;
        if (_attacker.Target is null) Stop();
        else _attacker.Attack();
        if (run == Run) Enter(AttackPhase.Recovering, Recovering);
    }

    public void Recover()
    {
        var run = Run;
        Enter(AttackPhase.Idle, Recovered);
        if (run != Run) return;
        // With a BurstCount of 3 the index goes to 1, 2 and 3: twice the phase returns to winding
        // up for BurstInterval, without announcing WindingUp, and the third time it cools down.
        if (++BurstIndex < BurstCount)
        {
            (Phase, Timer) = (AttackPhase.WindingUp, BurstInterval);
            return;
        }

        (BurstIndex, Timer) = (0, CooldownDuration);
        Enter(AttackPhase.CoolingDown, CoolingDown);
    }

    public void FinishCoolingDown() => Enter(AttackPhase.Idle, CooledDown);

    public void Stop()
    {
        Run++;
        if (_isRegistered) AutoAttackerJobHandler.Unregister(this);
        (Timer, _isRegistered) = (0, false);
        // Comes after the timer and the registration are cleared, so that a listener may assign a
        // target and register again at once.
        Enter(AttackPhase.Idle, Stopped);
    }

    /// <summary>Drops the listeners that code added, but for those of the cool-down.</summary>
    public void Disconnect()
    {
        foreach (var announcement in new[] { WindingUp, Delivering, Recovering, Recovered, Stopped }) announcement.RemoveAllListeners();
    }

    protected override void OnWake()
    {
        _attacker = Object.Require<Attacker>();
        _attacker.AssignedTarget.AddListener(OnSetTarget);
    }

    protected override void OnDisable()
    {
        (Phase, BurstIndex, Timer) = (AttackPhase.Idle, 0, 0);
        if (_isRegistered) Stop();
    }

    private void Enter(AttackPhase phase, SceneEvent<HittableTarget?> announcement)
    {
        Phase = phase;
        announcement.Invoke(_attacker.Target);
    }
}
