namespace Cogfall.GameFlow;

/// <summary>The camera's rig: its opening move, its descent between floors, and its shake.</summary>
internal sealed class CameraManager : SingletonNonpersistent<CameraManager>
{
    internal required Camera _gameplayCamera;
    internal float ShakeStrength = 0.07f, ShakeSeconds = 0.25f;
    private Transform? target;
    private float smoothSpeed = 10, offsetPosY, maxPosY;
    private Action? waveSwitchAction;

    public static void Shake() => Current?._gameplayCamera.Shake(Current.ShakeStrength, Current.ShakeSeconds);

    /// <summary>Follows the target down until it is at the given height, then runs the action.</summary>
    public void WaveSwitch(float height, Transform follow, float speed, Action action) =>
        (target, smoothSpeed, waveSwitchAction, offsetPosY, maxPosY) = (follow, speed, action, Transform.Position.Y - follow.Position.Y, height);

    protected override void OnStart()
    {
        _gameplayCamera.Transform.LocalPosition = new Vector3(0, 8, -5);
        _gameplayCamera.Transform.TweenLocalMoveY(0, 3).OnFixedStep();
    }

    protected override void OnFixedStep()
    {
        if (!target.IsAlive()) return;
        var (platform, y) = (PlatformManager.Instance, Transform.Position.Y);
        y = platform.waveSwitchActive
            ? Maths.Lerp(y, target.Position.Y + offsetPosY, smoothSpeed * Clock.FixedStep)
            : y - platform.TargetFallSpeed * Clock.FixedStep * smoothSpeed * 2;

        // The last step may overshoot; held to the floor, every wave is framed alike.
        Transform.Position = Transform.Position with { Y = MathF.Max(y, maxPosY) };
        if (y > maxPosY) return;
        target = null;
        waveSwitchAction?.Invoke();
    }
}
