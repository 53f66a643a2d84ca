namespace Cogfall.Battle;

/// <summary>Launches homing missiles, now and then in a volley, and reloads after a number of them.</summary>
internal sealed class WeaponMissile : LauncherWeapon<BulletBase>
{
    internal float _multishotDelay = 0.1f;
    private Func<int>? _volleyCount;

    protected override bool KeepsTarget => true;

    public override void OnHit(Hittable? hittable) => CameraManager.Shake();

    // A card taken during a volley lengthens or shortens it.
    protected override void Fire()
    {
        FireOneOrVolley(OwnBuff(StatBuffKeys.HomingMissile_MultishotChance), _volleyCount ??= () => OwnCount(StatBuffKeys.HomingMissile_MissileCount), _multishotDelay);
        CoolDownWhenSpent();
    }
}
