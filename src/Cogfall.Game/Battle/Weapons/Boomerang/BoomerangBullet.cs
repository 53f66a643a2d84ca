/*
 * Runs a small state machine in OnFrame over one reused path. Shoot lays the way out and keeps the
 * far point and the control point for the way back; the end of the path leads to Hang or straight
 * to Return, and the end of the return gives the bullet back to its pool. WeaponTransform must be
 * set before Shoot, which reads it at once.
 */
namespace Cogfall.Battle;

/// <summary>Curves out to its target, may hang there, and comes home on the mirrored curve, cutting all the way.</summary>
internal sealed class BoomerangBullet : BulletBase
{
    private const float Spin = -1300;
    private const float SamplesPerUnit = 10;

    internal required SceneObject _basicVisual, _specialVisual;
    internal ParticleSystem? _hitVFX;

    /// <summary>How far the curves' control points lie to the side, as a share of the distance.</summary>
    internal float Wideness = 0.6f;
    internal float Speed = 12, HangTimeAtTarget, MinimumDistance = 1;
    internal bool AutoRotate = true, SpecialVisual;
    internal Transform WeaponTransform = null!;
    internal Transform? Target;
    private readonly BezierPath _path = new();
    private Vector3 _farPoint, _ctrlBack;
    private float _hangTimer;
    private int _samples;

    public enum Phase { Idle, Outbound, Hang, Return }

    public event Action? OnTripFinished;

    public Phase CurrentPhase { get; private set; }

    public override void Shoot(Vector3 direction, Action<Hittable?>? OnHit)
    {
        var start = WeaponTransform.Position;
        var toTarget = (Target?.Position ?? start) - start;
        // Falls back step by step when there is no direction to normalize: without a target, or
        // with one right on the weapon, the given direction counts, and if that is zero too, the
        // weapon's right.
        var heading = toTarget.Length() > 0.0001f ? toTarget.Normalized() : direction.LengthSquared() > 1e-8f ? direction.Normalized() : WeaponTransform.Right;
        var length = MathF.Max(toTarget.Length(), MinimumDistance);
        _farPoint = start + heading * length;

        var middle = (start + _farPoint) / 2;
        var side = heading.XY().Perpendicular().WithZ() * length * Wideness;
        _ctrlBack = middle - side;
        // A target 5 units away gives 50 + 10 = 60 samples; at 12 units the 130 are cut to the 128
        // that the path can hold.
        _samples = Math.Clamp((int)MathF.Ceiling(length * SamplesPerUnit) + 10, 16, BezierPath.MostSamples);
        _path.Build(start, middle + side, _farPoint, _samples);

        (OnHitEvent, Transform.Position, _hangTimer, CurrentPhase) = (OnHit, start, HangTimeAtTarget, Phase.Outbound);
        _basicVisual.SetActive(!SpecialVisual);
        _specialVisual.SetActive(SpecialVisual);
    }

    protected override void OnFrame()
    {
        if (CurrentPhase == Phase.Idle) return;
        if (AutoRotate && CurrentPhase != Phase.Hang) Transform.Rotate(new Vector3(0, 0, Spin * Clock.DeltaTime));
        if (CurrentPhase == Phase.Hang) _hangTimer -= Clock.DeltaTime;
        else Transform.Position = _path.Advance(Speed * Clock.DeltaTime);
        // The path stays finished while the bullet hangs, so each frame passes this line and looks
        // at the timer again.
        if (!_path.IsFinished) return;

        if (CurrentPhase == Phase.Return) FinishTrip();
        else if (_hangTimer > 0) CurrentPhase = Phase.Hang;
        else BeginReturn();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        var body = other.Get<Hittable>();
        body?.OnHit(HitData);
        OnHitEvent?.Invoke(body);
        _hitVFX?.Play();
    }

    private void BeginReturn()
    {
        // Aims at where the weapon is now. The weapon may move on during the return, which is why
        // FinishTrip sets the bullet on its position at the end.
        _path.Build(_farPoint, _ctrlBack, WeaponTransform.Position, _samples);
        CurrentPhase = Phase.Return;
    }

    private void FinishTrip()
    {
        (Transform.Position, CurrentPhase) = (WeaponTransform.Position, Phase.Idle);
        OnTripFinished?.Invoke();
        ReturnToPool();
    }
}
