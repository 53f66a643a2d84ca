/*
 * Moves the platform, alone in each fixed step or by a tween during a boost. WaveSwitch sets a new
 * band and starts a fast descent, which OnFixedStep carries on until the platform is below the
 * band's top. After that it sinks at TargetFallSpeed and rests at the bottom until a boost has
 * finished. Sink is the one way down, and turns the gears along with it; a boost moves the
 * platform without turning them.
 */
namespace Cogfall.Battle;

/// <summary>The platform. It sinks within a band, faster as its gears wear, and is pushed back up by boosts.</summary>
internal sealed class PlatformManager : SingletonNonpersistent<PlatformManager>
{
    private const float OpeningDescentSpeed = 20;

    internal required PlatformThruster PlatformThruster;
    internal required Transform _platform;
    internal required Collider2D _platformCollider;
    internal required ParticleSystem _boostVFX;
    internal required float _defaultFallSpeed, _platformLowestPoint, _platformHighestPoint;
    internal List<GearEntity> _allGearEntities = [];
    private bool _canFall = true, _hasReachedLowestPoint;
    private float waveSwitchSpeed = 5;
    private Tween _platforSpeedTween;
    private Action? _boostAnswer;

    /// <summary>Whether it is on its way down to the next floor.</summary>
    public bool waveSwitchActive { get; private set; }

    public bool _isLowEnoughForJumpButtonFocus { get; private set; }

    /// <summary>
    /// Full efficiency, 1, gives the default speed; 0.5 gives 1.5 times as much and 0 gives double.
    /// </summary>
    public float TargetFallSpeed => _defaultFallSpeed * (2 - StatManager.GetGlobalBuff(StatBuffKeys.GearEfficiency));

    private float Y { get => _platform.Position.Y; set => _platform.Position = _platform.Position with { Y = value }; }

    public void FallActive(bool isActive) => _canFall = isActive;

    public void SetPlatformColliderActive(bool isActive) => _platformCollider.Enabled = isActive;

    /// <summary>
    /// The speed is a factor on TargetFallSpeed, not units per second. The platform must start
    /// above the new highPoint, or the descent ends after one step.
    /// </summary>
    public void WaveSwitch(float lowPoint, float highPoint, float speed)
    {
        (_platformLowestPoint, _platformHighestPoint, waveSwitchSpeed, waveSwitchActive) = (lowPoint, highPoint, speed, true);
        _boostVFX.Play();
    }

    /// <summary>Unless forced, a boost during another is answered at once and does nothing.</summary>
    public void BoostUp(float distance, float speed, Action? OnComplete, bool forced)
    {
        if (_platforSpeedTween.IsActive && !forced)
        {
            // Answered even when refused, because the thruster plans its next shot in this
            // callback.
            OnComplete?.Invoke();
            return;
        }

        // Whoever waits for a boost that is cut short is answered with this one, or the thruster would never fire again.
        var answer = _boostAnswer = _platforSpeedTween.IsActive ? _boostAnswer + OnComplete : OnComplete;
        _boostVFX.Play();
        _platforSpeedTween.Kill();
        // Stops at the top of the band: from -1, a boost of 3 under a top of 1 ends at 1. The
        // lowest point must not exceed the highest, or Math.Clamp throws.
        _platforSpeedTween = _platform.TweenMoveY(Math.Clamp(Y + distance, _platformLowestPoint, _platformHighestPoint), speed)
            .SpeedBased().OnFixedStep().OnComplete(() =>
        {
            // Lets the platform sink again if it had come to rest at the bottom.
            _hasReachedLowestPoint = false;
            _boostVFX.Stop();
            answer?.Invoke();
        });
    }

    protected override void OnStart() => WaveSwitch(_platformLowestPoint, _platformHighestPoint, OpeningDescentSpeed);

    protected override void OnFixedStep()
    {
        if (waveSwitchActive)
        {
            // Goes on regardless of _canFall, which holds back the slow sinking alone.
            Sink(TargetFallSpeed * Clock.FixedStep * waveSwitchSpeed);
            if (Y < _platformHighestPoint) EndDescent();
            return;
        }

        // The middle of the band: between 2 and -6 it is -2.
        _isLowEnoughForJumpButtonFocus = Y < (_platformHighestPoint + _platformLowestPoint) / 2;
        if (!_canFall || _hasReachedLowestPoint) return;
        // During a boost it sinks by 0, which leaves the height to the tween but still updates the
        // look of the gears.
        if (Y > _platformLowestPoint) Sink(_platforSpeedTween.IsActive ? 0 : TargetFallSpeed * Clock.FixedStep);
        else _hasReachedLowestPoint = true;
    }

    private void Sink(float distance)
    {
        Y -= distance;
        foreach (var gear in _allGearEntities)
        {
            gear.UpdateGearRotation(distance);
            gear.SetupGearVisual(StatManager.GetGlobalBuff(StatBuffKeys.GearEfficiency));
        }
    }

    private void EndDescent()
    {
        waveSwitchActive = _hasReachedLowestPoint = false;
        _boostVFX.Stop();
    }
}
