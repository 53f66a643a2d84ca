/*
 * Adds wall climbing to the ordinary walk of EnemyAI2D. Once it has been in the shaft and is far
 * enough below the miner, MoveAndJump goes from Normal to SeekingWall, and to Climbing when a wall
 * is touched. Seek and Climb hand over to each other through _mode, while Walk drops back to
 * Normal and the base movement. Coming near the miner's height ends the climb from any mode.
 */
namespace Cogfall.Battle;

/// <summary>Far below the miner and near a wall, it climbs that wall in leaps.</summary>
internal sealed class EnemyAI2D_WallJumper : EnemyAI2D
{
    private const float SeekBeyondX = 3, DefaultAcceleration = 20;

    internal float engageBelowPlayerOffset = 0.75f, wallCheckOffsetX = 0.45f;
    internal Vector2 wallCheckSize = new(0.25f, 1);

    /// <summary>When empty, the ground mask serves.</summary>
    internal LayerMask wallMask;
    internal float approachSpeed = 3, seekFlipInterval = 1.1f, maxSlideSpeed = 2, stickPush = 1.8f;
    internal float wallJumpUp = 8, wallJumpAway = 4, wallJumpCooldown = 0.35f;
    private Mode _mode;
    private int _seekSide, _wallSide;
    private float _seekFlipTimer, _wjTimer;

    /// <summary>Set once it has been out in the shaft, and kept for the rest of its life.</summary>
    internal bool canWalljump;

    private enum Mode { Normal, SeekingWall, Climbing }

    /// <summary>The side of the wall that it is busy with; 0 while it walks like any other.</summary>
    public int ClimbSide => _mode == Mode.Normal ? 0 : _seekSide;

    /// <summary>
    /// ToPlayer points from the enemy to the miner, so a positive Y means that he is above.
    /// </summary>
    private bool IsFarBelow => player is not null && ToPlayer.Y > engageBelowPlayerOffset;

    public override void Init(Transform? playerTransform, float damage)
    {
        base.Init(playerTransform, damage);
        (_mode, _seekSide, _wallSide, _seekFlipTimer, _wjTimer, canWalljump) = (Mode.Normal, 0, 0, 0, 0, false);
    }

    protected override void OnFrame()
    {
        if (Clock.TimeScale <= 0 && canWalljump && player is not null) rb.Velocity = default;
        base.OnFrame();
    }

    protected override bool HandleAttack()
    {
        // No attack from far below, which leaves the step to the climb.
        if (IsFarBelow) return false;
        _mode = Mode.Normal;
        return base.HandleAttack();
    }

    protected override void MoveAndJump()
    {
        var (x, inShaft) = (Transform.Position.X, IsInShaft);
        if (!canWalljump || player is null)
        {
            base.MoveAndJump();
            // Uses the reading from before the move, so climbing can start on the next step at the
            // earliest.
            canWalljump |= inShaft;
            return;
        }

        // The distance from the middle counts only for starting: a climber that leaps back inside
        // 3 units goes on climbing.
        if (!IsFarBelow || (_mode == Mode.Normal && MathF.Abs(x) <= SeekBeyondX))
        {
            Walk();
            return;
        }

        SetFacingByDx(ToPlayer.X);
        // Heads outward from x = 0: at x = -4 the side is -1. It cannot be 0 here, since x lies
        // beyond 3 on either side.
        if (_mode == Mode.Normal) (_mode, _seekSide, _wallSide, _seekFlipTimer) = (Mode.SeekingWall, MathF.Sign(x), 0, seekFlipInterval);
        _wjTimer -= Clock.DeltaTime;
        _seekFlipTimer -= Clock.DeltaTime;
        if (_mode == Mode.SeekingWall) Seek();
        // Not an else: a wall found by Seek is climbed in the same step, whereas a wall lost by
        // Climb is sought in the next.
        if (_mode == Mode.Climbing) Climb();
    }

    private void Walk()
    {
        _mode = Mode.Normal;
        base.MoveAndJump();
    }

    private void Seek()
    {
        // The side it heads for wins if both sides touch a wall.
        _wallSide = HasWall(_seekSide) ? _seekSide : HasWall(-_seekSide) ? -_seekSide : 0;
        if (_wallSide != 0)
        {
            _mode = Mode.Climbing;
            return;
        }

        Accelerate(approachSpeed * _seekSide, maxAccelX > 0 ? maxAccelX : DefaultAcceleration);
        // The timer is set when seeking starts from Normal and runs on during a climb. A wall lost
        // after more than 1.1 seconds, with none in reach, therefore sends it back to walking at
        // once.
        if (_seekFlipTimer <= 0) Walk();
    }

    private void Climb()
    {
        if (!HasWall(_wallSide))
        {
            _mode = Mode.SeekingWall;
            return;
        }

        Accelerate(-_wallSide * stickPush, DefaultAcceleration);
        // Between leaps a fall of -5 is slowed to -2 and a rise is kept. When a leap is due the
        // vertical speed is cleared, so that each leap starts alike.
        rb.Velocity = rb.Velocity with { Y = _wjTimer > 0 ? MathF.Max(rb.Velocity.Y, -maxSlideSpeed) : 0 };
        if (_wjTimer > 0) return;
        rb.AddImpulse(new Vector2(-_wallSide * wallJumpAway, wallJumpUp));
        PunchScaleVisual();
        // Spread from 0.315 to 0.385 seconds, so that several climbers do not leap in step.
        _wjTimer = wallJumpCooldown * Rng.Range(0.9f, 1.1f);
    }

    private void Accelerate(float wishedSpeed, float acceleration)
    {
        var velocity = float.IsFinite(rb.Velocity.LengthSquared()) ? rb.Velocity : default;
        rb.Velocity = velocity with { X = Maths.MoveTowards(velocity.X, wishedSpeed, acceleration * Clock.DeltaTime) };
    }

    /// <summary>
    /// By default the box covers 0.325 to 0.575 units to that side of the body's centre.
    /// </summary>
    private bool HasWall(int side) =>
        Physics2D.OverlapBox(rb.Position + new Vector2(wallCheckOffsetX * side, 0), wallCheckSize, 0, wallMask.Bits != 0 ? wallMask : groundMask) is not null;
}
