/*
 * Steers a flying shooter around the miner by blending several velocities into one. Init resets
 * the flight for each spawn, HandleAttack fires on its own timer, and MoveAndJump turns
 * WishedVelocity into a smoothed body velocity. Until the enemy has been in the shaft, HeldDown
 * lets it sink but not climb.
 */
namespace Cogfall.Battle;

/// <summary>Flies to its favourite angle above or below the miner, and shoots as it weaves.</summary>
internal sealed class EnemyAI2D_Jetpack : EnemyAIRange
{
    internal float maxSpeed = 5, responsiveness = 10;
    internal float aboveProbability = 0.6f, angleJitterDeg = 25, angleTrackStrength = 0.8f, innerRangeFactor = 0.6f;
    internal float strafeAmplitude = 0.6f, strafeHz = 0.8f;
    internal bool zeroGravityWhileFlying = true;
    private float _preferredAngleDeg, _phase;
    private bool _ascendUnlocked;

    public override void Init(Transform? playerTransform, float damage)
    {
        base.Init(playerTransform, damage);
        _ascendUnlocked = false;
        TakeOff();
    }

    public override void OnRemoveStatusEffect(StatusEffects effect)
    {
        base.OnRemoveStatusEffect(effect);
        TakeOff();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Gives 65 to 115 degrees above the miner, or 245 to 295 below. Init does not draw it
        // again.
        _preferredAngleDeg = (Rng.Value < aboveProbability ? 90 : 270) + Rng.Range(-angleJitterDeg, angleJitterDeg);
        _phase = Rng.Value * MathF.Tau;
    }

    protected override void OnFrame()
    {
        if (Clock.TimeScale <= 0) rb.Velocity = default;
        base.OnFrame();
    }

    protected override void OnDisable()
    {
        rb.GravityScale = _initialGravityScale;
        base.OnDisable();
    }

    protected override bool HandleAttack()
    {
        _attackTimer -= Clock.DeltaTime;
        if (IsPlayerInRange && _attackTimer <= 0) PlayAttack("AttackMelee");
        // False even after a shot, so that it keeps flying while it attacks.
        return false;
    }

    protected override void MoveAndJump()
    {
        if (player is null) return;
        _ascendUnlocked |= IsInShaft;
        _phase += strafeHz * MathF.Tau * Clock.DeltaTime;
        SetFacingByDx(ToPlayer.X);
        var wish = WishedVelocity();

        // Its way round the miner may lead into a tunnel, where no weapon could aim at it.
        if (!IsInShaft) wish.X = -Toward(Transform.Position.X) * maxSpeed;
        // A velocity that is not finite would pass through the Lerp and never recover, so it
        // restarts from rest.
        var current = float.IsFinite(rb.Velocity.LengthSquared()) ? rb.Velocity : default;
        // Held down twice: the wish may point down while the current velocity still carries the
        // body up.
        rb.Velocity = HeldDown(Vector2.Lerp(current, HeldDown(wish), 1 - MathF.Exp(-MathF.Max(responsiveness, 0.01f) * Clock.DeltaTime)));
    }

    private Vector2 WishedVelocity()
    {
        var distance = ToPlayer.Length();
        // Right on top of the miner there is no direction to divide out, so it takes the right.
        var outward = distance > 0.0001f ? -ToPlayer / distance : Vector2.UnitX;
        var around = new Vector2(-outward.Y, outward.X);
        // Aims at the point on the attack circle at the favourite angle: the miner 6 to the right,
        // range 4 and 90 degrees give the offset (6, 4).
        var toGoal = (ToPlayer + attackRange * Maths.Direction(_preferredAngleDeg)).Normalized();
        // Grows with the angle still to go: 90 degrees off gives 5 * 0.8 * 0.5 = 2.
        var circling = maxSpeed * angleTrackStrength * Maths.DeltaAngle(outward.Angle(), _preferredAngleDeg) / 180;
        // With range 5 it closes in beyond 5, backs off within 3, and leaves the distance alone in
        // between.
        var radial = distance > attackRange ? -maxSpeed : distance < attackRange * innerRangeFactor ? maxSpeed * 0.6f : 0;
        var wish = toGoal * maxSpeed * 0.65f + around * (circling * 0.5f + strafeAmplitude * MathF.Sin(_phase)) + outward * radial * 0.8f;
        // The parts can add up to more than maxSpeed, so the sum is capped and keeps its
        // direction.
        return wish.Length() > maxSpeed ? wish.Normalized() * maxSpeed : wish;
    }

    private Vector2 HeldDown(Vector2 velocity) => _ascendUnlocked ? velocity : velocity with { Y = MathF.Min(velocity.Y, 0) };

    private void TakeOff()
    {
        if (zeroGravityWhileFlying) rb.GravityScale = 0;
    }
}
