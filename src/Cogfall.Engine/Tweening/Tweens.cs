/*
 * Holds the running tweens in one list and reuses their records through a pool. Create lists a
 * record at once, Update advances it in either the frame pass or the fixed pass, and the end of
 * the frame pass recycles what has ended. Callbacks run inside these loops and may create or nest
 * tweens, so during a pass the list may grow at its end but must not lose or shift entries.
 */
namespace Cogfall.Engine;

/// <summary>Steps all tweens, and finds them by their owner.</summary>
public static class Tweens
{
    private static readonly List<TweenState> Running = [];
    private static readonly Stack<TweenState> Pool = [];

    /// <summary>
    /// Includes ended records until the next cleanup, but not the steps inside sequences.
    /// </summary>
    public static int Count => Running.Count;

    /// <summary>Makes room for this many tweens ahead of time.</summary>
    public static void Reserve(int capacity)
    {
        Running.EnsureCapacity(capacity);
        while (Pool.Count + Running.Count < capacity) Pool.Push(new TweenState());
    }

    /// <summary>Ends the owner's tweens and delayed calls where they stand.</summary>
    public static void Kill(object owner)
    {
        // End only sets a flag and runs no callback, so the list cannot change under this loop.
        foreach (var state in Running)
        {
            if (ReferenceEquals(state.Owner, owner)) state.End();
        }
    }

    /// <summary>Takes the owner's tweens to their ends.</summary>
    public static void Complete(object owner, bool withCallbacks = true)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var state = Running[i];
            if (!ReferenceEquals(state.Owner, owner) || !state.IsRunning) continue;
            // Started goes too, because completing a tween that is still in its delay begins it
            // first.
            if (!withCallbacks) state.Started = state.Completed = null;
            state.Complete();
        }
    }

    public static void KillTweens(this EngineObject owner) => Kill(owner);

    public static void CompleteTweens(this EngineObject owner) => Complete(owner);

    internal static TweenState Create(object owner, object subject, Vector4 goal, float duration, Func<object, Vector4>? get, Action<object, Vector4>? set)
    {
        var state = Pool.TryPop(out var pooled) ? pooled : new TweenState();
        state.Init(owner, subject, goal, duration);
        (state.Get, state.Set) = (get, set);
        Running.Add(state);
        return state;
    }

    internal static Tween Animate(object target, Vector4 goal, float duration, Func<object, Vector4> get, Action<object, Vector4> set, TweenShape shape = default)
    {
        var state = Create(target is RectTransform rect ? rect.Transform : target, target, goal, duration, get, set);
        state.Shape = shape;
        // These shapes time their own swings and hops, which a second ease would distort.
        if (shape.Kind is ShapeKind.Punch or ShapeKind.Shake or ShapeKind.Jump) state.Ease = Ease.Linear;
        return new Tween(state);
    }

    /// <summary>Hands a tween over to a sequence. An ended record keeps its place, since the list may be in use.</summary>
    internal static void Withdraw(TweenState state)
    {
        var placeholder = Pool.TryPop(out var pooled) ? pooled : new TweenState();
        placeholder.End();
        // The state must still be in the list: for a tween that is already nested the index is -1,
        // and this throws.
        Running[Running.LastIndexOf(state)] = placeholder;
    }

    internal static void Update(bool fixedStep)
    {
        // The count is taken beforehand, so tweens made by a callback wait for the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var state = Running[i];
            var delta = Clock.Delta(state.RealTime) * state.Speed;
            if (state.OnFixedStep != fixedStep || delta <= 0 || !state.IsRunning) continue;
            try
            {
                state.Advance(delta);
            }
            catch (Exception exception)
            {
                state.End();
                Log.Exception(exception, state.Owner);
            }
        }

        if (!fixedStep) Running.RemoveAll(RecycleIfEnded);
    }

    internal static void Reset()
    {
        foreach (var state in Running) state.End();
        Running.RemoveAll(RecycleIfEnded);
    }

    private static bool RecycleIfEnded(TweenState state)
    {
        // A record whose owner was destroyed also goes here, though nobody called End on it.
        if (state.IsRunning) return false;
        state.Recycle(Pool);
        return true;
    }
}
