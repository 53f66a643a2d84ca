/*
 * Runs an iterator piece by piece, each yielded Wait deciding when the next piece runs. The
 * constructor registers the routine in the shared list and runs its first piece at once; Update
 * polls the rest and then drops those that have ended.
 */
namespace Cogfall.Engine;

/// <summary>Work spread over frames. It ends when its owner is destroyed or its owner's object is deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// The owner's deactivation count at the start. A later mismatch ends the routine, even if the
    /// object is active again by the next poll.
    /// </summary>
    private readonly int _activation;
    private Wait _wait;
    private float _remaining;
    private int _yieldFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _steps, _activation) = (owner, steps, owner.Object.Deactivations);
        if (!IsRunning) return;
        Running.Add(this);
        Resume();
    }

    public bool IsRunning => !_ended && _owner.IsAlive() && _owner.Object.ActiveInHierarchy && _owner.Object.Deactivations == _activation;

    public void Stop() => _ended = true;

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running) routine._ended |= routine._owner == owner;
    }

    internal static void Update()
    {
        // The count is fixed first because a resumed routine may start another, which appends to
        // the list and has already run its first piece.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning) Running[i].Poll();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => Running.Clear();

    private void Poll()
    {
        if (_yieldFrame == Clock.FrameCount) return;
        _remaining -= Clock.Delta(_wait.RealTime);
        if (_remaining <= 1e-5f) Resume();
    }

    private void Resume()
    {
        try
        {
            // An unmet condition leaves _wait in place, so later polls ask again.
            if (_wait.Condition?.Invoke() == false) return;
            _ended |= !_steps.MoveNext();
            _wait = _steps.Current;
            _remaining = _wait.Duration;
            _yieldFrame = Clock.FrameCount;
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception, _owner);
        }
    }
}
