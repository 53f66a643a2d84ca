namespace Cogfall.Battle;

/// <summary>A weapon that does harm without a break for some seconds, and then rests.</summary>
internal abstract class ContinuousWeapon : SpecialWeapon
{
    private float _activeDuration;

    public bool IsActive { get; private set; }

    public override void OnShoot(Vector3 direction) { }

    /// <summary>Counts the time spent active, and starts the rest when it is up. True while the weapon rests.</summary>
    protected bool Rests(float deltaTime)
    {
        if (IsCoolingDown) return true;
        if (!IsActive) return false;
        _activeDuration += deltaTime;
        if (_activeDuration <= GetShotBeforeCooldown()) return false;
        _activeDuration = 0;
        Switch(false);
        StartCooldown();
        return true;
    }

    protected void Switch(bool on)
    {
        if (on == IsActive) return;
        IsActive = on;
        if (on) OnSwitchedOn();
        else OnSwitchedOff();
    }

    protected override void Halt() => Switch(false);

    protected abstract void OnSwitchedOn();

    protected abstract void OnSwitchedOff();
}
