/*
 * Holds the state of one countdown, while QTimerManager lowers TimeLeft, calls Tick and ends it.
 */
namespace Qubo;

/// <summary>A countdown on scaled time, stepped by <see cref="QTimerManager"/> for as long as its owner lives.</summary>
internal sealed class QTimer(SceneObject owner)
{
    public Action<float>? Ticked;
    public Action? Finished;
    public bool IsOneShot = true;
    public float WaitTime = 1;
    public float TimeLeft;
    public bool IsPaused;

    public SceneObject Owner => owner;

    public bool IsFinished => TimeLeft <= 0;

    public void Start() => Start(WaitTime);

    public void Start(float waitTime)
    {
        if (!Application.IsPlaying) return;
        WaitTime = TimeLeft = waitTime;
        QTimerManager.Register(this);
    }

    /// <summary>
    /// With 2 left, 3 more makes 5; a finished timer starts afresh instead, and the duration
    /// becomes its WaitTime.
    /// </summary>
    public void Extend(float duration)
    {
        if (IsFinished) Start(duration);
        else if (Application.IsPlaying) TimeLeft += duration;
    }

    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    /// <summary>
    /// TimeLeft is zeroed before Finished, so a handler that calls Start keeps its new countdown.
    /// </summary>
    public void Stop(bool invokeFinished)
    {
        TimeLeft = 0;
        if (invokeFinished) Finished?.Invoke();
    }

    public void Tick(float deltaTime) => Ticked?.Invoke(deltaTime);
}
