/*
 * Read copies an attacker's state into a record, and Execute counts the timers on those records
 * alone. Apply then writes the timer back and calls the transition for a phase that has ended. Run
 * ties each record to the cycle that it was read from.
 */
namespace RPGCombat;

/// <summary>Counts every automatic attacker's phase down, once a frame. Time beyond a phase's end is not carried over.</summary>
internal sealed class AutoAttackerJobHandler : CombatJobHandler<AutoAttackerJobHandler, AutoAttacker, AutoAttackerJobHandler.AutoAttackerData>
{
    /// <summary>
    /// The duration is that of the phase to come, as Execute loads it when the current one ends.
    /// Recover sets its own timer, hence the zero.
    /// </summary>
    public override AutoAttackerData Read(AutoAttacker attacker) => new(attacker.Run, attacker.IsPaused, attacker.Phase, attacker.Timer, attacker.Phase switch
    {
        AutoAttacker.AttackPhase.Idle => attacker.WindupDuration,
        AutoAttacker.AttackPhase.WindingUp => attacker.DeliveryDuration,
        AutoAttacker.AttackPhase.Delivering => attacker.RecoveryDuration,
        _ => 0,
    });

    public override void Execute(Span<AutoAttackerData> records)
    {
        foreach (ref var data in records)
        {
            if (data.IsPaused) continue;
            data.Timer = CountDown(data.Timer);
            // An idle attacker's timer is 0, so its wind-up starts on the first pass without a
            // pause.
            if (data.Timer <= 0) (data.HasEnded, data.Timer) = (true, data.NextDuration);
        }
    }

    public override void Apply(AutoAttacker attacker, in AutoAttackerData data)
    {
        if (attacker.Run != data.Run) return;
        // Written before the transition, because Recover and Stop put their own value over it.
        attacker.Timer = data.Timer;
        if (!data.HasEnded) return;
        switch (data.Phase)
        {
            case AutoAttacker.AttackPhase.Idle: attacker.StartWindingUp(); break;
            case AutoAttacker.AttackPhase.WindingUp: attacker.StartDelivering(); break;
            case AutoAttacker.AttackPhase.Delivering: attacker.Deliver(); break;
            case AutoAttacker.AttackPhase.Recovering: attacker.Recover(); break;
            case AutoAttacker.AttackPhase.CoolingDown: attacker.FinishCoolingDown(); break;
        }
    }

    protected override void OnFrame() => RunPass();

    internal record struct AutoAttackerData(int Run, bool IsPaused, AutoAttacker.AttackPhase Phase, float Timer, float NextDuration, bool HasEnded = false);
}
