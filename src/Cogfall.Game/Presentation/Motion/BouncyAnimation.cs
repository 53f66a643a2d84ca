/*
 * Each enabled component is registered with a batch handler, which reads it into a plain record,
 * computes the new scale there and writes it back. Disabling ends its part in this.
 */
namespace Cogfall.Presentation;

/// <summary>Wobbles above the scale that it woke with.</summary>
internal sealed class BouncyAnimation : Component
{
    internal bool IsPaused, Randomize = true;
    internal float Speed = 10;
    internal float XAmplitude = 0.2f, YAmplitude = 0.2f, ZAmplitude = 0.2f;

    public Vector3 OriginalScale { get; private set; }

    public float RandomOffset { get; private set; }

    /// <summary>
    /// The random offset keeps objects that share a speed from wobbling in step.
    /// </summary>
    protected override void OnWake() => (RandomOffset, OriginalScale) = (Randomize ? Rng.Value : 0, Transform.LocalScale);

    protected override void OnEnable() => BouncyAnimationJobHandler.Register(this);

    protected override void OnDisable() => BouncyAnimationJobHandler.Unregister(this);
}

internal sealed class BouncyAnimationJobHandler : BatchService<BouncyAnimationJobHandler, BouncyAnimation, BouncyAnimationJobHandler.BouncyAnimationData>
{
    /// <summary>
    /// The current scale is read too, so that a paused object gets the same scale written back.
    /// </summary>
    protected override BouncyAnimationData Read(BouncyAnimation a) =>
        new(a.IsPaused, a.Transform.LocalScale, a.OriginalScale, new Vector3(a.XAmplitude, a.YAmplitude, a.ZAmplitude), a.Speed * (a.RandomOffset + Clock.Time));

    protected override void Step(ref BouncyAnimationData data, float deltaTime)
    {
        var (sin, cos) = Math.SinCos(data.Phase);
        // The absolute value keeps the wobble from going under the original scale. X and Z share
        // the sine while Y takes the cosine: at phase 0, Y is up by 0.2 and the others rest.
        if (!data.IsPaused) data.Scale = data.OriginalScale + Vector3.Abs(data.Amplitude * new Vector3((float)sin, (float)cos, (float)sin));
    }

    protected override void Apply(BouncyAnimation animation, in BouncyAnimationData data) => animation.Transform.LocalScale = data.Scale;

    internal record struct BouncyAnimationData(bool IsPaused, Vector3 Scale, Vector3 OriginalScale, Vector3 Amplitude, float Phase);
}
