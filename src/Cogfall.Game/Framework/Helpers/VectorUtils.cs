/*
 * Lets vectors and transforms call the EZMath helpers directly, and holds no maths beyond one
 * addition. Vectors are passed by value, so callers must use the result.
 */
namespace Cogfall.Framework;

/// <summary><see cref="EZMath"/>, as calls on the vector itself.</summary>
internal static class VectorUtils
{
    /// <summary>
    /// The vector is the centre of the scatter box; the random point is added to it.
    /// </summary>
    public static Vector3 Scattered(this Vector3 vector3, Vector3 range, Vector3 offset = default, bool isOffsetSigned = false) =>
        vector3 + EZMath.ScatteredVector3(range, offset, isOffsetSigned);

    public static Vector3 Rotated(this Vector3 vector3, float rotation, Vector3 axis) => EZMath.RotateVector3Deg(vector3, rotation, axis);

    public static Vector3 Rotated(this Vector3 vector3, Vector3 rotation) => EZMath.RotateVector3Deg(vector3, rotation);

    public static Vector3 GetInspectorRotation(this Transform transform) => EZMath.GetInspectorRotation(transform);
}
