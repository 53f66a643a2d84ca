/*
 * Every update finds a target, turns the gun toward it and, once the delay is up, fires a volley
 * whose size comes from a global buff. OnShoot loads and launches one bullet of that volley. While
 * no enemy is found the delay is held at its full length, so a new arrival gets a whole delay
 * before the first shot.
 */
namespace Cogfall.Battle;

/// <summary>The miner's own gun. Only global buffs and his equipment strengthen it.</summary>
internal sealed class PlayerWeapon : BaseWeapon
{
    private const float VolleyArc = 30;

    internal required SpriteRenderer weaponSprite;
    internal required UniqueKey rpgEquipmentWeaponKey;
    internal required Transform _trippleShootBlock;

    /// <summary>Mirrored while the gun points left, so that its grip stays underneath.</summary>
    internal Transform? _mirrored;
    private float _nextFire, damageValueFromRpgEquipment;
    private Action<Hittable?>? _onHit;

    /// <summary>
    /// The two buffs add up before they multiply: 0.5 and 0.2 give 1.7 times the base damage, not
    /// 1.8.
    /// </summary>
    public override float GetDamage() =>
        _baseDamage * (1 + StatManager.GetGlobalBuff(StatBuffKeys.PlayerDamageMultiplier) + StatManager.GetGlobalBuff(StatBuffKeys.DamageMultiplier));

    public override float GetFireDelay() => WeaponData.FireDelay / StatManager.GetGlobalBuff(StatBuffKeys.PlayerFireRate, 1);

    public void ToggleTrippleShootBlock(bool state) => _trippleShootBlock.Object.SetActive(state);

    public override void OnUpdate(float deltaTime)
    {
        _nextFire -= deltaTime;
        if (FindTarget() is not { } enemy)
        {
            _nextFire = GetFireDelay();
            return;
        }

        Aim(Transform, enemy.Transform.Position, deltaTime);
        _mirrored?.LocalScale = new Vector3(Transform.Up.X < 0 ? -1 : 1, 1, 1);
        if (_nextFire > 0) return;
        var count = Math.Max(1, (int)StatManager.GetGlobalBuff(StatBuffKeys.PlayerBulletCount));
        // Spreads the volley evenly over the arc: three bullets leave at 15, 0 and -15 degrees. A
        // single bullet goes straight, as 0 / 0f would make its angle NaN.
        for (var i = 0; i < count; i++) OnShoot(SpawnPoint.Up.Rotated(count == 1 ? 0 : VolleyArc * (0.5f - i / (count - 1f)), Vector3.UnitZ));
        _nextFire = GetFireDelay();
    }

    public override void OnShoot(Vector3 direction)
    {
        // The equipment's bonus joins after the multipliers, so buffs do not scale it.
        if (LoadBullet<BulletBase>(GetDamage() + damageValueFromRpgEquipment) is not { } bullet) return;
        bullet.Transform.LocalScale = new Vector3(1 + StatManager.GetGlobalBuff(StatBuffKeys.PlayerBulletSizeMultiplier));
        bullet.Shoot(direction, _onHit ??= OnHit);
        ShowShot();
    }

    protected override void OnStart()
    {
        damageValueFromRpgEquipment = RpgEquipmentManager.Instance.GetPlayerEquipmentStat(PlayerController.Instance.damageKey.UniqueId);
        PlayerVisualInfo.Dress([new(rpgEquipmentWeaponKey, weaponSprite)]);
        ToggleTrippleShootBlock(false);
    }
}
