/*
 * Tweens an object's position, rotation and scale on three channels of QTweenHost. Move, Rotate
 * and Scale read the present value as the start and hand a channel to TryStart; the stepped values
 * come back through Write. The subclasses differ only in the handler they register with, so a jump
 * and a plain move keep separate hosts and channels.
 */
namespace Qubo;

internal abstract class QPoseTween : QTweenHost
{
    private const int PositionChannel = 0, RotationChannel = 1, ScaleChannel = 2;

    private QTransformMode _positionMode, _rotationMode;

    public void Move(Vector3 to, QTransformMode mode, QTween timing, Vector3 arc = default)
    {
        var from = mode == QTransformMode.Global ? Transform.Position : Transform.LocalPosition;
        // The mode changes only when the channel starts, since an ignored call must not switch the
        // space in which the running tween is written.
        if (TryStart(PositionChannel, new(from.AsVector4(), to.AsVector4(), timing) { Arc = arc.AsVector4() }, timing)) _positionMode = mode;
    }

    public void Rotate(Quaternion to, QTransformMode mode, QTween timing)
    {
        var from = mode == QTransformMode.Global ? Transform.Rotation : Transform.LocalRotation;
        // The flag makes the channel slerp its four floats as a quaternion.
        if (TryStart(RotationChannel, new(from.AsVector4(), to.AsVector4(), timing) { IsRotation = true }, timing)) _rotationMode = mode;
    }

    public void Scale(Vector3 to, QTween timing) => TryStart(ScaleChannel, new(Transform.LocalScale.AsVector4(), to.AsVector4(), timing), timing);

    protected override void Write(int channel, Vector4 value)
    {
        switch (channel)
        {
            case PositionChannel when _positionMode == QTransformMode.Global: Transform.Position = value.AsVector3(); break;
            case PositionChannel: Transform.LocalPosition = value.AsVector3(); break;
            case RotationChannel when _rotationMode == QTransformMode.Global: Transform.Rotation = value.AsQuaternion(); break;
            case RotationChannel: Transform.LocalRotation = value.AsQuaternion(); break;
            default: Transform.LocalScale = value.AsVector3(); break;
        }
    }
}

internal sealed class QTransformTween : QPoseTween
{
    protected override void Register() => QTransformTweenJobHandler.Register(this);
}

internal sealed class QJumpTween : QPoseTween
{
    protected override void Register() => QJumpTweenJobHandler.Register(this);
}

internal sealed class QJumpZTween : QPoseTween
{
    protected override void Register() => QJumpZTweenJobHandler.Register(this);
}
