/*
 * Drives an object's clips as a small state machine, where the state is the current clip's name.
 * Callers set named values and Animate calls Evaluate, which first lets TakeTransition switch
 * clips, then moves the time, poses the clip and fires the events it passed. Play is the way into
 * a state, for transitions and callers alike. An event's action may call Play in the middle of
 * Evaluate, so _plays counts the entries and Evaluate gives up its step when the count has
 * changed.
 */
namespace Cogfall.Engine;

public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>A way from one state (null: any other) to the next: when a bool or trigger has a value, or else at the clip's end.</summary>
public sealed record Transition(string? From, string To, string? Parameter = null, bool Value = true);

/// <summary>Plays one clip at a time. Each clip is a state; the first is entered whenever the object is activated.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component, IAnimated
{
    /// <summary>
    /// Events fire when later than the mark, so a mark just below the start lets an event at
    /// exactly time 0 fire.
    /// </summary>
    private const float BeforeStart = -1e-6f;

    /// <summary>
    /// All kinds share one float per name: a bool is 1 or 0, and a name that was never set reads as
    /// 0 or false.
    /// </summary>
    private readonly Dictionary<string, float> _values = [];
    private AnimationClip? _clip;
    private float _time;
    private float _eventsFiredUpTo;
    private int _plays;

    public IReadOnlyList<(string Name, ParameterKind Kind)> Parameters { get; init; } = [];

    public Transition[] Transitions { get; init; } = [];

    public float Speed { get; set; } = 1;

    public bool RealTime { get; init; }

    public string? State => _clip?.Name;

    /// <summary>
    /// Without a clip, or with one of length 0, this stays 0, so a transition that waits for the
    /// clip's end is not taken from there.
    /// </summary>
    public float NormalizedTime => _clip is { Length: > 0 } ? _time / _clip.Length : 0;

    bool IAnimated.Listed { get; set; }

    public void SetFloat(string name, float value) => _values[name] = value;

    public void SetInt(string name, int value) => _values[name] = value;

    public void SetBool(string name, bool value) => _values[name] = value ? 1 : 0;

    public void SetTrigger(string name) => SetBool(name, true);

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Enters a state at a share of its length, also when it is playing already.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        foreach (var clip in clips)
        {
            if (clip.Name != state) continue;
            if (clip != _clip) _clip?.Rest();
            (_clip, _time) = (clip, normalizedTime * clip.Length);
            // Starting halfway skips the events before that point, but one exactly there still
            // fires.
            _eventsFiredUpTo = _time + BeforeStart;
            // Comparing clips would not reveal that the same clip was entered again; the count
            // does.
            _plays++;
            return;
        }

        Log.Error($"{this} has no state '{state}'.");
    }

    /// <summary>Advances by hand; with 0 it only takes the pose.</summary>
    public void Evaluate(float seconds)
    {
        if (_clip is null && clips.Length > 0) Play(clips[0].Name);
        TakeTransition();
        if (_clip is not { } clip) return;
        var play = _plays;
        _time += seconds;
        // Each wrap first fires the events up to the clip's end. With length 1, a step of 0.3 from
        // 0.9 gives 1.2: events after 0.9 up to 1 fire, the time becomes 0.2, and those from 0 to
        // 0.2 follow below.
        while (clip.Loop && clip.Length > 0 && _time >= clip.Length && play == _plays)
        {
            _time -= clip.Length;
            FireEvents(clip, clip.Length);
            _eventsFiredUpTo = BeforeStart;
        }

        if (play != _plays) return;
        // A clip that doesn't loop holds at its length, which makes NormalizedTime 1 and opens the
        // transitions without a parameter.
        _time = MathF.Min(_time, clip.Length);
        clip.Pose(_time);
        if (seconds > 0) FireEvents(clip, _time);
    }

    bool IAnimated.Animate()
    {
        if (IsActiveAndEnabled) Evaluate(Clock.Delta(RealTime) * Speed);
        // Read again, because an event in Evaluate may have disabled the component or its object.
        return IsActiveAndEnabled;
    }

    protected override void OnEnable() => Animated.List(this);

    protected override void OnDisable()
    {
        // If only the component was disabled, the clip and its time are kept. Otherwise the clip
        // is dropped, and the next Evaluate enters the first one; the parameter values stay.
        if (Object.ActiveInHierarchy) return;
        _clip?.Rest();
        _clip = null;
    }

    private void FireEvents(AnimationClip clip, float upTo)
    {
        var from = _eventsFiredUpTo;
        // The mark moves before the actions run, so this method does not overwrite one that Play
        // sets from inside an action.
        _eventsFiredUpTo = upTo;
        foreach (var (time, action) in clip.Events)
        {
            if (time > from && time <= upTo) action();
        }
    }

    private void TakeTransition()
    {
        // The first match in array order wins, and one call takes at most one transition.
        foreach (var (from, to, parameter, value) in Transitions)
        {
            // A transition from any state is passed over while its target is playing, or it would
            // restart that clip on each step.
            if (from is null ? to == State : from != State) continue;
            if (parameter is null ? NormalizedTime < 1 : GetBool(parameter) != value) continue;
            // A trigger is used up only by the transition that it opens; until then it stays set.
            if (parameter is not null && Parameters.Contains((parameter, ParameterKind.Trigger))) SetBool(parameter, false);
            Play(to);
            return;
        }
    }
}
