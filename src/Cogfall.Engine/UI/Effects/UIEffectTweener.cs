namespace Cogfall.Engine;

/// <summary>Runs an effect's factor from 0 to 1, in real time.</summary>
public sealed class UIEffectTweener : Component
{
    private float _time;

    public required UIEffect Effect { get; init; }

    public float Duration { get; init; } = 0.7f;

    /// <summary>The pause before it plays again; with null it plays once.</summary>
    public float? RepeatAfter { get; init; }

    public bool PlayOnEnable { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public void PlayForward() => (IsPlaying, _time, Effect.Factor) = (true, 0, 0);

    public void Reset() => (IsPlaying, _time, Effect.Factor) = (false, 0, 0);

    protected override void OnEnable()
    {
        if (PlayOnEnable) PlayForward();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        _time += Clock.UnscaledDeltaTime;
        if (_time >= Duration + RepeatAfter) _time = 0;
        Effect.Factor = Maths.Clamp01(_time / Duration);
        IsPlaying = RepeatAfter is not null || _time < Duration;
    }
}
