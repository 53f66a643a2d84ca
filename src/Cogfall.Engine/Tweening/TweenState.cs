/*
 * Carries one tween from its delay to its completion callback. Advance adds up time and passes
 * what lies beyond the delay to Seek, which turns it into a cycle and a progress. Show eases that
 * and either sets a value or calls PlaySteps, which seeks or rewinds the nested records. Callbacks
 * may end the tween on the way, so IsRunning is checked again after them. Records are reused, so
 * Init and Recycle together must clear each field but Generation.
 */
namespace Cogfall.Engine;

/// <summary>The pooled record behind a <see cref="Tween"/>: a value's journey, a timeline of others, or a plain wait.</summary>
internal sealed class TweenState
{
    private const float Tolerance = 1e-5f;

    public int Generation;
    public object Owner = null!;
    public object Subject = null!;
    public Func<object, Vector4>? Get;
    public Action<object, Vector4>? Set;
    public Vector4 Start, Goal;
    public TweenShape Shape;
    public float Duration, Delay, Overshoot, LastStart, Speed;
    public Ease Ease;
    public int Loops;
    public bool Yoyo, RealTime, OnFixedStep, SpeedBased, Relative, Nested;
    public Action? Started, Updated, Completed;

    // Any record may serve as a timeline next, so each has room for a short one.
    private readonly List<TweenState> _steps = new(4);
    private float _elapsed, _offset, _position;
    private int _cycle;
    private bool _begun, _finished, _ended, _completing;

    public bool IsRunning => !_ended && Owner is not EngineObject { Destroyed: true };

    private float Length => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    public void Init(object owner, object subject, Vector4 goal, float duration)
    {
        (Owner, Subject, Goal, Duration) = (owner, subject, goal, MathF.Max(0, duration));
        (Ease, Overshoot, Loops, Start, Shape) = (Ease.OutQuad, Easing.DefaultOvershoot, 1, default, default);
        Speed = 1;
        Delay = LastStart = _elapsed = _offset = _position = _cycle = 0;
        Yoyo = RealTime = OnFixedStep = SpeedBased = Relative = Nested = _begun = _finished = _ended = _completing = false;
    }

    /// <summary>Lets go of everything and hands this record and its steps back.</summary>
    public void Recycle(Stack<TweenState> pool)
    {
        foreach (var step in _steps) step.Recycle(pool);
        _steps.Clear();
        // Makes old Tween handles inert, since they compare this number with their own.
        Generation++;
        Owner = Subject = null!;
        (Get, Set, Shape) = (null, null, default);
        Started = Updated = Completed = null;
        pool.Push(this);
    }

    /// <summary>
    /// Dropping the getter keeps Begin from overwriting the given start.
    /// </summary>
    public void StartFrom(Vector4 value)
    {
        (Start, Get) = (value, null);
        Set?.Invoke(Subject, value);
    }

    public void Adopt(TweenState step, float time)
    {
        Tweens.Withdraw(step);
        step.Nested = true;
        // The delay moves into the offset, because PlaySteps seeks a step directly and never goes
        // through Advance, which reads Delay.
        LastStart = step._offset = time + step.Delay;
        step.Delay = 0;
        // Searching from the back puts a step after those with the same offset, so they play in
        // the order they were added.
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1]._offset > step._offset) index--;
        _steps.Insert(index, step);
        Duration = MathF.Max(Duration, step._offset + step.Length);
    }

    public void End() => _ended = true;

    public void Advance(float delta)
    {
        _elapsed += delta;
        if (_elapsed >= Delay - Tolerance) Seek(MathF.Max(0, _elapsed - Delay));
    }

    public void Complete()
    {
        // An update callback may ask for this, and runs once more on the way.
        if (_completing || float.IsInfinity(Length)) return;
        _completing = true;
        Seek(float.MaxValue);
    }

    private void Seek(float time)
    {
        if (!_begun) Begin();
        if (!IsRunning) return;
        // With Duration 2 and Loops 3, time 5 falls in cycle 2 at progress 0.5; from 6 on it is
        // done, at progress 1 of cycle 2.
        var done = time >= Length - Tolerance || Duration <= 0;
        var cycle = done ? Math.Max(Loops - 1, 0) : (int)(time / Duration);
        if (cycle != _cycle && _steps.Count > 0) TurnOver(cycle);

        // A timeline that holds an endless loop has no progress to ease.
        if (float.IsInfinity(Duration)) PlaySteps(time);
        else Show(done ? 1 : time / Duration - cycle, cycle);
        if (IsRunning) Updated?.Invoke();

        var finishesNow = done && !_finished && IsRunning;
        _finished = done;
        if (!finishesNow) return;
        // A nested step stays alive, so that a looping timeline can rewind it and complete it
        // again.
        _ended = !Nested;
        Completed?.Invoke();
    }

    private void Begin()
    {
        // Set first, so that a callback below that calls Complete does not begin the tween twice.
        _begun = true;
        if (Get is not null) Start = Get(Subject);
        if (Relative) Goal += Start;
        Goal = Shape.Resolve(Start, Goal);
        // Needs the resolved goal: a distance of 10 at speed 5 lasts 2 seconds.
        if (SpeedBased) Duration = Duration > 0 ? Shape.Distance(Start, Goal) / Duration : 0;
        Started?.Invoke();
    }

    /// <summary>Plays a timeline's last cycle out and, unless it runs backward next, rewinds it.</summary>
    private void TurnOver(int cycle)
    {
        Show(1, _cycle);
        // Position 0 would leave an instant step at offset 0 finished, since its time would not be
        // below its length of 0; -1 rewinds that one too.
        if (!Yoyo) PlaySteps(-1);
        _cycle = cycle;
    }

    private void Show(float progress, int cycle)
    {
        var eased = Ease.Evaluate(Yoyo && cycle % 2 == 1 ? 1 - progress : progress, Overshoot);
        if (_steps.Count > 0) PlaySteps(eased * Duration);
        else Set?.Invoke(Subject, Shape.Evaluate(Start, Goal, eased));
    }

    private void PlaySteps(float position)
    {
        var forward = position >= _position;
        _position = position;
        for (var i = 0; i < _steps.Count && IsRunning; i++)
        {
            // Going backward in reverse order gives the earliest step the last word where several
            // set the same value.
            var step = _steps[forward ? i : _steps.Count - 1 - i];
            var time = position - step._offset;
            if (!step.IsRunning) continue;
            if (forward && time >= -Tolerance && !step._finished) step.Seek(MathF.Max(0, time));
            else if (!forward && step._begun && time < step.Length) step.Rewind(MathF.Max(0, time));
        }
    }

    private void Rewind(float time)
    {
        _finished = false;
        // An instant step counts as done at any time, so Seek would run its completion callback on
        // the way back.
        if (Duration <= 0) return;
        if (time == 0 && _steps.Count > 0) PlaySteps(-1);
        else Seek(time);
    }
}
