/*
 * Sets the clock's scale for pause and double speed and tells listeners about each change.
 */
namespace Cogfall.GameFlow;

/// <summary>The one place where pause and double speed are set.</summary>
internal sealed class TimeManager : SingletonNonpersistent<TimeManager>
{
    private const float _doubleSpeedTimeScale = 1.8f;

    public event Action<bool>? OnGamePausedEvent, OnDoubleSpeedEvent;

    public bool IsGamePaused { get; private set; }

    public bool IsDoubleSpeedActive { get; private set; }

    /// <summary>
    /// Ending a pause goes through SetDoubleSpeedState, which brings back the speed chosen before,
    /// 1.8 or 1, and so raises OnDoubleSpeedEvent too.
    /// </summary>
    public void SetGamePauseState(bool shouldPause)
    {
        IsGamePaused = shouldPause;
        if (shouldPause) Clock.TimeScale = 0;
        else SetDoubleSpeedState(IsDoubleSpeedActive);
        OnGamePausedEvent?.Invoke(shouldPause);
    }

    /// <summary>This sets time running, also during a pause.</summary>
    public void SetDoubleSpeedState(bool state)
    {
        Clock.TimeScale = state ? _doubleSpeedTimeScale : 1;
        // The fixed step grows with the scale, which keeps the number of steps per real second the
        // same.
        Clock.FixedStep = Clock.TimeScale * Clock.DefaultFixedStep;
        IsDoubleSpeedActive = state;
        OnDoubleSpeedEvent?.Invoke(state);
    }
}
