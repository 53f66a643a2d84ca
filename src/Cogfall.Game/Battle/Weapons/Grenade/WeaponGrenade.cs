namespace Cogfall.Battle;

/// <summary>Sways on the miner's back and lobs timed grenades, target or not.</summary>
internal sealed class WeaponGrenade : LauncherWeapon<BulletGrenade>
{
    /// <summary>Degrees of phase per second.</summary>
    internal float _rotationSpeed = 60;
    internal float _rotationRange = 45;

    /// <summary>Its cards hold the delay itself. Until one has set it, the catalogue's counts.</summary>
    public override float GetFireDelay() => OwnBuff(StatBuffKeys.Grenade_Spawn_Delay) is > 0 and var delay ? delay : WeaponData.FireDelay;

    public override void OnUpdate(float deltaTime)
    {
        Transform.LocalAngle = _rotationRange * MathF.Sin(Clock.Time * _rotationSpeed * Maths.Deg2Rad);
        _nextFire -= deltaTime;
        if (_nextFire > 0) return;
        _nextFire = GetFireDelay();
        Fire();
    }

    protected override void Prepare(BulletGrenade bullet) => bullet.SetBlastRadiusMultiplier(OwnBuff(StatBuffKeys.Grenade_Blast_Radius));
}
