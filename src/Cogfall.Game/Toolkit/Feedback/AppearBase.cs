/*
 * Runs the appearing and disappearing of a component as a tween sequence. Appear and Disappear
 * pack their settings into a Phase, and Play puts the subclass's tweens from Compose between the
 * begin and end events. Both directions share one sequence field, so starting either replaces the
 * other.
 */
namespace Qubo;

/// <summary>What all components share that bring something in and take it out: one sequence at a time, with events at its ends.</summary>
internal abstract class AppearBase : Component
{
    internal bool isRealtime = true;
    internal float appearDelay = 1, disappearDelay = 1, appearDuration = 1, disappearDuration = 1;
    internal Ease appearEase = Ease.InOutQuad, disappearEase = Ease.InOutQuad;
    private Tween _sequence;

    public SceneEvent appearing { get; } = new();

    public SceneEvent appeared { get; } = new();

    public SceneEvent disappearing { get; } = new();

    public SceneEvent disappeared { get; } = new();

    protected virtual bool CanPlay => true;

    /// <summary>
    /// When false, Appear goes on from the present state instead of jumping to the starting one.
    /// </summary>
    protected virtual bool ResetsOnAppear => true;

    public void Appear()
    {
        if (CanPlay && ResetsOnAppear) GoToStartingState();
        Play(new Phase(true, appearDuration, appearDelay, appearEase), appearing, appeared);
    }

    /// <summary>
    /// No reset here: the element leaves from wherever it is, even halfway through appearing.
    /// </summary>
    public void Disappear() => Play(new Phase(false, disappearDuration, disappearDelay, disappearEase), disappearing, disappeared);

    public abstract void GoToStartingState();

    /// <summary>
    /// Adds the subclass's tweens to the given sequence. Play has already added the begin event and
    /// adds the end event afterwards.
    /// </summary>
    protected abstract void Compose(Tween sequence, Phase phase);

    private void Play(Phase phase, SceneEvent begins, SceneEvent ends)
    {
        if (!CanPlay) return;
        // Ends the earlier run, so that two sequences don't write to the same properties.
        _sequence.Kill();
        _sequence = Tween.Sequence(this).RealTime(isRealtime).AppendCallback(begins.Invoke);
        Compose(_sequence, phase);
        _sequence.AppendCallback(ends.Invoke);
    }

    protected readonly record struct Phase(bool Appears, float Duration, float Delay, Ease Ease)
    {
        public T Goal<T>(AppearStates<T> states) => Appears ? states.Appear : states.Disappear;
    }
}

/// <summary>One property's value before appearing, when shown, and when gone.</summary>
internal readonly record struct AppearStates<T>(T Starting, T Appear, T Disappear)
{
    public AppearStates(T always) : this(always, always, always)
    {
    }
}
