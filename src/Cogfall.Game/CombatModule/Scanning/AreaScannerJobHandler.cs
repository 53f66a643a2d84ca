namespace RPGCombat;

/// <summary>Runs the area scans that were asked for, every fixed step.</summary>
internal sealed class AreaScannerJobHandler : OneShotJobHandler<AreaScannerJobHandler, AreaScanner>
{
    public override OverlapQuery Read(AreaScanner scanner) => new(scanner.ScanTeam, scanner.Collider.VolumeAt(scanner.Transform.Position));

    protected override void Report(AreaScanner scanner, HittableTarget target) => scanner.FoundOverlappingTarget.Invoke(target);

    protected override void OnFixedStep() => RunPass();
}
