/*
 * Works out one movable's frame on a copy of its state. The constructor reads the movable, Step
 * changes only the record, and MovableJobHandler writes the outcome back. Steps run one after
 * another over the same span, but they read only the others' fixed avoidance fields, so the order
 * of the records does not change the result.
 */
namespace RPGCombat;

/// <summary>One movable's frame: where it is, where it wants to go, and how it keeps clear of the others.</summary>
internal struct BatchMovableData(Movable movable)
{
    /// <summary>
    /// Added to the squared distance: a stop distance of 0.15 gives 0.0225 + 0.001, so arrival
    /// counts from about 0.153.
    /// </summary>
    private const float ArrivalSlack = 0.001f;
    private const float PushStrength = 0.3f;

    public readonly Vector3 Destination = movable.Destination;
    public Vector3 Position = movable.Transform.Position;
    public float SpeedPercent;
    public bool HasReachedDestination;

    private readonly bool _isPaused = movable.IsPaused, _isKinematic = movable.IsKinematic, _hasAvoidance = movable.AvoidanceCollider.IsAlive();
    private readonly (bool X, bool Y, bool Z) _frozen = (movable.FreezePosX, movable.FreezePosY, movable.FreezePosZ);
    private readonly Movable.Mode _mode = movable.MovementMode;
    private readonly float _speed = movable.Speed, _stopDistanceSquared = movable.StopDistanceSquared;
    private readonly Vector3 _direction = movable.Direction;
    /// <summary>
    /// Without a living follow target this is the movable's own position, so the distance is zero
    /// and it stands still.
    /// </summary>
    private readonly Vector3 _followed = (movable.FollowTarget.OrNull() ?? movable.Transform).Position;
    private readonly Vector3 _avoidanceCenter = (movable.AvoidanceCollider?.Transform ?? movable.Transform).Position;
    private readonly float _avoidanceRadiusSquared = movable.AvoidanceCollider?.CollisionRadiusSquared ?? 0;

    public void Step(ReadOnlySpan<BatchMovableData> all, int ownIndex, float deltaTime)
    {
        // A paused movable stays in the span, so the others still keep clear of it.
        if (_isPaused) return;
        var (start, stride) = (Position, _speed * deltaTime);
        // Tested before the move, so coming into range is noticed one step later.
        HasReachedDestination = _mode == Movable.Mode.Destination && Vector3.DistanceSquared(start, Destination) <= _stopDistanceSquared + ArrivalSlack;
        Position += Heading() * stride;

        // A push does not scale with time, so a crowd would go on spreading while time stands still.
        if (_hasAvoidance && !_isKinematic && deltaTime > 0)
        {
            for (var i = 0; i < all.Length; i++)
            {
                if (i != ownIndex && all[i]._hasAvoidance) Avoid(all[i]);
            }
        }

        // Comes after heading and pushes, so that neither can shift a frozen axis.
        Position = new Vector3(_frozen.X ? start.X : Position.X, _frozen.Y ? start.Y : Position.Y, _frozen.Z ? start.Z : Position.Z);
        // Pushes count as movement too. A stride of 0.04 that ends 0.03 away gives 0.75.
        SpeedPercent = stride == 0 ? 0 : Vector3.Distance(Position, start) / stride;
    }

    private readonly Vector3 Heading() => _mode switch
    {
        Movable.Mode.Direction => _direction,
        Movable.Mode.Destination when !HasReachedDestination => (Destination - Position).Normalized(),
        Movable.Mode.Follow when Vector3.DistanceSquared(Position, _followed) > _stopDistanceSquared => (_followed - Position).Normalized(),
        _ => Vector3.Zero,
    };

    private void Avoid(in BatchMovableData other)
    {
        var away = Position - other._avoidanceCenter;
        // Two radii of 0.5 give a reach of 1 squared; at distance 0.8 the depth is 1 - 0.64 = 0.36
        // and the push 0.108. At distance zero the division below yields NaN.
        var depth = 2 * (_avoidanceRadiusSquared + other._avoidanceRadiusSquared) - away.LengthSquared();
        if (depth >= 0) Position += away / away.Length() * depth * PushStrength;
    }
}
