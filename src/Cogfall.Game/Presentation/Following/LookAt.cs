/*
 * Three ways to keep an object turned: to the camera in the fixed step, or to a transform or a
 * point on each frame. The last two write the whole rotation, so angles set elsewhere are lost.
 */
namespace Cogfall.Presentation;

internal sealed class LookAtCamera : Component
{
    private Transform? cam_transform;

    protected override void OnStart() => cam_transform = Camera.Main?.Transform;

    protected override void OnFixedStep()
    {
        // The direction runs from the camera to the object, so its forward axis points away from
        // the viewer.
        if (cam_transform.IsAlive()) Transform.Rotation = Maths.LookRotation(Transform.Position - cam_transform.Position, Vector3.UnitY);
    }
}

/// <summary>Turns about an axis by the target's bearing in the XZ plane.</summary>
internal sealed class LookAtTransform : Component
{
    internal Vector3 axis = Vector3.UnitY;
    private Transform? _target;

    public void SetTarget(Transform? t) => _target = t;

    protected override void OnFrame()
    {
        // A bearing of 90 about the Y axis gives the angles (0, 90, 0).
        if (_target.IsAlive()) Transform.EulerAngles = axis * EZMath.XZAngleDeg(_target.Position, Transform.Position);
    }
}

/// <summary>The same for a point, as seen from another object.</summary>
internal sealed class LookAtXZUI(Transform ownPos) : Component
{
    internal Vector3 axis = Vector3.UnitY;
    private Vector3 _point;

    public void SetTarget(Vector3 point) => _point = point;

    protected override void OnFrame() => Transform.EulerAngles = axis * EZMath.XZAngleDeg(_point, ownPos.Position);
}
