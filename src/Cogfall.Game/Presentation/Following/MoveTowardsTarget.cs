/*
 * SetTarget picks the point and OnFixedStep walks to it, so a moving target is followed only
 * through repeated calls. The timer is made on waking, which must come before a target is set.
 */
namespace Cogfall.Presentation;

/// <summary>Walks a body toward a point near its target, picked anew at most once per cooldown.</summary>
internal sealed class MoveTowardsTarget : Component
{
    internal Rigidbody3D? rb;
    internal Transform? target;
    internal float speed = 3, scatterRefreshCooldown = 1;
    internal Vector3 targetScatter, scatterOffset;
    internal bool isScatterSigned;
    private Vector3 _targetPosition;
    private Qubo.Timer _scatterCooldownTimer = null!;

    public void SetTarget(Transform? t)
    {
        target = t;
        // Losing the target stops the body even during the cooldown.
        if (t is null) rb?.Velocity = Vector3.Zero;
        // Until the cooldown ends, even a new target leaves the old point in use.
        if (t is null || !_scatterCooldownTimer.IsFinished) return;
        _targetPosition = t.Position.Scattered(targetScatter, scatterOffset, isScatterSigned);
        _scatterCooldownTimer.StartTimer();
    }

    protected override void OnWake() => _scatterCooldownTimer = Qubo.Timer.CreateNew(Object, scatterRefreshCooldown);

    protected override void OnFixedStep()
    {
        if (target.IsAlive()) rb?.MovePosition(rb.Transform.Position + EZMath.GetDirection(_targetPosition, rb.Transform.Position) * (speed * Clock.FixedStep));
    }
}
