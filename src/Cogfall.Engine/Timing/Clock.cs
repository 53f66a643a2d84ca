/*
 * Turns the elapsed time of each frame into running totals held in static state. BeginFrame clamps
 * and scales the elapsed seconds and adds them up; TakeFixedStep then pays the scaled sum out, one
 * FixedStep for each call that returns true. Calling it until it returns false uses up what the
 * frame owes, and any remainder carries over to the next frame.
 */
namespace Cogfall.Engine;

/// <summary>Scaled, real and fixed-step time, and the device's date.</summary>
public static class Clock
{
    public const float DefaultFixedStep = 0.02f;
    /// <summary>
    /// A stall of 0.5 s counts as 0.1 s, so at normal scale and the default step it adds about 5
    /// fixed steps instead of 25.
    /// </summary>
    private const float LongestFrame = 0.1f;

    private static TimeProvider _device = TimeProvider.System;
    private static double _time;
    private static double _unscaledTime;
    private static double _unstepped;
    private static float _frameDelta;

    public static float TimeScale { get; set; } = 1;

    public static float FixedStep { get; set; } = DefaultFixedStep;

    /// <summary>Scaled seconds since the last frame; inside a fixed step, the step's length.</summary>
    public static float DeltaTime => InFixedStep ? FixedStep : _frameDelta;

    public static float UnscaledDeltaTime { get; private set; }

    public static float Time => (float)_time;

    public static float UnscaledTime => (float)_unscaledTime;

    public static int FrameCount { get; private set; }

    public static DateTime Now => _device.GetLocalNow().DateTime;

    public static DateTime UtcNow => _device.GetUtcNow().UtcDateTime;

    internal static bool InFixedStep { get; set; }

    internal static int StepCount { get; private set; }

    /// <summary>The share of the last fixed step that drawing has not reached yet.</summary>
    internal static float StepLag => 1 - Maths.Clamp01((float)_unstepped / FixedStep);

    public static float Delta(bool realTime) => realTime ? UnscaledDeltaTime : DeltaTime;

    internal static void Reset(TimeProvider device)
    {
        _device = device;
        _time = _unscaledTime = _unstepped = _frameDelta = UnscaledDeltaTime = FrameCount = StepCount = 0;
        TimeScale = 1;
        FixedStep = DefaultFixedStep;
    }

    internal static void BeginFrame(float elapsed)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(elapsed, 0, LongestFrame);
        _frameDelta = UnscaledDeltaTime * TimeScale;
        _unscaledTime += UnscaledDeltaTime;
        _time += _frameDelta;
        _unstepped += _frameDelta;
    }

    internal static bool TakeFixedStep()
    {
        // The small tolerance grants a step that rounding left a hair short. That can push
        // _unstepped just below zero, which the clamp in StepLag absorbs.
        if (TimeScale <= 0 || FixedStep <= 0 || _unstepped < FixedStep - 1e-7) return false;
        _unstepped -= FixedStep;
        StepCount++;
        return true;
    }
}
