/*
 * Drives a countdown with one tween and reports its changes through callbacks. StartTimer replaces
 * any earlier run; Pause and Resume change the tween's speed, and StopTimer kills it. Pausing,
 * stopping and finishing all end in Halt.
 */
namespace Harbrook;

/// <summary>A countdown on scaled time that can be paused.</summary>
internal sealed class Timer
{
    public float TotalTime = 140;
    public Action? OnTimerStart, OnTimerPause, OnTimerStop, OnTimerEnd;

    /// <summary>Gets the seconds that remain.</summary>
    public Action<float>? OnTimerUpdate;

    private Tween TimerTweener;

    public bool isRunning { get; private set; }

    public float PassedTime { get; private set; }

    public void StartTimer(SceneObject gameObject)
    {
        TimerTweener.Kill();
        PassedTime = 0;
        // The value runs linearly to TotalTime in TotalTime seconds, so it is itself the number of
        // seconds passed.
        TimerTweener = Tween.Value(gameObject, 0, TotalTime, TotalTime, passed => PassedTime = passed).Ease(Ease.Linear)
            .OnUpdate(() => OnTimerUpdate?.Invoke(TotalTime - PassedTime))
            .OnComplete(() => Halt(OnTimerEnd));
        OnTimerStart?.Invoke();
        isRunning = true;
    }

    public void Pause()
    {
        if (isRunning && TimerTweener.Speed(0).IsActive) Halt(OnTimerPause);
    }

    /// <summary>
    /// After the tween has ended there is nothing to resume, and isRunning stays false.
    /// </summary>
    public void Resume() => isRunning = TimerTweener.Speed(1).IsActive;

    public void StopTimer()
    {
        if (!TimerTweener.IsActive) return;
        TimerTweener.Kill();
        PassedTime = 0;
        Halt(OnTimerStop);
    }

    public void CleanUp() => (OnTimerStart, OnTimerPause, OnTimerUpdate, OnTimerEnd) = (null, null, null, null);

    private void Halt(Action? report)
    {
        // Cleared before the callback, so a handler that starts the timer again leaves it marked
        // as running.
        isRunning = false;
        report?.Invoke();
    }
}
