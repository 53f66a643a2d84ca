/*
 * Turns objects at a steady rate through a shared batch. The component registers itself when
 * enabled and unregisters when disabled, and the handler reads its rotation, axis and speed each
 * frame, so changes to the fields take effect on the next one. IsDone is not overridden, so only
 * OnDisable takes a rotator out.
 */
namespace Qubo;

/// <summary>Spins its object about one of its own axes while enabled.</summary>
internal sealed class RotateAlways : Component
{
    /// <summary>Radians per second.</summary>
    internal float Speed = 10;
    internal RotationAxis Axis = RotationAxis.Z;

    public enum RotationAxis { X, Y, Z }

    protected override void OnEnable() => RotateAlwaysJobHandler.Register(this);

    protected override void OnDisable() => RotateAlwaysJobHandler.Unregister(this);
}

internal sealed class RotateAlwaysJobHandler : BatchService<RotateAlwaysJobHandler, RotateAlways, RotateAlwaysJobHandler.RotateAlwaysData>
{
    protected override RotateAlwaysData Read(RotateAlways rotator) => new(rotator.Transform.Rotation, rotator.Axis, rotator.Speed);

    protected override void Step(ref RotateAlwaysData data, float deltaTime)
    {
        // The enum value doubles as the vector's element index, so X, Y, Z must stay 0, 1, 2. A
        // value outside them leaves the rotation as it is.
        if (data.Axis is >= RotateAlways.RotationAxis.X and <= RotateAlways.RotationAxis.Z)
            data.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.Zero.WithElement((int)data.Axis, 1), data.Speed * deltaTime);
    }

    protected override void Apply(RotateAlways rotator, in RotateAlwaysData data) => rotator.Transform.Rotation = data.Rotation;

    internal record struct RotateAlwaysData(Quaternion Rotation, RotateAlways.RotationAxis Axis, float Speed);
}
