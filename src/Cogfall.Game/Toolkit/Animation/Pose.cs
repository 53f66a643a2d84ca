namespace Qubo;

/// <summary>A local position, Euler angles and scale.</summary>
internal readonly record struct Pose(Vector3 Position, Vector3 Rotation, Vector3 Scale)
{
    public static Pose Rest => new(default, default, Vector3.One);

    public static Pose Of(Transform t) => new(t.LocalPosition, t.LocalEulerAngles, t.LocalScale);

    /// <summary>Angles blend as plain numbers: from 350 to 10 turns back through 180.</summary>
    public static Pose Lerp(in Pose a, in Pose b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Rotation, b.Rotation, t), Vector3.Lerp(a.Scale, b.Scale, t));

    public void ApplyTo(Transform t) => (t.LocalPosition, t.LocalEulerAngles, t.LocalScale) = (Position, Rotation, Scale);
}
