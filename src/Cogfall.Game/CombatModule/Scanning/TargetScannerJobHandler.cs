namespace RPGCombat;

/// <summary>Runs the target scanners that are due, every fixed step.</summary>
internal sealed class TargetScannerJobHandler : CombatJobHandler<TargetScannerJobHandler, TargetScanner, TargetScannerJobHandler.TargetScannerData>
{
    private readonly TargetSnapshot _targets = new();

    public override TargetScannerData Read(TargetScanner scanner) =>
        new(scanner.IsPaused, scanner.TargetTypeToScan, scanner.Collider.VolumeAt(scanner.Transform.Position), scanner.RefreshTimer, scanner.RefreshInterval);

    public override void Execute(Span<TargetScannerData> records)
    {
        _targets.Take();
        foreach (ref var data in records)
        {
            if (data.IsPaused) continue;
            // Unlike the other timers, not rounded: the usual tenth of a second ends on its fifth step either way.
            data.RefreshTimer -= Clock.DeltaTime;
            if (data.RefreshTimer <= 0) (data.Target, data.HasScanned, data.RefreshTimer) = (Nearest(data.Team, data.Volume), true, data.RefreshInterval);
        }
    }

    public override void Apply(TargetScanner scanner, in TargetScannerData data)
    {
        scanner.RefreshTimer = data.RefreshTimer;

        // A listener of an earlier scanner may have stopped this one, or killed its find.
        if (data.HasScanned && Entries.Contains(scanner)) scanner.AssignTarget(data.Target is { IsRegistered: true } ? data.Target : null);
    }

    protected override void OnFixedStep() => RunPass();

    private HittableTarget? Nearest(Team team, in Volume volume)
    {
        (HittableTarget? Target, float Distance) best = (null, float.MaxValue);
        foreach (ref readonly var target in _targets.Of(team))
        {
            var distance = Vector3.DistanceSquared(target.Volume.Center, volume.Center);
            if (distance < best.Distance && target.IsTouchedBy(volume)) best = (target.Target, distance);
        }

        return best.Target;
    }

    internal record struct TargetScannerData(
        bool IsPaused, Team Team, Volume Volume, float RefreshTimer, float RefreshInterval, bool HasScanned = false, HittableTarget? Target = null);
}
