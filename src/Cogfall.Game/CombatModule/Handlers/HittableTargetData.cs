namespace RPGCombat;

/// <summary>A target as the jobs see it.</summary>
internal struct HittableTargetData(HittableTarget target)
{
    public readonly HittableTarget Target = target;
    public readonly Volume Volume = target.Collider.Volume;
    public readonly bool IsPaused = target.IsPaused;
    public readonly bool IsActive = target.Object.ActiveInHierarchy;
    public readonly bool IsInvulnurable = target.IsInvulnurable;
    public readonly float HealthRemaining = target.HealthRemaining;

    /// <summary>The last bullet hit of this step, and where it came from.</summary>
    public HitData PendingHit;
    public Vector3 DamageSourcePosition;

    public readonly bool IsTouchedBy(in Volume volume) => !IsPaused && IsActive && volume.Overlaps(Volume);
}
