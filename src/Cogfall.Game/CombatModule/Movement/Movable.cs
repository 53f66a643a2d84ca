namespace RPGCombat;

/// <summary>Moves its object along a direction, to a point or after another object, and keeps clear of other movables.</summary>
internal sealed class Movable : ProcessedModule
{
    /// <summary>Pushes others, but is not pushed.</summary>
    internal bool IsKinematic;
    internal bool FreezePosX, FreezePosY, FreezePosZ;
    internal RPGCollider? AvoidanceCollider;
    internal bool StartMovingOnEnable = true;
    internal Mode MovementMode;
    internal float Speed = 0.5f;
    internal Vector3 _direction, _destination;
    internal Transform? _followTarget;
    internal SpeedWiseAnimator? speedWiseAnimator;

    public event Action? ChangedSpeedPercent;

    public enum Mode { Static, Direction, Destination, Follow }

    public SceneEvent<Movable> ReachedDestination { get; } = new();

    public bool HasReachedDestination { get; private set; }

    public bool IsRegistered { get; private set; }

    public float StopDistance { get; set => field = MathF.Max(value, 0); } = 0.15f;

    public float StopDistanceSquared => StopDistance * StopDistance;

    /// <summary>How fast it really moved in the last frame, as a share of its speed.</summary>
    public float SpeedPercent
    {
        get;
        set
        {
            field = value;
            ChangedSpeedPercent?.Invoke();
        }
    }

    /// <summary>Its length scales the speed.</summary>
    public Vector3 Direction
    {
        get => _direction;
        set
        {
            (_direction, MovementMode) = (value, Mode.Direction);
            StartMoving();
        }
    }

    public Vector3 Destination
    {
        get => _destination;
        set
        {
            (_destination, MovementMode, HasReachedDestination) = (value, Mode.Destination, false);
            StartMoving();
        }
    }

    public Transform? FollowTarget
    {
        get => _followTarget;
        set
        {
            _followTarget = value;
            if (value is null) return;
            MovementMode = Mode.Follow;
            StartMoving();
        }
    }

    public void StartMoving()
    {
        if (!Object.ActiveInHierarchy || IsRegistered) return;
        IsRegistered = true;
        MovableJobHandler.Register(this);
    }

    public void StopMoving()
    {
        if (!IsRegistered) return;
        IsRegistered = false;

        // Before the listeners run, since one of them may start it again.
        MovableJobHandler.Unregister(this);
        SpeedPercent = 0;
    }

    public void SubscribeSpeedWiseAnimator()
    {
        UnsubscribeSpeedWiseAnimator();
        if (speedWiseAnimator is not null) ChangedSpeedPercent += Animate;
    }

    public void UnsubscribeSpeedWiseAnimator() => ChangedSpeedPercent -= Animate;

    internal void Arrive()
    {
        if (HasReachedDestination) return;
        HasReachedDestination = true;
        ReachedDestination.Invoke(this);
    }

    protected override void OnEnable()
    {
        if (StartMovingOnEnable) StartMoving();
        SubscribeSpeedWiseAnimator();
    }

    protected override void OnDisable()
    {
        StopMoving();
        UnsubscribeSpeedWiseAnimator();
    }

    private void Animate() => speedWiseAnimator?.animator.SetFloat(speedWiseAnimator.paramFloat, SpeedPercent);
}

/// <summary>The animator parameter that follows a movable's speed percent.</summary>
internal sealed record SpeedWiseAnimator(Animator animator, string paramFloat);
