namespace Cogfall.Engine;

/// <summary>Looks at the world, 9 by 16 units of it. Hang it under what it should follow.</summary>
public sealed class Camera : Component
{
    private float _shakeStrength;
    private float _shakeDuration = 1;
    private float _shakeLeft;

    /// <summary>The camera enabled last.</summary>
    public static Camera? Main => Live<Camera>.All is [.., var last] ? last : null;

    internal static Matrix3x2 DefaultView => Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    internal Matrix3x2 DrawView
    {
        get
        {
            var jitter = new Vector2(MathF.Sin(_shakeLeft * 97), MathF.Cos(_shakeLeft * 71)) * (_shakeStrength * _shakeLeft / _shakeDuration);
            return Matrix3x2.CreateTranslation(jitter - Transform.DrawMatrix.Translation) * DefaultView;
        }
    }

    public Vector3 WorldToScreen(Vector3 world) => Vector2.Transform((world - Transform.Position).XY(), DefaultView).WithZ(world.Z - Transform.Position.Z);

    public Vector3 ScreenToWorld(Vector2 screen) => ((screen - Screen.Size / 2) / Sprite.PixelsPerUnit + Transform.Position.XY()).WithZ();

    /// <summary>Jolts the picture by up to <paramref name="strength"/> units, dying away. The transform does not move.</summary>
    public void Shake(float strength, float duration) => (_shakeStrength, _shakeDuration, _shakeLeft) = (strength, duration, duration);

    protected override void OnEnable() => Live<Camera>.All.Add(this);

    protected override void OnDisable() => Live<Camera>.All.Remove(this);

    protected override void OnFrame() => _shakeLeft = MathF.Max(0, _shakeLeft - Clock.UnscaledDeltaTime);
}
