namespace Cogfall.Presentation;

/// <summary>Keeps a fixed offset from a target.</summary>
internal abstract class Follower : Component
{
    internal Transform? target;
    private Vector3 _offset;

    /// <summary>Where it belongs; without a target, where it is.</summary>
    protected Vector3 Goal => target.IsAlive() ? target.Position + _offset : Transform.Position;

    public void SetTargetWithOffset(Transform? t) => (target, _offset) = (t, Transform.Position - (t ?? Transform).Position);

    public void SetTargetWithoutOffset(Transform? t) => (target, _offset) = (t, default);

    protected override void OnWake() => SetTargetWithOffset(target);
}

internal sealed class FollowTransform : Follower
{
    protected override void OnFrame() => Transform.Position = Goal;
}

/// <summary>Follows in the fixed step, on the chosen axes only.</summary>
internal sealed class FollowTransformXYZ : Follower
{
    internal bool followX, followY, followZ;

    protected override void OnFixedStep()
    {
        var (own, goal) = (Transform.Position, Goal);
        Transform.Position = new Vector3((followX ? goal : own).X, (followY ? goal : own).Y, (followZ ? goal : own).Z);
    }
}
