/*
 * Mounts one weapon in a fresh range, waits until the condition for its type holds and shoots two
 * frames. The whole catalogue goes first, then four weapons again in their evolved look. A last
 * range carries eight weapons together and is shot after a fixed time instead of on a condition.
 */
namespace Cogfall.Playtest;

/// <summary>Each weapon, and each evolved look, firing into a crowd.</summary>
internal sealed class WeaponShots : ShotSet
{
    public override void Take()
    {
        foreach (var id in WeaponBalance.CatalogueIds()) InAction(id, evolved: false);
        foreach (var id in new[] { "electro", "drone", "poison", "boomerang" }) InAction(id, evolved: true);
        FullHouse();
    }

    /// <summary>The moment at which a weapon is most itself.</summary>
    private static bool IsOnShow(BaseWeapon weapon) => weapon switch
    {
        ContinuousWeapon continuous => continuous.IsActive,
        WeaponElectro => Scenes.FindAll<ElectricLine>().Count(line => line.HasReachedEnd) > 2,
        WeaponBoomerang => Scenes.Find<BoomerangBullet>()?.CurrentPhase == BoomerangBullet.Phase.Hang,
        WeaponGrenade => Scenes.Find<BulletGrenade>()?._explosionVFX.HasParticles == true,
        _ => Scenes.FindAll<BulletBase>().Exists(bullet =>
            bullet.Get<Collider2D>()!.Enabled && Vector3.Distance(bullet.Transform.Position, weapon.Transform.Position) is > 2 and < 2.6f),
    };

    /// <summary>As many weapons as can be mounted at once.</summary>
    private void FullHouse()
    {
        using var range = new FiringRange { Crowd = 25, CrowdHealth = 40, DeckHeight = 8.5f };
        WaveManager.Instance.RemainingEnemyOnCurrentWave = 40;
        range.Run(3);
        foreach (var id in new[] { "flamethrower", "crossbow", "missile", "saw", "drone", "blades", "grenade", "boomerang" }) range.Mount(id);
        range.Run(2);
        Shoot(range.Host, "all-mounts", frames: 2, interval: 0.5f);
    }

    /// <summary>
    /// The suffix keeps the two looks of a weapon in separate files: electro gives
    /// weapon-electro.png and weapon-electro-evolved.png.
    /// </summary>
    private void InAction(string id, bool evolved)
    {
        using var range = new FiringRange { Crowd = 14, CrowdHealth = 12, DeckHeight = id is "blades" ? 4 : id is "flamethrower" ? 6.5f : 8 };
        WaveManager.Instance.RemainingEnemyOnCurrentWave = 40;
        range.Run(3);
        var weapon = range.Mount(id);
        weapon.SwitchVisual(evolved);
        // The boomerang gets a stat buff on top of the switched visual; the other three evolved
        // weapons get SwitchVisual alone.
        if (evolved && weapon is WeaponBoomerang) StatManager.ApplyWeaponBuff(weapon.WeaponData.WeaponKey, StatBuffKeys.Boomerang_Special_Visual, 1);
        range.Run(1.5f);
        // The condition is checked against live objects. In the default case a bullet with its
        // collider enabled must be more than 2 and less than 2.6 from the weapon, and the short
        // run afterwards carries the picture just past that moment.
        range.RunUntil(() => IsOnShow(weapon));
        range.Run(0.07f);
        Shoot(range.Host, evolved ? $"{id}-evolved" : id, frames: 2, interval: weapon is WeaponPoisonPotion ? 0.7f : 0.25f);
    }
}
