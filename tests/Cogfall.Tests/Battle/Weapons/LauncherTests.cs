/*
 * Checks the weapons that throw or shoot something: when they launch, how their bullets fly, hit
 * and return to the pool, and how buffs change them. Tests mount a weapon on the Range, record
 * launches or hits, and compare the gaps between the recorded times. Some call OnShoot directly to
 * get one shot without waiting for a target. Buffs are applied on top of each other during a test,
 * so their order and moment matter.
 */
namespace Cogfall.Tests;

public sealed class LauncherTests : WeaponTest
{
    [Fact]
    public void A_new_arrival_waits_a_whole_delay_for_the_turret_and_none_for_the_saw()
    {
        var (turret, saw) = (Mount<WeaponTurret>("turret"), Mount<WeaponSaw>("saw"));
        var (shots, blades) = (Launches(turret.OnLaunchEvent), Launches(saw.OnLaunchEvent));
        // Half the fire rate doubles the delay, which is where the factor 2 below comes from.
        Buff(turret, StatBuffKeys.FireRate, -0.5f);
        Range.Run(3);
        var arrival = Clock.Time;
        Below(turret, 4);
        Range.Run(1.5f);

        // The arrival is put before the shots, so the first gap is the wait for the first shot.
        // The saw's first gap is 0.
        AssertGaps([arrival, .. shots], turret.WeaponData.FireDelay * 2, turret.WeaponData.FireDelay * 2);
        AssertGaps([arrival, .. blades], 0);
    }

    [Fact]
    public void Missiles_rest_after_their_count_and_a_volley_runs_to_its_end()
    {
        var launcher = Mount<WeaponMissile>("missile");
        var (launches, delay) = (Launches(launcher.OnLaunchEvent), launcher.GetFireDelay());
        // They stand 0.3 apart so that each missile hurts both, which gives four hits each after
        // four missiles.
        var (a, b) = (HitsOn(Below(launcher, 4, right: 3)), HitsOn(Below(launcher, 4, right: 3.3f)));
        Range.RunUntil(() => launches.Count == 5);
        AssertGaps(launches, delay, delay, delay, delay + launcher.WeaponData.Cooldown);
        Assert.Equal((4, 4), (a.Count, b.Count));

        launches.Clear();
        Buff(launcher, StatBuffKeys.HomingMissile_MultishotChance, 1);
        Buff(launcher, StatBuffKeys.HomingMissile_MissileCount, 3);
        Range.RunUntil(() => launches.Count == 7);
        // Two volleys of three. Within a volley the gap is 0.1, and the wait after it is shortened
        // by those 0.2, so volleys still start one delay apart. The rest is added only after the
        // sixth missile, when the second volley is complete.
        AssertGaps(launches, 0.1f, 0.1f, delay - 0.2f, 0.1f, 0.1f, delay - 0.2f + launcher.WeaponData.Cooldown);
    }

    [Theory]
    [InlineData("turret")]
    [InlineData("missile")]
    [InlineData("saw")]
    [InlineData("poison")]
    [InlineData("crossbow")]
    public void A_bullet_that_meets_nothing_goes_back_to_its_pool(string id)
    {
        var weapon = Range.Mount(id);
        // High above the range and fired upward, the bullet has nothing to hit, so only its own
        // limit can bring it back.
        weapon.Transform.Position = new Vector3(0, 100, 0);
        weapon.OnShoot(weapon.SpawnPoint.Up);
        var bullet = Assert.Single(Scenes.FindAll<BulletBase>());
        Range.RunUntil(() => bullet._poolObject.IsIdle, timeout: 8);
    }

    [Fact]
    public void A_saw_blade_uses_its_bounces_inside_the_shaft_and_its_size_does_not_add_up()
    {
        var saw = Mount<WeaponSaw>("saw");
        Buff(saw, StatBuffKeys.Saw_Bounce_Count_Increase, 0.5f);
        Buff(saw, StatBuffKeys.Saw_Size, 0.5f);
        for (var shot = 0; shot < 2; shot++)
        {
            saw.OnShoot(-Vector3.UnitY);
            var blade = Scenes.Find<SawBullet>()!;
            Range.RunUntil(() => !blade.IsFlying);
            // The second round takes a blade that has been used before. Its size must again be
            // 1.5; scaling the old size once more would give 2.25.
            Assert.Equal((4, 1.5f), (blade.Bounces, blade.Transform.LocalScale.X));
            Assert.InRange(blade.Transform.Position.Y, Floors.GroundY, Floors.GroundY + 8);
            Range.Run(1.1f);
            Assert.True(blade._poolObject.IsIdle);
        }
    }

    /// <summary>
    /// A target 2 below and 1 to the right lies at atan(1/2), about 26.6 degrees. A negative down
    /// means above the saw, and there both sides give -60, so it cannot flip between the ends.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 26.6f)]
    [InlineData(-2, -1, -60)]
    [InlineData(-2, 1, -60)]
    public void The_saw_turns_within_its_arc_and_to_one_end_of_it_for_any_target_behind_it(float down, float right, float angle)
    {
        var saw = Mount<WeaponSaw>("saw");
        Below(saw, down, right);
        Range.Run(2);
        Assert.Equal(angle, saw.Transform.LocalAngle, 1f);
    }

    /// <summary>
    /// The buff is the delay itself in seconds, not a factor: 3 gives 3. Without one, or with a
    /// negative one, the catalogue's 5 applies.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(-1, 5)]
    [InlineData(3, 3)]
    public void Grenades_come_at_their_cards_delay_or_else_the_catalogues(float buff, float delay)
    {
        var launcher = Mount<WeaponGrenade>("grenade");
        if (buff != 0) Buff(launcher, StatBuffKeys.Grenade_Spawn_Delay, buff);
        var (start, launches) = (Clock.Time, Launches(launcher.OnLaunchEvent));
        Range.RunUntil(() => launches.Count == 3);
        AssertGaps([start, .. launches], 0, delay, delay);
    }

    [Fact]
    public void A_reused_grenade_blasts_its_buffed_radius_and_throws_enemies_back()
    {
        var launcher = Mount<WeaponGrenade>("grenade");
        Buff(launcher, StatBuffKeys.Grenade_Blast_Radius, 0.5f);
        // Grenades come at 0, 5 and 10 s, so at 11.9 s the third is out and about to burst. That
        // is why 0.5 s is enough for the blast below.
        Range.Run(12 - 0.1f);
        var grenade = Scenes.Find<BulletGrenade>()!;
        (grenade._rigidbody.Kind, grenade.Transform.Position) = (BodyKind.Kinematic, new Vector3(-2, -2, 0));
        // The grenade lies at (-2, -2). One dummy is centred just at the buffed reach to its
        // right, the other one unit beyond the reach above it.
        var reach = grenade._explosionRadius * 1.5f;
        var (inside, outside) = (Range.Dummy(new Vector3(reach - 2, -2, 0)), Range.Dummy(new Vector3(-2, reach - 1, 0)));
        // Only a dynamic body can take up the push that is measured below.
        inside.Rigidbody.Kind = BodyKind.Dynamic;
        Range.RunUntil(() => inside.CurrentHealth < 999, timeout: 0.5f);

        Assert.Equal(10, inside.Rigidbody.Velocity.X, 0.5f);
        Assert.Equal(1000, outside.CurrentHealth, 0.01f);
    }

    [Fact]
    public void A_boomerang_goes_out_on_one_side_and_comes_home_on_the_other()
    {
        var thrower = Mount<WeaponBoomerang>("boomerang");
        var target = HitsOn(Below(thrower, 5));
        Range.RunUntil(() => Scenes.Find<BoomerangBullet>() is not null);
        var (boomerang, start) = (Scenes.Find<BoomerangBullet>()!, Clock.Time);
        List<Vector3> way = [];
        Range.RunUntil(() =>
        {
            // Positions are taken relative to the thrower, so its own movement does not count as
            // flight.
            way.Add(boomerang.Transform.Position - thrower.Transform.Position);
            return boomerang._poolObject.IsIdle;
        });

        Assert.True(way[10].X > 0);
        Assert.Equal([1.5f, -1.5f, -5], [way.Max(at => at.X), way.Min(at => at.X), way.Min(at => at.Y)], (a, b) => MathF.Abs(a - b) < 0.05f);
        // Out and back are 6.02 units each, and the pause at the target is added to the flying
        // time.
        Assert.Equal(2 * 6.02f / boomerang.Speed + boomerang.HangTimeAtTarget, Clock.Time - start, 0.08f);
        Assert.Single(target);

        var launches = Launches(thrower.OnLaunchEvent);
        Buff(thrower, StatBuffKeys.Boomerang_Multi_Shot_Chance, 1);
        // A count of 2.5 results in three throws, as the two short gaps show.
        Buff(thrower, StatBuffKeys.Boomerang_Multi_Shot_Count, 2.5f);
        Buff(thrower, StatBuffKeys.Boomerang_Special_Visual, 1);
        Range.RunUntil(() => launches.Count == 4);
        AssertGaps(launches, 0.2f, 0.2f, thrower.GetFireDelay() - 0.4f);
        Assert.All(Scenes.FindAll<BoomerangBullet>(), flying => Assert.True(flying._specialVisual.ActiveSelf && !flying._basicVisual.ActiveSelf));
    }

    /// <summary>
    /// The length is the sum of both buffs, read while the volley runs: 3 - 2 leaves the one
    /// already thrown, 2 + 2 lets three more follow.
    /// </summary>
    [Theory]
    [InlineData("boomerang", 3, -2, 1)]
    [InlineData("boomerang", 2, 2, 4)]
    [InlineData("missile", 3, -2, 1)]
    [InlineData("missile", 2, 2, 4)]
    public void A_card_taken_during_a_volley_changes_its_length(string weapon, float count, float added, int thrown)
    {
        var launcher = Mount<SpecialWeapon>(weapon);
        var (chanceKey, countKey, launched) = launcher switch
        {
            WeaponBoomerang boomerang => (StatBuffKeys.Boomerang_Multi_Shot_Chance, StatBuffKeys.Boomerang_Multi_Shot_Count, boomerang.OnLaunchEvent),
            WeaponMissile missile => (StatBuffKeys.HomingMissile_MultishotChance, StatBuffKeys.HomingMissile_MissileCount, missile.OnLaunchEvent),
            _ => throw new ArgumentException(weapon),
        };
        Below(launcher, 5);
        Buff(launcher, chanceKey, 1);
        Buff(launcher, countKey, count);
        var launches = Launches(launched);
        Range.RunUntil(() => launches.Count == 1);
        Buff(launcher, countKey, added);
        // Stops just short of the next volley, so only launches of the current one are counted.
        Range.Run(launcher.GetFireDelay() - 0.1f);
        Assert.Equal(thrown, launches.Count);
    }

    [Fact]
    public void The_freeze_stays_on_its_enemy_and_freezes_it_for_the_buffed_time()
    {
        var ray = Mount<WeaponFreeze>("freeze");
        Buff(ray, StatBuffKeys.Freeze_Duration, 0.5f);
        var enemy = Below(ray, 5);
        var hits = HitsOn(enemy);
        // Gives the ray time to settle on its enemy before a nearer one appears to tempt it.
        Range.Run(0.1f);
        var nearer = HitsOn(Below(ray, 1, right: 2));
        Range.Run(2);

        Assert.Equal(StatusEffects.Frozen, enemy.EnemyStatusEffect.CurrentStatus);
        Assert.Equal(ray.FreezeDuration * 1.5f, hits[0].Hit.StatusEffectInfo!.Duration);
        Assert.Empty(nearer);
    }

    [Fact]
    public void A_potion_hits_once_and_its_cloud_ticks_on_all_inside_until_it_ends()
    {
        var launcher = Mount<WeaponPoisonPotion>("poison");
        // Only the shot made by hand may fly; a second potion would spoil the hit counts.
        launcher.Object.GetInParent<WeaponSlot>()!.IsTriggerHeld = false;
        var (struck, beside, far) = (HitsOn(Below(launcher, 4)), HitsOn(Below(launcher, 4, right: 1.2f)), HitsOn(Below(launcher, 4, right: 3)));
        launcher.OnShoot(-Vector3.UnitY);
        Range.Run(launcher.Duration + 3);

        Assert.Equal(5, beside.Count);
        AssertGaps(beside.Select(hit => hit.Time), launcher.DamageDelay, launcher.DamageDelay);
        // The potion's own hit carries the weapon key, the five ticks of its cloud carry none. The
        // dummy beside it gets those five ticks alone.
        Assert.Equal([launcher.WeaponData.WeaponKey, null, null, null, null, null], struck.Select(hit => hit.Hit.WeaponKey));
        Assert.Empty(far);
    }

    [Fact]
    public void An_arrow_pierces_a_row_and_breaks_on_the_ground()
    {
        var bow = Mount<WeaponCrossbow>("crossbow");
        var row = new[] { 2, 3.5f, 5 }.Select(down => HitsOn(Below(bow, down))).ToList();
        // The arrow breaks at the end of its way, so by then it has passed the whole row, with one
        // hit on each body.
        Range.RunUntil(() => Scenes.Find<BulletCrossbow>()?._arrowBroken.ActiveSelf == true);

        Assert.All(row, hits => Assert.Single(hits));
        Assert.Equal(Floors.GroundY, Scenes.Find<BulletCrossbow>()!.Transform.Position.Y, 0.5f);
    }

    /// <summary>
    /// A buff of 2 adds two arrows to the one, while 50 is held at five.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(50, 5)]
    public void The_crossbows_rest_counts_arrows_and_its_fan_stops_at_its_rails(float buff, int arrows)
    {
        var bow = Mount<WeaponCrossbow>("crossbow");
        var launches = Launches(bow.OnLaunchEvent);
        Buff(bow, StatBuffKeys.Crossbow_Shot_Count, buff);
        Below(bow, 4);
        Range.RunUntil(() => bow.IsCoolingDown);

        Assert.Equal(arrows, bow._arrowVisuals.Count(arrow => arrow.ActiveSelf));
        // Each arrow raises its own launch event. The rest comes after two volleys in both cases:
        // 6 launches with three arrows, 10 with five.
        Assert.Equal(2 * arrows, launches.Count);
    }
}
