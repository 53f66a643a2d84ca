/*
 * The saw body spins on every update, even during a cooldown, while LauncherWeapon handles
 * targeting and firing. The overrides here keep the aim within the arc, give each blade its
 * bounces and size, and show pooled sparks on a hit.
 */
namespace Cogfall.Battle;

/// <summary>Aims within an arc and fires blades that bounce off the walls.</summary>
internal sealed class WeaponSaw : LauncherWeapon<SawBullet>
{
    private const float IdleSpin = 200;

    internal required EzPool _hitVFXPool;
    internal required Transform _bodySaw;
    internal int MaxBounce = 3;
    internal float _rotationLimit = 60;

    /// <summary>
    /// The delay runs down without a target too, so a new arrival can be shot at once.
    /// </summary>
    protected override bool WaitsForTarget => false;

    public override void OnUpdate(float deltaTime)
    {
        _bodySaw.Rotate(new Vector3(0, 0, IdleSpin * deltaTime));
        base.OnUpdate(deltaTime);
    }

    public override void OnHit(Hittable? hittable)
    {
        if (hittable is null || _hitVFXPool.GetPoolObject<ParticleSystem>(null) is not { } sparks) return;
        sparks.Transform.Position = hittable.Transform.Position;
        sparks.Object.SetActive(true);
        sparks.Play();
    }

    protected override void TurnToward(Vector3 point, float deltaTime)
    {
        // Measured in the parent's space, so the limit turns with the slot: a target at 80 degrees
        // is aimed at with 60.
        var inSlot = Transform.Parent!.InverseTransformPoint(point) - Transform.LocalPosition;
        var angle = Math.Clamp(inSlot.XY().Angle() - 90, -_rotationLimit, _rotationLimit);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, Maths.RotationZ(angle), Maths.Clamp01(AimSpeed * deltaTime));
    }

    protected override void Prepare(SawBullet bullet)
    {
        bullet.MaxBounce = MaxBounce + OwnCount(StatBuffKeys.Saw_Bounce_Count_Increase);
        bullet.Transform.LocalScale = new Vector3(1 + OwnBuff(StatBuffKeys.Saw_Size));
    }
}
