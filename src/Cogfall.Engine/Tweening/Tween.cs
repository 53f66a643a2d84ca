namespace Cogfall.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A handle on a running animation. It is safe to keep: once the tween has ended, and for <c>default</c>, every call does nothing.
/// A tween runs on scaled time with the out-quad ease unless told otherwise, and dies with its target.
/// </summary>
public readonly partial struct Tween
{
    private readonly TweenState? _state;
    private readonly int _generation;

    internal Tween(TweenState state) => (_state, _generation) = (state, state.Generation);

    public bool IsActive => State is not null;

    private TweenState? State => _state is { IsRunning: true } && _state.Generation == _generation ? _state : null;

    /// <summary>Feeds <paramref name="set"/> a number that goes from one value to another.</summary>
    public static Tween Value(object owner, float from, float to, float duration, Action<float> set)
    {
        var state = Tweens.Create(owner, set, new Vector4(to, 0, 0, 0), duration, null, static (set, v) => ((Action<float>)set)(v.X));
        state.Start = new Vector4(from, 0, 0, 0);
        return new Tween(state);
    }

    /// <summary>Animates a number from whatever it is when the tween begins.</summary>
    public static Tween To(object owner, Func<float> get, Action<float> set, float to, float duration) =>
        new(Tweens.Create(owner, set, new Vector4(to, 0, 0, 0), duration, _ => new Vector4(get(), 0, 0, 0), static (set, v) => ((Action<float>)set)(v.X)));

    /// <summary>Calls <paramref name="action"/> after a while, unless the owner is destroyed first.</summary>
    public static Tween Delay(object owner, float seconds, Action? action) =>
        new Tween(Tweens.Create(owner, owner, default, seconds, null, null)).OnComplete(action);

    /// <summary>Ends the tween where it stands, without its completion callback.</summary>
    public void Kill() => State?.End();

    /// <summary>Jumps to the end and runs the completion callback. An endless loop is left running.</summary>
    public void Complete() => State?.Complete();

    /// <summary>How fast it plays; 0 holds it.</summary>
    public Tween Speed(float factor)
    {
        State?.Speed = factor;
        return this;
    }

    public Tween Ease(Ease ease, float overshoot = Easing.DefaultOvershoot)
    {
        if (State is { } state) (state.Ease, state.Overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Delay(float seconds)
    {
        State?.Delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times in all; -1 for ever.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart)
    {
        if (State is { } state) (state.Loops, state.Yoyo) = (count == 0 ? 1 : count, type == LoopType.Yoyo);
        return this;
    }

    /// <summary>Ignores the time scale, so that it plays while the game is paused.</summary>
    public Tween RealTime(bool realTime = true)
    {
        State?.RealTime = realTime;
        return this;
    }

    /// <summary>Makes it die with, and be found by, something other than its target.</summary>
    public Tween OwnedBy(object owner)
    {
        State?.Owner = owner;
        return this;
    }

    public Tween OnFixedStep()
    {
        State?.OnFixedStep = true;
        return this;
    }

    /// <summary>Reads the duration as a speed in units per second.</summary>
    public Tween SpeedBased()
    {
        State?.SpeedBased = true;
        return this;
    }

    /// <summary>Reads the end value as an offset from the start.</summary>
    public Tween Relative()
    {
        State?.Relative = true;
        return this;
    }

    /// <summary>Starts from the given value, which is applied at once.</summary>
    public Tween From(float value) => From(new Vector4(value, value, value, 0));

    public Tween From(Vector2 value) => From(new Vector4(value, 0, 0));

    public Tween From(Vector3 value) => From(new Vector4(value, 0));

    public Tween From(Color value) => From(value.Vector);

    /// <summary>Runs once, when the delay is over.</summary>
    public Tween OnStart(Action? action)
    {
        State?.Started = action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        State?.Updated = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        State?.Completed = action;
        return this;
    }

    private Tween From(Vector4 value)
    {
        State?.StartFrom(value);
        return this;
    }
}
