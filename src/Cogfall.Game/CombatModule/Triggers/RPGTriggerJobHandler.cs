/*
 * Tests triggers against targets once per fixed step. OnFixedStep starts the pass, Read takes each
 * trigger's state into a record, and Execute snapshots the targets and stores every answer in
 * _results. Finish then hands those answers to the triggers through Sense, so their reactions run
 * outside the loops that walk the snapshot.
 */
namespace RPGCombat;

/// <summary>Tests every trigger against its team, every fixed step. Events come by team, then by target, then by trigger.</summary>
internal sealed class RPGTriggerJobHandler : CombatJobHandler<RPGTriggerJobHandler, RPGTrigger, RPGTriggerJobHandler.RPGTriggerData>
{
    private readonly TargetSnapshot _targets = new();
    private readonly List<(RPGTrigger Trigger, HittableTarget Target, bool IsOverlapping)> _results = [];

    public override bool IsDone(RPGTrigger trigger)
    {
        if (trigger.IsActiveAndEnabled) return false;
        // A trigger that is switched off drops what it remembers before it leaves the pass, so it
        // holds no old targets if it comes back.
        trigger.ForgetAll();
        return true;
    }

    public override RPGTriggerData Read(RPGTrigger trigger) => new(trigger, trigger.IsPaused, trigger.ScanTeam, trigger.Collider.VolumeAt(trigger.Transform.Position));

    public override void Execute(Span<RPGTriggerData> records)
    {
        _targets.Take();
        _results.Clear();
        Test(Team.Player, records);
        Test(Team.Enemy, records);
    }

    public override void Apply(RPGTrigger trigger, in RPGTriggerData data) => trigger.ForgetGoneTargets();

    protected override void Finish()
    {
        foreach (var (trigger, target, isOverlapping) in _results) trigger.Sense(target, isOverlapping);
    }

    protected override void OnFixedStep() => RunPass();

    private void Test(Team team, ReadOnlySpan<RPGTriggerData> records)
    {
        foreach (ref readonly var target in _targets.Of(team))
        {
            foreach (ref readonly var data in records)
            {
                // A paused trigger still gets an answer for each target of its team, but the
                // answer is false, so Sense hears "not touching" instead of nothing.
                if (data.Team == team) _results.Add((data.Trigger, target.Target, !data.IsPaused && target.IsTouchedBy(data.Volume)));
            }
        }
    }

    internal readonly record struct RPGTriggerData(RPGTrigger Trigger, bool IsPaused, Team Team, Volume Volume);
}
