namespace Cogfall.Engine;

public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The unit vector, or zero when the vector is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() > Tiny ? v / v.Length() : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.Length() > Tiny ? v / v.Length() : Vector2.Zero;

    /// <summary>Degrees counter-clockwise from +X.</summary>
    public static float Angle(this Vector2 v) => MathF.Atan2(v.Y, v.X) * Maths.Rad2Deg;

    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);
}
