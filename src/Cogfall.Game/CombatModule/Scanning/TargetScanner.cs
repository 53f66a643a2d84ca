/*
 * Holds the current target and passes each change on to the attackers. Enabling registers it with
 * TargetScannerJobHandler, which counts RefreshTimer down and calls AssignTarget with the nearest
 * find or null. Disabling takes it out of the job and then drops the target.
 */
namespace RPGCombat;

/// <summary>Keeps picking the nearest target of one team within its collider, and hands it to its attackers.</summary>
internal sealed class TargetScanner : ProcessedModule
{
    internal required RPGCollider Collider;
    internal List<Attacker> Attackers = [];
    internal Team TargetTypeToScan;
    internal float RefreshInterval = 0.1f, RefreshTimer;
    /// <summary>
    /// The targets whose OnDisabled is listened to. One stays here after the scanner has turned to
    /// another, until it is removed.
    /// </summary>
    private readonly HashSet<HittableTarget> _watched = [];
    private HittableTarget? _target;

    /// <summary>After every scan, also when the target is the same.</summary>
    public SceneEvent<HittableTarget?> Refreshed { get; } = new();

    public HittableTarget? GetTarget() => _target;

    public void StartScanning() => TargetScannerJobHandler.Register(this);

    public void StopScanning()
    {
        TargetScannerJobHandler.Unregister(this);
        RemoveCurrentTarget();
    }

    public void AssignTarget(HittableTarget? target)
    {
        _target = target;
        // Add is false for a target already watched, which keeps it to one listener each.
        if (target is not null && _watched.Add(target)) target.OnDisabled.AddListener(RemoveTarget);
        Refreshed.Invoke(_target);
        foreach (var attacker in Attackers) attacker.AssignTarget(_target);
    }

    public void RemoveTarget(HittableTarget target)
    {
        if (_watched.Remove(target)) target.OnDisabled.RemoveListener(RemoveTarget);
        // Losing a target other than the current one assigns the current one again, so listeners
        // and attackers hear of it once more.
        AssignTarget(target == _target ? null : _target);
    }

    public void RemoveCurrentTarget()
    {
        if (_target is not null) RemoveTarget(_target);
    }

    protected override void OnEnable() => StartScanning();

    protected override void OnDisable() => StopScanning();

    protected override void OnDestroy()
    {
        // Earlier targets may still be watched, and would go on calling a destroyed scanner.
        foreach (var target in _watched) target.OnDisabled.RemoveListener(RemoveTarget);
    }
}
