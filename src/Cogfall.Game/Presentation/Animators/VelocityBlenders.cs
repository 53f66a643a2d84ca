/*
 * Both blenders turn a body's speed into animator parameters on each frame. The first uses total
 * speed alone; the second keeps a share per axis, turns it into the mesh's own frame and eases it
 * before writing.
 */
namespace Cogfall.Presentation;

/// <summary>Sets a parameter to the square of a body's share of its top speed.</summary>
internal sealed class VelocityWiseAnimBlender(Animator animator, string blendParameter, Rigidbody3D rb) : Component
{
    internal float maxVelocity = 1, parameterMax = 1, parameterMin;

    /// <summary>
    /// Squaring spares a square root and makes slow movement count for less: at half of maxVelocity
    /// the parameter is 0.25, before the limits apply.
    /// </summary>
    protected override void OnFrame() =>
        animator.SetFloat(blendParameter, MathF.Max(parameterMin, MathF.Min(parameterMax, rb.Velocity.LengthSquared() / (maxVelocity * maxVelocity))));
}

/// <summary>Sets two parameters from a body's velocity, as seen from where its mesh is heading.</summary>
internal sealed class VelocityWiseStrafeBlender(Animator animator, string movementParameterX, string movementParameterY, Rigidbody3D rb, Transform meshRoot) : Component
{
    internal float smoothSpeed = 5, maxVelocity = 1, ignoreVelocityUnder = 0.1f, parameterMax = 1, parameterMin;
    private Vector3 _velocity, _runDirectionBlendValueSmooth;

    protected override void OnFrame()
    {
        _velocity = new Vector3(Share(rb.Velocity.X, _velocity.X), 0, Share(rb.Velocity.Z, _velocity.Z));
        // Turning back by the mesh's heading makes Z the part along its facing and X the part
        // across it.
        var seen = _velocity.Rotated(-meshRoot.EulerAngles.Y, Vector3.UnitY);
        // The clamp keeps a long frame from overshooting; at 0.02 s, a smoothSpeed of 5 closes a
        // tenth of the gap.
        _runDirectionBlendValueSmooth = Vector3.Lerp(_runDirectionBlendValueSmooth, seen, Maths.Clamp01(smoothSpeed * Clock.DeltaTime));
        animator.SetFloat(movementParameterX, _runDirectionBlendValueSmooth.X);
        animator.SetFloat(movementParameterY, _runDirectionBlendValueSmooth.Z);
    }

    /// <summary>
    /// Under the threshold the last share stays, so a stopping body holds its blend.
    /// </summary>
    private float Share(float speed, float last) => Math.Clamp(MathF.Abs(speed) >= ignoreVelocityUnder ? speed / maxVelocity : last, parameterMin, parameterMax);
}
