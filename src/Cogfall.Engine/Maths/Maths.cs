namespace Cogfall.Engine;

/// <summary>The few number and rotation helpers that <see cref="System.Numerics"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>A critically damped step that never overshoots. Keep <paramref name="rate"/> from one step to the next.</summary>
    public static float SmoothDamp(float from, float to, ref float rate, float smoothTime, float deltaTime)
    {
        if (!float.IsFinite(rate)) rate = 0;
        var omega = 2 / MathF.Max(smoothTime, 0.0001f);
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = (rate + omega * (from - to)) * deltaTime;
        rate = (rate - omega * change) * decay;
        var next = to + (from - to + change) * decay;
        if (to > from != next > to) return next;
        rate = 0;
        return to;
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>Rounds to the nearest integer, halves to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static Vector2 Direction(float degrees) => new(MathF.Cos(degrees * Deg2Rad), MathF.Sin(degrees * Deg2Rad));

    public static Quaternion RotationZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Deg2Rad);

    /// <summary>Turns about Z, then X, then Y.</summary>
    public static Quaternion Euler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Deg2Rad, degrees.X * Deg2Rad, degrees.Z * Deg2Rad);

    /// <summary>The inverse of <see cref="Euler"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

        static float Wrap(float angle) => angle < -1e-6f ? angle * Rad2Deg + 360 : MathF.Max(0, angle * Rad2Deg);
    }

    /// <summary>The rotation whose +Z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.Normalized() == Vector3.Zero) return Quaternion.Identity;
        if (Vector3.Cross(forward, up).Normalized() == Vector3.Zero) up = forward.X == 0 ? Vector3.UnitX : Vector3.UnitZ;
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }
}
