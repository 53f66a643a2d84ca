/*
 * Puts the whole weapon catalogue through the same demands: damage, pause, game end, pool size and
 * balance. The first two tests fire at a FiringRange that keeps a crowd before the weapons, while
 * the last compares rates measured by WeaponBalance. New catalogue ids join the first and last
 * tests by themselves, but the pool test names its weapons by hand.
 */
namespace Cogfall.Tests;

public sealed class EveryWeaponTests
{
    public static TheoryData<string> Ids => [.. WeaponBalance.CatalogueIds()];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Kills_follows_its_damage_buff_stops_at_pause_and_at_the_end_and_gets_its_share(string id)
    {
        using var range = new FiringRange { Crowd = 15, CrowdHealth = 3, DeckHeight = 4.5f };
        var weapon = range.Mount(id);
        var plainDamage = weapon.GetDamage();
        range.RunUntil(() => range.Kills >= 3);
        // The host lists sounds without the folder, so the prefix is cut from the asset name.
        Assert.Contains(weapon.shootSoundKey!.AssetName["sound/".Length..], range.Host.Sounds);

        TimeManager.Instance.SetGamePauseState(true);
        AssertNoDamage(range);
        TimeManager.Instance.SetGamePauseState(false);

        // No plain frame deals thirty times the damage, not even a blast on the whole crowd.
        StatManager.ApplyWeaponBuff(weapon.WeaponData.WeaponKey, StatBuffKeys.DamageMultiplier, 99);
        var tally = TotalDamageCalculator.Instance.GetTowerDamageData(id)!;
        var before = tally.Damage;
        range.RunUntil(() =>
        {
            // Damage since the previous check; the mark moves on before the comparison, so hits
            // from several frames cannot add up to the threshold.
            var inOneFrame = tally.Damage - before;
            before = tally.Damage;
            return inOneFrame > plainDamage * 30;
        });

        GameManager.Instance.OnGameEnd(false);
        range.Crowd = 0;
        // Leaves time for shots and effects already under way to run out before damage and
        // leftovers are checked.
        range.Run(7);
        AssertNoDamage(range);
        Assert.Equal(1, tally.DamageProportion);
        Assert.Equal(2, Scenes.FindAll<UITowerDamageCard>().Count);
        Assert.DoesNotContain(Scenes.FindAll<Renderer>(), shown => shown is BoltRenderer or LineRenderer { Width: > 0 });
        // Electric lines are exempt because they may stay in the scene after the end.
        Assert.DoesNotContain(Scenes.FindAll<BulletBase>(), bullet => bullet is not ElectricLine);
    }

    [Theory]
    [InlineData("turret", "saw", "missile", "electro", "grenade", "boomerang")]
    [InlineData("freeze", "poison", "crossbow", "flamethrower", "drone", "blades")]
    public void No_pool_is_still_growing_after_five_minutes_of_fire(params string[] ids)
    {
        using var range = new FiringRange { Crowd = 12, CrowdHealth = 30 };
        foreach (var id in ids) range.Mount(id);
        // Five minutes let each pool reach its peak; whatever is created in the minute after that
        // counts as a leak.
        range.Run(300);
        var pools = Scenes.FindAll<EzPool>().FindAll(pool => pool.Object.Name.Contains("-bullet") || pool.Object.Name.Contains("saw-cut"));
        var created = pools.ConvertAll(pool => pool.Created);
        range.Run(60);

        Assert.Equal(created, pools.ConvertAll(pool => pool.Created));
        Assert.All(pools, pool => Assert.InRange(pool.Created, 0, 15));
    }

    [Fact]
    public void The_weapons_that_deal_damage_lie_within_a_factor_of_three_at_every_level()
    {
        var rates = WeaponBalance.CatalogueIds().ToDictionary(id => id, id => WeaponBalance.Measure(id, seed: 1));

        using var host = GameHost.Bare();
        foreach (var level in new[] { 1, 30 })
        {
            // Only level 1 is measured, and other levels are scaled by the first stat. Levels
            // count from 1 but stat values from 0, so level 30 reads index 29. Debuff weapons are
            // left out, as damage is not their purpose.
            var scaled = rates.Keys.Select(Assets.Get<WeaponData>).Where(weapon => weapon.weaponCategory != WeaponCategory.Debuff)
                .Select(weapon => rates[weapon.AssetName] * weapon.weaponStatInfos[0].GetStatValue(level - 1) / weapon.weaponStatInfos[0].baseValue).ToList();
            Assert.InRange(scaled.Max() / scaled.Min(), 1, 3);
        }
    }

    /// <summary>
    /// Six seconds are long enough to expose a late shot or tick, since total health taken must
    /// stay exactly equal.
    /// </summary>
    private static void AssertNoDamage(FiringRange range)
    {
        var taken = range.HealthTaken;
        range.Host.Run(6);
        Assert.Equal(taken, range.HealthTaken);
    }
}
