/*
 * Supplies stateless maths for random placement, angles between points and turning transforms. The
 * angle helpers work in radians and have degree versions on top. LookAt gets its direction from
 * GetDirection and its rotation from Facing, which uses FromRight for the X axis. Random results
 * all come from Rng, and ShuffleList builds a new list.
 */
namespace Cogfall.Framework;

/// <summary>Scatter, planar angles and snapping.</summary>
internal static class EZMath
{
    public enum Axis { X, Y, Z }

    /// <summary>
    /// The upper bound is exclusive, so the draw is 0 or 1, which becomes -1 or 1.
    /// </summary>
    public static int RandomSign => Rng.Range(0, 2) * 2 - 1;

    /// <summary>A random point in a box, plus an offset that may follow the sign of each draw.</summary>
    public static Vector3 ScatteredVector3(Vector3 scatterRange, Vector3 offset = default, bool isOffsetSigned = false)
    {
        return new Vector3(Along(0), Along(1), Along(2));

        float Along(int axis)
        {
            var drawn = Rng.Range(-scatterRange[axis], scatterRange[axis]);
            // With an offset of 2 and a draw of -3, a signed offset gives -5 and an unsigned one
            // -1. Signing pushes points away from the centre and leaves a gap there when the
            // offset is positive.
            return drawn + (isOffsetSigned && drawn < 0 ? -offset[axis] : offset[axis]);
        }
    }

    public static Vector3 RotateVector3Deg(Vector3 vector3, float rotation, Vector3 axis) => RotateVector3Deg(vector3, axis * rotation);

    public static Vector3 RotateVector3Deg(Vector3 vector3, Vector3 rotation) => Vector3.Transform(vector3, Maths.Euler(rotation));

    public static float GetDistanceSquared(Vector3 v1, Vector3 v2) => Vector3.DistanceSquared(v1, v2);

    /// <summary>
    /// Points from v2 towards v1, so the goal comes first, as in LookAt.
    /// </summary>
    public static Vector3 GetDirection(Vector3 v1, Vector3 v2) => (v1 - v2).Normalized();

    /// <summary>
    /// X is the first argument of Atan2, so the angle is measured from the +Z axis towards +X: a
    /// position1 directly on the +X side of position2 gives a quarter turn.
    /// </summary>
    public static float XZAngleRad(Vector3 position1, Vector3 position2) => MathF.Atan2(position1.X - position2.X, position1.Z - position2.Z);

    public static float XZAngleDeg(Vector3 position1, Vector3 position2) => XZAngleRad(position1, position2) * Maths.Rad2Deg;

    /// <summary>
    /// Measured from the +Y axis towards +X, not from +X as is usual in planar maths.
    /// </summary>
    public static float XYAngleRad(Vector3 position1, Vector3 position2) => MathF.Atan2(position1.X - position2.X, position1.Y - position2.Y);

    public static float XYAngleDeg(Vector3 position1, Vector3 position2) => XYAngleRad(position1, position2) * Maths.Rad2Deg;

    /// <summary>
    /// Snap(7.4, 5) rounds 1.48 to 1 and gives 5. Exact halves go to the even multiple, so
    /// Snap(2.5, 5) gives 0.
    /// </summary>
    public static float Snap(float value, float snap) => MathF.Round(value / snap) * snap;

    /// <summary>Euler angles with signs, as a person would write them.</summary>
    public static Vector3 GetInspectorRotation(Transform transform)
    {
        var angles = transform.EulerAngles;
        // When the transform is upside down, the pitch is mirrored around 180: 30 becomes 150 and
        // 330 becomes -150. Upright, 330 becomes -30 and 30 stays.
        var x = transform.Up.Y < 0 ? (angles.X is <= 90 or >= 270 ? 180 - angles.X : angles.X) : (angles.X >= 270 ? angles.X - 360 : angles.X);
        return new Vector3(x, angles.Y > 180 ? angles.Y - 360 : angles.Y, angles.Z > 180 ? angles.Z - 360 : angles.Z);
    }

    public static void LookAt(Transform transform, Vector3 target, Axis axisToFace) =>
        transform.Rotation = Facing(transform, GetDirection(target, transform.Position), axisToFace);

    /// <summary>The rotation, starting from that of <paramref name="transform"/>, in which an axis points along a unit direction.</summary>
    public static Quaternion Facing(Transform transform, Vector3 direction, Axis axisToFace) => axisToFace switch
    {
        Axis.X => transform.Rotation * FromRight(direction),
        Axis.Y => Maths.LookRotation(transform.Forward, direction),
        Axis.Z => Maths.LookRotation(direction, transform.Up),
        _ => Quaternion.Identity,
    };

    /// <summary>
    /// Builds the shortest turn from +X to a unit vector out of their cross product and 1 plus
    /// their dot product. Near -X both shrink to zero and cannot be normalized, so a half turn
    /// around Z is used instead.
    /// </summary>
    private static Quaternion FromRight(Vector3 to) =>
        to.X < -0.99999f ? Maths.RotationZ(180) : Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitX, to), 1 + to.X));
}

internal static class EZMath<T>
{
    /// <summary>
    /// Draws from a copy and removes each element drawn, so the given list stays as it was and
    /// every element appears once in the result.
    /// </summary>
    public static List<T> ShuffleList(List<T> list)
    {
        List<T> left = [.. list], shuffled = [];
        while (left.Count > 0)
        {
            var index = Rng.Range(0, left.Count);
            shuffled.Add(left[index]);
            left.RemoveAt(index);
        }

        return shuffled;
    }
}
