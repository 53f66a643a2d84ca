/*
 * Keeps a chain of boosts going, in which each Fire arranges the next. AddThruster starts the
 * chain; outside gameplay Fire merely waits another charge, and otherwise it boosts the platform
 * and waits for the answer from BoostUp.
 */
namespace Cogfall.Battle;

/// <summary>Boosts the platform at intervals, once a card has added it.</summary>
internal sealed class PlatformThruster : Component
{
    public const string Thrust = "Thrust";
    private const float BoostSpeed = 5;

    internal required SceneObject _visualHolder;
    internal required Animator[] _thurstAnimators;
    internal float DefaultDelay = 3, DefaultDistance = 3;

    public bool IsAdded { get; private set; }

    public void AddThruster()
    {
        // A second call would start a second chain beside the first.
        if (IsAdded) return;
        IsAdded = true;
        _visualHolder.SetActive(true);
        Fire();
    }

    protected override void OnStart()
    {
        GameManager.OnGameEndEvent += OnGameEnd;
        _visualHolder.SetActive(IsAdded);
    }

    /// <summary>
    /// The event is static and would otherwise hold on to this component after its end.
    /// </summary>
    protected override void OnDestroy() => GameManager.OnGameEndEvent -= OnGameEnd;

    private void OnGameEnd(bool isWin) => SetThrust(false);

    private void Fire()
    {
        // The buff is a fraction of the delay: -0.2 turns 3 seconds into 2.4.
        var charge = DefaultDelay + DefaultDelay * StatManager.GetGlobalBuff(StatBuffKeys.Thruster_Delay);
        if (GameManager.Instance.GameState != GameState.Gameplay)
        {
            After(charge, Fire);
            return;
        }

        SetThrust(true);
        After(0.3f, () => SetThrust(false));
        // The charge starts once the boost is answered, so the time between shots is the charge
        // plus the rise.
        PlatformManager.Instance.BoostUp(
            DefaultDistance + DefaultDistance * StatManager.GetGlobalBuff(StatBuffKeys.Thruster_Force),
            BoostSpeed,
            () => After(charge, Fire),
            forced: false);
    }

    private void SetThrust(bool on)
    {
        foreach (var animator in _thurstAnimators) animator.SetBool(Thrust, on);
    }
}
