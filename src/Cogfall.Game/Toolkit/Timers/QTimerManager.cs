/*
 * Steps QTimers as a batch of QTimerData copies: Read takes the copy, Step lowers it, and Apply
 * writes it back and ticks. OnFrame then handles the ends.
 */
namespace Qubo;

/// <summary>Within a frame: all ticks, then the repeating timers' ends, then the one-shots' in the order of their starts.</summary>
internal sealed class QTimerManager : BatchService<QTimerManager, QTimer, QTimerManager.QTimerData>
{
    private readonly Stack<QTimer> _finishedQTimers = [];

    protected override bool IsDone(QTimer timer) => !timer.Owner.IsAlive() || timer.IsFinished;

    protected override QTimerData Read(QTimer timer) => new(timer.TimeLeft, timer.IsPaused);

    protected override void Step(ref QTimerData data, float deltaTime)
    {
        if (!data.IsPaused) data.TimeLeft = MathF.Max(data.TimeLeft - deltaTime, 0);
    }

    protected override void Apply(QTimer timer, in QTimerData data)
    {
        timer.TimeLeft = data.TimeLeft;
        timer.Tick(Clock.DeltaTime);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Backwards, so that RemoveAt shifts only entries already visited; the stack then turns
        // the order round, and timers 1, 2, 3 end as 1, 2, 3.
        for (var i = Entries.Count - 1; i >= 0; i--)
        {
            var timer = Entries[i];
            if (!timer.IsFinished) continue;
            if (timer.IsOneShot)
            {
                _finishedQTimers.Push(timer);
                Entries.RemoveAt(i);
                continue;
            }

            // Refilled before the callback, so that a handler's own Start or Stop has the last
            // word.
            timer.TimeLeft = timer.WaitTime;
            timer.Finished?.Invoke();
        }

        while (_finishedQTimers.TryPop(out var finished)) finished.Stop(invokeFinished: true);
    }

    internal record struct QTimerData(float TimeLeft, bool IsPaused);
}
