/*
 * Checks weapons that hurt by contact or beam over time: flamethrower, electro coil, drone laser
 * and rotating blades. Each test mounts one weapon on the Range, places dummies with Below,
 * records their hits with HitsOn and runs the clock. Timing is judged from the recorded hit times,
 * so a recorder has to be attached before the time it should cover.
 */
namespace Cogfall.Tests;

public sealed class ContinuousWeaponTests : WeaponTest
{
    [Fact]
    public void The_flame_burns_all_in_its_box_and_only_burning_time_counts_toward_its_rest()
    {
        var flame = Mount<WeaponFlamethrower>("flamethrower");
        // Five seconds without a target must leave the weapon idle and its burning time unspent.
        Range.Run(5);
        Assert.False(flame.IsActive || flame.IsCoolingDown);

        Buff(flame, StatBuffKeys.ShotsBeforeCooldown, 0.5f);
        var (near, far, outside) = (HitsOn(Below(flame, 2)), HitsOn(Below(flame, 4)), HitsOn(Below(flame, 3, right: 2.5f)));
        Range.RunUntil(() => flame.IsCoolingDown);
        var restStart = Clock.Time;
        // The buff of 0.5 makes the burning time one and a half times as long, counted from the
        // first hit and not from the mounting.
        Assert.Equal(flame.WeaponData.ShotsBeforeCooldown * 1.5f, restStart - near[0].Time, 0.1f);
        Assert.Equal(near.Count, far.Count);
        Assert.Empty(outside);

        near.Clear();
        Range.RunUntil(() => near.Count > 0);
        Assert.Equal(flame.WeaponData.Cooldown, near[0].Time - restStart, 0.3f);
    }

    /// <summary>
    /// Without a buff three are hit, and a buff of 1 adds one. A buff of 50 stops at 10 although 12
    /// stand there, so the limit is the weapon's and not the crowd's.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(50, 10)]
    public void A_zap_deals_its_whole_damage_to_as_many_as_its_chain_and_its_lines_allow(float buff, int zapped)
    {
        var coil = Mount<WeaponElectro>("electro");
        Buff(coil, StatBuffKeys.Electro_Chain_Count, buff);
        // Three rows of four: integer division picks the row, the remainder the column. Enemy 5
        // stands 3 below and 1 to the right.
        var enemies = Enumerable.Range(0, 12).Select(i => Below(coil, 2 + i / 4, right: i % 4)).ToList();
        Range.Run(1.1f);

        var hurt = enemies.FindAll(enemy => enemy.CurrentHealth < 999.9f);
        Assert.Equal(zapped, hurt.Count);
        Assert.All(hurt, enemy => Assert.Equal(1000 - coil.GetDamage(), enemy.CurrentHealth, 0.01f));
        Assert.Empty(Scenes.FindAll<BoltRenderer>());
    }

    [Fact]
    public void A_death_moves_the_zap_on_without_restarting_it_or_hitting_anyone_twice()
    {
        var coil = Mount<WeaponElectro>("electro");
        (coil.damageTicks, coil.travelSpeed) = (6, 2);
        var first = Below(coil, 3);
        Range.RunUntil(() => Scenes.Find<BoltRenderer>() is not null);
        // Added only after the bolt has appeared, so the zap is sure to have started on the first
        // enemy.
        var others = new[] { HitsOn(Below(coil, 4, right: 1)), HitsOn(Below(coil, 4, right: 2)) };
        Range.Run(0.1f);
        first.TakeDamage(new HitData(1000));
        Range.Run(0.3f);
        Assert.Equal(2, Scenes.FindAll<BoltRenderer>().Count);

        Range.Run(1.3f);
        // A zap has six ticks here. Five for each of the others mean that it carried on with the
        // ticks left; a restart would have given six.
        Assert.All(others, hits => Assert.Equal(5, hits.Count));
    }

    [Fact]
    public void The_drone_burns_only_the_first_body_on_its_ray_and_patrols_through_its_rest()
    {
        var drone = Mount<WeaponDrone>("drone");
        // Standing still keeps both bodies on the ray, the lower one behind the upper.
        drone._moveSpeed = 0;
        var (upper, lower) = (HitsOn(Below(drone, 6)), HitsOn(Below(drone, 8)));
        Range.RunUntil(() => drone.IsCoolingDown);
        AssertGaps(upper.Select(hit => hit.Time), 0.3f, 0.3f);
        Assert.Empty(lower);

        upper.Clear();
        drone._moveSpeed = 8;
        var (left, right) = (0f, 0f);
        Range.RunUntil(() =>
        {
            (left, right) = (MathF.Min(left, drone.Transform.Position.X), MathF.Max(right, drone.Transform.Position.X));
            return !drone.IsCoolingDown;
        });
        Assert.Empty(upper);
        Assert.Equal(-3.6f, left, 0.2f);
        Assert.Equal(3.6f, right, 0.2f);
        Range.Run(1.2f);
        Assert.Equal(0.15f, drone._lineRenderer.Width, 0.001f);
    }

    [Fact]
    public void The_laser_ends_on_the_ground_itself_and_not_on_the_trigger_above_it()
    {
        var drone = Mount<WeaponDrone>("drone");
        Range.Run(0.5f);
        // The second point is measured along the beam from the spawn point, so subtracting it from
        // the spawn height gives the height at which the beam ends.
        Assert.Equal(Floors.GroundY, drone.SpawnPoint.Position.Y - drone._lineRenderer.Points[1].Y, 0.05f);
    }

    [Theory]
    [InlineData(1.2f, 4)]
    [InlineData(50, 6)]
    public void Added_blades_spread_evenly_and_cut_at_once(float buff, int count)
    {
        var blades = Mount<WeaponRotatingBlade>("blades");
        Range.Run(0.5f);
        Buff(blades, StatBuffKeys.Rotating_Blade_Count, buff);
        Assert.Equal(count, Scenes.FindAll<BulletRotatingBlade>().Count);

        var hits = HitsOn(Below(blades, blades.Radius));
        // One hit more than there are blades, since the first is dropped: the dummy may appear in
        // the middle of a gap. With 4 blades, 5 hits leave 4 times and 3 gaps, each a quarter turn
        // long.
        Range.RunUntil(() => hits.Count > count);
        Assert.All(hits, hit => Assert.Equal(new HitData(blades.GetDamage(), blades.WeaponData.WeaponKey), hit.Hit));
        AssertGaps(hits.Skip(1).Select(hit => hit.Time), [.. Enumerable.Repeat(360 / blades.RotationSpeed / count, count - 1)]);

        Range.RunUntil(() => blades.IsCoolingDown);
        Range.Run(0.3f);
        Assert.Empty(Scenes.FindAll<BulletRotatingBlade>());
        // Together with the 0.3 s above this runs past the end of the rest, so the full set must
        // be back.
        Range.Run(blades.WeaponData.Cooldown);
        Assert.Equal(count, Scenes.FindAll<BulletRotatingBlade>().Count);
    }
}
