namespace Cogfall.Presentation;

/// <summary>Shakes the main camera's transform, in five strengths.</summary>
internal sealed class CamShaker : SingletonPersistent<CamShaker>
{
    private Camera? _camera;
    private Tween _shake;

    public static void ShakeCameraUltraLight() => ShakeCamera(0.065f);

    public static void ShakeCameraLight() => ShakeCamera(0.085f);

    public static void ShakeCameraMedium() => ShakeCamera(0.12f);

    public static void ShakeCameraHeavy() => ShakeCamera(0.17f);

    public static void ShakeCameraUltraHeavy() => ShakeCamera(0.225f);

    public static void ShakeCamera(float magnitude)
    {
        // The shaker outlives scenes, and with them their cameras.
        if (Instance is not { } shaker || (shaker._camera = shaker._camera.OrNull() ?? Camera.Main) is not { } camera) return;
        // Only its own last shake: the camera's other tweens, such as its way down to the next floor, go on.
        shaker._shake.Complete();
        shaker._shake = camera.Transform.ShakePosition(magnitude * 2.5f, new Vector3(magnitude, magnitude, 0), vibrato: 25);
    }
}
