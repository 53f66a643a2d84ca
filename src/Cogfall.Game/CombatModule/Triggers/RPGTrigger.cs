namespace RPGCombat;

/// <summary>Reports the targets of one team as they come into its collider and go out. Pausing counts as going out; dying does not.</summary>
internal sealed class RPGTrigger : ProcessedModule
{
    internal required RPGCollider Collider;
    internal Team ScanTeam;
    private readonly HashSet<HittableTarget> _inside = [];
    private Predicate<HittableTarget>? _isGone;

    public SceneEvent<HittableTarget> EnteredTarget { get; } = new();

    public SceneEvent<HittableTarget> ExitedTarget { get; } = new();

    internal void ForgetGoneTargets() => _inside.RemoveWhere(_isGone ??= IsGone);

    /// <summary>When the trigger leaves the tests, which is at the step after it was switched off: switched on again before then, it forgets nothing.</summary>
    internal void ForgetAll() => _inside.Clear();

    internal void Sense(HittableTarget target, bool isOverlapping)
    {
        if (!IsActiveAndEnabled || IsGone(target)) return;
        if (isOverlapping && _inside.Add(target)) EnteredTarget.Invoke(target);
        else if (!isOverlapping && _inside.Remove(target)) ExitedTarget.Invoke(target);
    }

    protected override void OnEnable() => RPGTriggerJobHandler.Register(this);

    private bool IsGone(HittableTarget target) => !target.IsRegistered || target.Type != ScanTeam;
}
