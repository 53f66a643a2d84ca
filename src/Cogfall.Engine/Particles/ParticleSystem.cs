namespace Cogfall.Engine;

/// <summary>Emits and draws particles. Play, Stop and Clear also reach the systems on the objects below it.</summary>
public sealed partial class ParticleSystem(ParticleStyle style) : Renderer, IAnimated
{
    private List<ParticleSystem>? _family;
    private bool _emitting;
    private bool _awaitingEnd;

    public ParticleStyle Style => style;

    public bool PlayOnEnable { get; init; }

    /// <summary>Raised when, after playing, this system and those below it have stopped emitting and their last particle is gone.</summary>
    public SceneEvent Stopped { get; } = new();

    /// <summary>Whether it, or a system below it, is emitting.</summary>
    public bool IsPlaying => Family.Exists(static system => system._emitting);

    public bool HasParticles => Family.Exists(static system => system._count > 0);

    bool IAnimated.Listed { get; set; }

    private List<ParticleSystem> Family => _family ??= Object.GetAllInChildren<ParticleSystem>(includeInactive: true);

    /// <summary>Starts a cycle; a loop that is running goes on undisturbed. An inactive system does nothing.</summary>
    public void Play()
    {
        foreach (var system in Family) system.Begin();
    }

    /// <summary>Stops emitting. The particles live on.</summary>
    public void Stop()
    {
        foreach (var system in Family) system._emitting = false;
    }

    public void Clear()
    {
        foreach (var system in Family) system._count = 0;
    }

    bool IAnimated.Animate()
    {
        if (!IsActiveAndEnabled) return false;
        Simulate(Clock.Delta(style.RealTime));
        if (IsPlaying || HasParticles) return true;
        if (!_awaitingEnd) return false;
        _awaitingEnd = false;
        Stopped.Invoke();
        return _awaitingEnd;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable() => (_count, _emitting, _awaitingEnd) = (0, false, false);

    private void Begin()
    {
        if (!IsActiveAndEnabled || (_emitting && style.Loop)) return;
        (_emitting, _awaitingEnd, _burstDue, _cycleTime, _owed, _lastOrigin) = (true, true, true, 0, 0, null);
        Animated.List(this);
    }
}
