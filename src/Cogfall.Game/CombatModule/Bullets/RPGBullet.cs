namespace RPGCombat;

/// <summary>A pooled bullet that flies straight, and may pass through targets or bounce from one to the next.</summary>
internal sealed class RPGBullet : Component
{
    internal required RPGCollider Collider;
    internal EzPoolObject? ezPoolObject;
    internal Team CollideWith;
    internal HitData HitData;
    internal float TravelSpeed = 5;
    internal bool HasInfinitePenetration, IsAliveInfinitely;
    internal int PenetrationRemaining, RicochetRemaining;
    internal float AliveDuration = 5, AliveTimer;
    internal TrailRenderer? trailRenderer;
    internal bool faceDirection = true;
    internal Transform? directionFacer;
    internal EZMath.Axis axisToFace = EZMath.Axis.Z;

    /// <summary>A target that it passes without a test: the one that it is still inside.</summary>
    internal HittableTarget? IgnoreTarget;

    /// <summary>How whoever fired it hears of its strikes, until it stops. Unlike a listener, this costs no allocation per shot.</summary>
    internal Action<RPGBullet, HittableTarget>? ReportTo;

    public SceneEvent OnStartedJourney { get; } = new();

    public SceneEvent<RPGBullet, HittableTarget> OnCollided { get; } = new();

    public SceneEvent<RPGBullet> OnDied { get; } = new();

    /// <summary>How many targets it may pass through.</summary>
    public int Penetration { get; set => field = PenetrationRemaining = value; }

    public int Ricochet { get; set => field = RicochetRemaining = value; }

    public bool IsFlying { get; private set; }

    public bool IsSpent => (!IsAliveInfinitely && AliveTimer <= 0) || (!HasInfinitePenetration && PenetrationRemaining < 0 && RicochetRemaining < 0);

    public Vector3 TravelDirection
    {
        get;
        set
        {
            field = value;
            if (faceDirection && directionFacer is not null) directionFacer.Rotation = EZMath.Facing(Transform, value.Normalized(), axisToFace);
        }
    }

    /// <summary>Goes up with every stop, so that a result never reaches a bullet that has been through its pool since.</summary>
    internal int Flight { get; private set; }

    public void SetHitData(HitData value) => HitData = value;

    public void SetTravelSpeed(float value) => TravelSpeed = value;

    public void SetPenetration(float value) => Penetration = (int)value;

    public void SetRicochet(float value) => Ricochet = (int)value;

    public void StartJourney(RPGBulletShooter shooter, HittableTarget? target) => StartJourney(shooter.Muzzle, target);

    /// <summary>Flies toward the target at the height of the start.</summary>
    public void StartJourney(Vector3 startPosition, HittableTarget? target)
    {
        if (!target.IsAlive()) return;
        CollideWith = target.Type;
        StartJourney(startPosition, target.Transform.Position with { Y = startPosition.Y }, null);
    }

    public void StartJourney(Vector3 direction) => StartJourney(Transform.Position, Transform.Position + direction, null);

    public void StartJourney(Vector3 startPosition, Vector3 endPosition, HittableTarget? ignoreTarget)
    {
        Object.SetActive(true);
        Transform.Position = startPosition;
        (TravelDirection, AliveTimer) = ((endPosition - startPosition).Normalized(), AliveDuration);
        StartSimulation(ignoreTarget);
        OnStartedJourney.Invoke();
    }

    /// <summary>Goes on from where it is, with the direction and the life that it has.</summary>
    public void StartSimulation(HittableTarget? ignoreTarget = null)
    {
        (IsFlying, IgnoreTarget) = (true, ignoreTarget);
        BulletJobHandler.Register(this);
    }

    public void StartSimulation(Action<RPGBullet, HittableTarget> onCollidedCallback)
    {
        OnCollided.AddListener(onCollidedCallback);
        StartSimulation();
    }

    public void StopSimulation()
    {
        Flight++;
        trailRenderer?.Clear();
        OnCollided.RemoveAllListeners();
        (IsFlying, AliveTimer, IgnoreTarget, ReportTo) = (false, 0, null, null);
        (PenetrationRemaining, RicochetRemaining) = (Penetration, Ricochet);
    }

    public void Die()
    {
        StopSimulation();
        ezPoolObject?.ReturnToPool();
        OnDied.Invoke(this);
    }

    public void Collide(HittableTarget with)
    {
        var launcher = ReportTo;
        OnCollided.Invoke(this, with);
        launcher?.Invoke(this, with);
    }
}
