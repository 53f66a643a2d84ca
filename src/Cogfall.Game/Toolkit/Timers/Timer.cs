/*
 * Counts down in a routine on its object, frame by frame, and calls Ticked and Finished.
 * StartTimer and StartTimerRealtime go through Begin, which starts CountDown or only resets
 * TimeLeft; StopTimer and deactivation end it early.
 */
namespace Qubo;

/// <summary>A countdown that lives on an object, on scaled or on real time.</summary>
internal sealed class Timer : Component
{
    public Action? Finished, Ticked;
    public bool IsOneShot = true;
    public float WaitTime = 1;

    public bool IsFinished { get; private set; } = true;

    public float TimeLeft { get; private set; }

    public static Timer CreateNew(SceneObject attachedTo, float waitTime = 1, bool isOneShot = true) =>
        attachedTo.Add(new Timer { WaitTime = waitTime, IsOneShot = isOneShot });

    public void StartTimer(float? wait_time = null) => Begin(wait_time ?? WaitTime, realTime: false);

    public void StartTimerRealtime(float? wait_time = null) => Begin(wait_time ?? WaitTime, realTime: true);

    public void StopTimer(bool invokeFinished)
    {
        StopAllRoutines();
        (TimeLeft, IsFinished) = (0, true);
        if (invokeFinished) Finished?.Invoke();
    }

    public void StartDelayedCallback(float delay, Action callback) => StartRoutine(Delayed(delay, callback));

    // Deactivating the object ends the routine; without this the timer would seem to run for ever.
    protected override void OnDisable()
    {
        if (!Object.ActiveInHierarchy) StopTimer(invokeFinished: false);
    }

    private static IEnumerator<Wait> Delayed(float delay, Action callback)
    {
        for (; delay > 0; delay -= Clock.DeltaTime) yield return Wait.Frame;
        callback();
    }

    private void Begin(float time, bool realTime)
    {
        if (!Object.ActiveInHierarchy) return;
        // A running countdown only gets the new time: started with 5 while 2 are left, it goes on
        // from 5, in the same routine and on the same clock.
        var running = TimeLeft > 0;
        (TimeLeft, IsFinished) = (time, false);
        if (running) return;
        StopAllRoutines();
        StartRoutine(CountDown(realTime));
    }

    private IEnumerator<Wait> CountDown(bool realTime)
    {
        while (TimeLeft > 0)
        {
            TimeLeft -= Clock.Delta(realTime);
            Ticked?.Invoke();
            yield return Wait.Frame;
        }

        (TimeLeft, IsFinished) = (0, true);
        Finished?.Invoke();
        // TimeLeft is 0 here, so Begin starts a new routine unless a handler has already restarted
        // the timer. A WaitTime of 0 must not repeat, as it would finish and begin again without
        // ever yielding.
        if (!IsOneShot && WaitTime > 0) Begin(WaitTime, realTime);
    }
}
