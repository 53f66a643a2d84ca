/*
 * Measures the bearing from the root to a point in the chosen plane, and applies it about one
 * local axis. Targets that are null or destroyed lead to the default target instead. Without a
 * root, nothing happens.
 */
namespace Cogfall.Presentation;

/// <summary>Turns a root to face a point.</summary>
internal sealed class RotatorTowardsTarget : Component
{
    internal Transform? defaultTarget, rotationRoot;
    internal bool isInstantaneous, isAxisInverted;
    internal float rotationDuration = 0.2f;
    internal LocalAxis localAxis;
    internal Plane plane;

    public enum LocalAxis { Y, Z }

    public enum Plane { XY, XZ }

    public void RotateTowards(Vector3 targetPosition, float? duration = null)
    {
        if (rotationRoot is null) return;
        var angle = plane == Plane.XZ ? EZMath.XZAngleDeg(targetPosition, rotationRoot.Position) : EZMath.XYAngleDeg(targetPosition, rotationRoot.Position);
        // The other two angles become zero: 30 about Z, inverted, gives (0, 0, -30).
        var rotation = Maths.Euler((localAxis == LocalAxis.Y ? Vector3.UnitY : Vector3.UnitZ) * (isAxisInverted ? -angle : angle));
        // The instant way ignores any duration given.
        if (isInstantaneous) rotationRoot.LocalRotation = rotation;
        else rotationRoot.QTweenLocalRotate(rotation, new(duration ?? rotationDuration));
    }

    public void RotateTowards(Transform? target, float? duration = null)
    {
        if (target.IsAlive()) RotateTowards(target.Position, duration);
        else RotateTowardsDefault();
    }

    public void RotateTowards(Component? target, float? duration = null) => RotateTowards(target?.Transform, duration);

    public void RotateTowardsDefault()
    {
        // With no living default, a turn already under way goes on.
        if (!defaultTarget.IsAlive()) return;
        // Ends the turn toward the lost target before the new one starts, at the component's own
        // duration.
        KillTween();
        RotateTowards(defaultTarget.Position);
    }

    public void KillTween() => rotationRoot?.QTweenKill();
}
