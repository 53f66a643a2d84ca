/*
 * Follows bullets from the shooter through flight, strikes, piercing, bouncing, splitting and
 * death. Each test sets up the shooter, places targets along the X axis and fires; the
 * constructor's listener keeps the newest bullet in a field for later inspection. Damage reaches
 * the journal when a target takes the hit, which can be after the bullet's own events in the same
 * step.
 */
using RPGCombat;

namespace Cogfall.Tests;

public class BulletTests : CombatTest
{
    private readonly RPGBulletShooter _shooter;
    /// <summary>
    /// Null until the first shot, so tests read it only after Fire.
    /// </summary>
    private RPGBullet _last = null!;

    public BulletTests()
    {
        _shooter = Root.Child("Shooter").Add(new RPGBulletShooter { BulletKey = CombatKit.Shot });
        _shooter.BulletSpawned.Add(bullet => _last = bullet);
    }

    [Fact]
    public void A_bullet_flies_level_facing_its_way_and_dies_of_age_on_the_step_that_ends_its_five_seconds()
    {
        // The target stands at height 3 and the muzzle at 1. The bullet keeps height 1, so only
        // the horizontal part of the aim counts.
        _shooter.bulletSpawnPoint = Root.Child("Muzzle", 0, 1).Transform;
        Fire(Target("above", 4, 3));
        _last.OnDied.Add(_ => Journal.Add("died"));

        FixedSteps(10);
        Roughly.Equal(new Vector3(1, 1, 0), _last.Transform.Position);
        Roughly.Equal(Vector3.UnitX, _last.directionFacer!.Up);
        // With the first 10 this makes 249 steps, one short of the 250 that fill five seconds at
        // 0.02 a step.
        FixedSteps(239);
        AssertJournal("");
        FixedSteps();
        AssertJournal("died");
        Assert.True(_last.ezPoolObject!.IsIdle);
    }

    /// <summary>
    /// Penetration counts the targets after the first, so 2 allows three strikes. The paused target
    /// at 1.5 is flown through and uses up none of them.
    /// </summary>
    [Theory]
    [InlineData(0, false, "a-1")]
    [InlineData(2, false, "a-1 b-1 c-1")]
    [InlineData(0, true, "a-1 b-1 c-1 d-1")]
    public void It_strikes_each_target_that_it_pierces_once(int penetration, bool infinite, string expected)
    {
        var first = Target("a", 1, health: 1);
        Target("paused", 1.5f).IsPaused = true;
        Target("b", 2);
        Target("c", 3);
        Target("d", 4);
        _shooter.Penetation = penetration;

        Fire(first);
        // The flag sits on the bullet, so it can only be set after the shot.
        _last.HasInfinitePenetration = infinite;
        Host.Run(2);

        AssertJournal(expected);
    }

    [Theory]
    [InlineData(0, "a-1 near-1")]
    [InlineData(100, "near-1")] // A hit that should have killed, and was dodged.
    public void A_bounce_goes_to_the_nearest_other_and_spares_the_target_that_it_is_still_inside(int dodgeChance, string expected)
    {
        // From the struck target at (1, 0) the paused one is 1 away, near about 1.41 and far 3.
        // Near is chosen because paused targets do not count. In the dodging case the bullet
        // bounces all the same, though no damage is written for a.
        var struck = Target("a", 1, health: dodgeChance > 0 ? 1 : 100);
        struck.HitDodgeChance = dodgeChance;
        Target("far", 1, -3);
        Target("paused", 1, -1).IsPaused = true;
        Target("near", 2, 1);
        _shooter.Ricochet = 1;

        Fire(struck);
        Host.Run(2);

        AssertJournal(expected);
        Assert.False(_last.IsFlying);
    }

    [Fact]
    public void A_bullet_passes_only_the_target_that_it_struck_last_also_within_one_step()
    {
        // The targets stand so close that the bullet touches both at once. It spares only the one
        // struck last, so after next it may strike first again. Those three strikes are the first
        // plus two pierces, and then it dies.
        Target("next", 1.3f);
        var first = Target("first", 1);
        _shooter.Penetation = 2;
        Fire(first);
        _last.OnDied.Add(_ => Journal.Add("died"));
        FixedSteps(30);

        AssertJournal("first-1 first-1 next-1 died");
    }

    [Fact]
    public void Of_two_bullets_in_one_step_both_strike_and_the_later_one_hurts()
    {
        var target = Target("a", 1);
        target.OnGotHit.Add(hit => Journal.Add($"{hit.damageType}"));
        _shooter.OnAttackSuccess.Add(NoteTarget("struck:"));
        Fire(target);
        (_shooter.CritChance, _shooter.CritDamageMultiply) = (101, 7);
        Fire(target);

        Host.Run(1);

        // Both bullets report their strike, but the target takes one hit, the later one with 1 × 7
        // damage.
        AssertJournal("struck:a struck:a a-7 Critical");
        // The critical mark belongs to the fired bullet's hit; the shooter's own data must stay
        // unmarked for later shots.
        Assert.Equal(RPGCombat.DamageType.Default, _shooter.HitData.damageType);
    }

    [Fact]
    public void A_bullet_that_its_listener_kills_dies_once_and_does_not_bounce()
    {
        _shooter.Ricochet = 1;
        _shooter.BulletCollided.Add((bullet, _) => bullet.Die());
        Target("other", 2);
        Fire(Target("a", 1));
        _last.OnDied.Add(_ => Journal.Add("died"));

        Host.Run(1);

        // Death is written before the damage because the listener runs at the collision. The hit
        // still lands, and other stays unhurt, so the unused bounce is dropped.
        AssertJournal("died a-1");
    }

    /// <summary>
    /// Splinters leave 30 degrees apart around 90, which points straight up, across the flight
    /// along X. The middle one therefore meets the target at (0.85, 2), while the outer ones pass
    /// it by, and it deals 1 × 0.5 damage.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 90 })]
    [InlineData(3, new[] { 120, 90, 60 })]
    public void A_split_fans_out_about_its_direction_and_spares_the_struck_target(int count, int[] angles)
    {
        var splitter = Root.Add(new RPGBulletSplitterOnCollision
        {
            bulletShooter = _shooter,
            BulletKey = CombatKit.Splinter,
            splitChance = new(),
            bulletCount = count,
            damageMultiplier = 0.5f,
        });
        splitter.SplitBulletCollided.Add((_, target) => Journal.Add($"split:{target.Object.Name}"));
        Target("above", 0.85f, 2);
        Fire(Target("a", 1));

        // Waiting for the first entry stops the run just after the split, when the handler's list
        // holds the splinters and no longer the struck bullet.
        Host.WaitUntil(() => Journal.Count > 0);
        Assert.Equal(angles, BulletJobHandler.GetBulletsList().Select(bullet => Maths.RoundToInt(bullet.TravelDirection.XY().Angle())));
        Host.Run(1);
        AssertJournal("a-1 split:above above-0.5");
    }

    private void Fire(HittableTarget target)
    {
        // The target must be assigned before the attack, which aims at it.
        _shooter.AssignTarget(target);
        _shooter.Attack();
    }
}
