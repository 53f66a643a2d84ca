/*
 * Each update first asks Rests whether the weapon is cooling down, then looks up the nearest
 * enemy. A slower scan timer switches the flame on or off and burns what the scanner's box
 * overlaps, while aiming goes on at every update outside a rest.
 */
namespace Cogfall.Battle;

/// <summary>Points at the nearest enemy and burns everything in the box before it.</summary>
internal sealed class WeaponFlamethrower : ContinuousWeapon
{
    internal required ParticleSystem _flameVFX;
    internal required Scanner _scanner;
    internal float _scanDelay = 0.2f;
    private float _scanTimer;

    public override void OnUpdate(float deltaTime)
    {
        if (Rests(deltaTime)) return;
        var target = EnemyManager.Instance.GetEnemy(TargetType.Nearest, Transform.Position);
        // With no enemy found the last transform stays, so aiming continues toward it while it is
        // alive.
        CurrentTargetTransform = target?.Transform ?? CurrentTargetTransform;
        _scanTimer -= deltaTime;
        if (_scanTimer <= 0)
        {
            _scanTimer = _scanDelay;
            Switch(target is not null);
            if (IsActive) Burn();
        }

        if (CurrentTargetTransform.IsAlive()) Aim(Transform, CurrentTargetTransform.Position, deltaTime);
    }

    protected override void OnSwitchedOn() => _flameVFX.Play();

    protected override void OnSwitchedOff() => _flameVFX.Stop();

    private void Burn()
    {
        _scanner.GetOverlappingColliders().HitAll(NewHit());
        AudioManager.PlaySfxOneShot(shootSoundKey);
    }
}
