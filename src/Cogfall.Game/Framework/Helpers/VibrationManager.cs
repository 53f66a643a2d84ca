/*
 * Plays haptic taps through one shared component while vibration is allowed. All six play methods
 * end in Play: the plain ones pass on whether the cooldown is over, and the forced ones skip that
 * check.
 */
namespace Cogfall.Framework;

/// <summary>The haptics switch, with a least time between two taps.</summary>
internal sealed class VibrationManager : Component
{
    /// <summary>
    /// Marks that nothing has played yet, so the first tap need not wait for the cooldown.
    /// </summary>
    private const float Never = -1;

    internal float DelayBetweenVibration = 100;
    internal bool VibrationAllowed = true;
    private float LastVibrationStartedAt = Never;

    public static VibrationManager? Instance { get; private set; }

    /// <summary>
    /// Clock.Time is multiplied by 1000 to match the delay: after a tap at 5000, the next plain one
    /// needs a time above 5100 by default.
    /// </summary>
    private bool HasCooledDown => LastVibrationStartedAt == Never || Clock.Time * 1000 - LastVibrationStartedAt > DelayBetweenVibration;

    public void PlayHapticLight() => Play(HapticImpact.Light, HasCooledDown);

    public void PlayHapticMedium() => Play(HapticImpact.Medium, HasCooledDown);

    public void PlayHapticHeavy() => Play(HapticImpact.Heavy, HasCooledDown);

    public void PlayHapticLightForced() => Play(HapticImpact.Light, true);

    public void PlayHapticMediumForced() => Play(HapticImpact.Medium, true);

    public void PlayHapticHeavyForced() => Play(HapticImpact.Heavy, true);

    public void ToggleVibration(bool value) => VibrationAllowed = value;

    public bool IsVibrationOn() => VibrationAllowed;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroy() => Instance = null;

    private void Play(HapticImpact impact, bool due)
    {
        if (!VibrationAllowed || !due) return;
        Haptics.Play(impact);
        // Forced taps are recorded too, so they hold back the plain taps that follow.
        LastVibrationStartedAt = Clock.Time * 1000;
    }
}
