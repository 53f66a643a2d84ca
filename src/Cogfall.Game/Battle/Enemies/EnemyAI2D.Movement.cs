/*
 * Moves the enemy from what it feels at its feet and head. In each unpaused frame Sense runs first
 * and refreshes the ground, the supporting enemy and the rider; MoveAndJump then works from these,
 * unless the enemy is frozen or attacking. It steers toward the miner, jumps if CanJump allows it
 * and turns to face him. Velocity is changed through the rigidbody, and Steer passes the resulting
 * speed to the walk wiggle.
 */
namespace Cogfall.Battle;

internal partial class EnemyAI2D
{
    internal LayerMask groundMask, enemyMask;
    internal float moveSpeed = 2.5f, braceSpeed = 1.2f, maxChaseDistanceX = 20, minDistanceToChaseX = 0.5f, desiredLateralStop = 0.35f;
    internal float airControlFactor, postLeaveGroundLock = 0.08f, chaseSmoothing = 0.1f, maxAccelX;
    internal float jumpForce = 8, jumpTowardForce = 3, jumpCooldown = 0.9f, minTopGapToTry = 0.35f, jumpOnlyIfBelowPlayerOffset = 0.5f;
    internal Vector2 feetBoxSize = new(0.5f, 0.08f), headBoxSize = new(0.55f, 0.18f);
    internal float feetBoxOffsetY = -0.55f, headBoxOffsetY = 0.7f, stableVyThreshold = 0.05f;

    /// <summary>The head is looked at only every so many frames.</summary>
    internal int headSenseStride = 2;

    protected bool isGrounded, hasRider;
    protected float jumpTimer, leaveGroundLockTimer, xVelDampRef;
    protected EnemyAI2D? supportEnemy;
    private int _frameJitter;

    private Vector2 Head => rb.Position + new Vector2(0, headBoxOffsetY);

    public bool IsStationaryBase() => isGrounded && MathF.Abs(rb.Velocity.Y) <= stableVyThreshold;

    public bool HasStableSupport() => isGrounded;

    protected virtual void MoveAndJump()
    {
        jumpTimer -= Clock.DeltaTime;
        var dx = ToPlayer.X;
        // A rider lifts only the lateral stop; the nearest and farthest chase distances hold with
        // or without one.
        var chases = MathF.Abs(dx) > minDistanceToChaseX && MathF.Abs(dx) < maxChaseDistanceX && (hasRider || MathF.Abs(dx) > desiredLateralStop);
        Steer(chases ? Toward(dx) * (hasRider ? braceSpeed : moveSpeed) : 0);
        if (CanJump()) Jump(player is null ? 0 : Toward(dx));
        if (player is not null) SetFacingByDx(dx);
    }

    protected static float Toward(float dx) => dx >= 0 ? 1 : -1;

    /// <summary>Eases the sideways speed toward a wish, as far as its footing allows.</summary>
    protected void Steer(float wishedSpeed)
    {
        // Full control on the ground, none just after leaving it, then airControlFactor. At a
        // factor of 0 the target is the current speed, so the wish has no effect in the air.
        var control = isGrounded ? 1 : leaveGroundLockTimer > 0 ? 0 : airControlFactor;
        var speed = rb.Velocity.X;
        var next = chaseSmoothing > 0 ? Maths.SmoothDamp(speed, Maths.Lerp(speed, wishedSpeed, control), ref xVelDampRef, chaseSmoothing, Clock.DeltaTime) : speed;
        // Zero means no cap. With a cap of 10, a frame of 0.02 seconds changes the speed by 0.2 at
        // most.
        if (maxAccelX > 0) next = Maths.MoveTowards(speed, next, maxAccelX * Clock.DeltaTime);
        // A result that is not a finite number is dropped, and the body keeps its speed.
        if (float.IsFinite(next)) rb.Velocity = rb.Velocity with { X = next };
        ApplyWalkWiggle(MathF.Abs(rb.Velocity.X));
    }

    protected bool CanJump()
    {
        // The last test stops an enemy that is more than 0.5 above the miner, since a jump would
        // only take it farther away.
        if (!HasStableSupport() || hasRider || jumpTimer > 0 || -ToPlayer.Y > jumpOnlyIfBelowPlayerOffset) return false;
        var gap = new Vector2(0, MathF.Max(0, minTopGapToTry));
        // The box grows upward only: a gap of 0.35 makes it 0.53 high and lifts its centre by
        // 0.175, so its lower edge stays in place.
        return Physics2D.OverlapBox(Head + gap / 2, headBoxSize + gap, 0, groundMask | enemyMask) is null;
    }

    protected void Jump(float side)
    {
        var multiplier = 1f;
        if (supportEnemy?.Get<IJumpBoostProvider>() is { } booster)
        {
            // A booster can strengthen the jump but not weaken it: 0.5 counts as 1.
            multiplier = MathF.Max(1, booster.GetJumpMultiplier(this));
            supportEnemy.PunchScaleVisual();
        }

        // Clears any rise or fall first, so that the impulse gives the same height each time.
        rb.Velocity = rb.Velocity with { Y = 0 };
        rb.AddImpulse(new Vector2(side * jumpTowardForce, jumpForce * multiplier));
        PunchScaleVisual();
        jumpTimer = jumpCooldown;
    }

    private void Sense()
    {
        var feetHit = Physics2D.OverlapBox(rb.Position + new Vector2(0, feetBoxOffsetY), feetBoxSize, 0, groundMask | enemyMask);
        // Must come before isGrounded is overwritten: the old value against the new hit marks the
        // one frame in which the feet leave the ground.
        if (isGrounded && feetHit is null) leaveGroundLockTimer = postLeaveGroundLock;
        if (leaveGroundLockTimer > 0) leaveGroundLockTimer -= Clock.DeltaTime;
        isGrounded = feetHit is not null;
        supportEnemy = feetHit is not null && enemyMask.Contains(feetHit.Object.Layer) ? feetHit.Object.GetInParent<EnemyAI2D>() : null;
        if (supportEnemy == this) supportEnemy = null;
        // The jitter spreads the enemies' head checks over different frames, and in between
        // hasRider keeps its last answer. The floor of 1 prevents a division by zero.
        if ((Clock.FrameCount + _frameJitter) % Math.Max(1, headSenseStride) == 0) hasRider = Physics2D.OverlapBox(Head, headBoxSize, 0, enemyMask) is not null;
    }
}
