/*
 * Small components that each pass one setting on to the engine: whether a canvas takes input, the
 * frame rate with the screen kept awake, and the speed of the clock.
 */
namespace Cogfall.GameFlow;

internal sealed class InputBlocker : SingletonNonpersistent<InputBlocker>
{
    internal required CanvasGroup blockerCanvas;

    public static void SetInputBlock(bool value) => Instance.blockerCanvas.SetInput(value);
}

internal sealed class FrameRateSetter(int targetFrameRate = 120) : Component
{
    protected override void OnWake() => (Screen.TargetFrameRate, Screen.KeepAwake) = (targetFrameRate, true);
}

internal sealed class TimeScaleChanger : Component
{
    public void SetTimeScale(float value) => Clock.TimeScale = value;
}
