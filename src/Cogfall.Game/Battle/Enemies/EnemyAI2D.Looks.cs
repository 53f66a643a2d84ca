/*
 * Gives the enemy its squash, walking tilt and facing. The three use separate channels so that
 * they can overlap: punches act on the visual's scale, the tilt on its rotation, and facing on the
 * pivot's scale. The resting scale and rotation are recorded in OnWake, and the visual returns to
 * them.
 */
namespace Cogfall.Battle;

internal partial class EnemyAI2D
{
    internal Transform? visualHolder;
    internal Vector3 punchScale = new(0.12f, -0.12f, 0);
    internal float punchDuration = 0.18f, punchElasticity = 0.8f;
    internal int punchVibrato = 6;
    internal float walkMinSpeed = 0.05f, walkTiltDeg = 6, walkFreq = 12.6f;
    protected Vector3 baseScale;
    protected Quaternion _vhBaseRot;
    private float _walkPhase;

    protected Transform Visual => visualHolder ?? Transform;

    public void PunchScaleVisual()
    {
        if (punchDuration <= 0) return;
        // Without the reset, a punch during another would start from a distorted scale.
        ResetVisual();
        Visual.PunchScale(punchScale, punchDuration, punchVibrato, punchElasticity);
    }

    public void SetFacingByDx(float dx) => Pivot.LocalScale = new Vector3(Toward(dx), 1, 1);

    protected void ApplyWalkWiggle(float speed)
    {
        var walking = isGrounded && speed > walkMinSpeed;
        // The swing slows with the enemy: at full speed 12.6 radians a second make about two
        // swings, at half speed one.
        if (walking) _walkPhase += Clock.DeltaTime * walkFreq * Maths.Clamp01(speed / MathF.Max(moveSpeed, 0.01f));
        Visual.LocalRotation = walking
            ? Maths.RotationZ(walkTiltDeg * MathF.Sin(_walkPhase))
            : Quaternion.Lerp(Visual.LocalRotation, _vhBaseRot, Maths.Clamp01(Clock.DeltaTime * 10));
    }

    protected void ResetVisual()
    {
        Visual.KillTweens();
        Visual.LocalScale = baseScale;
    }
}
