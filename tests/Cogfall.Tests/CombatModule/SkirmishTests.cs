/*
 * Runs whole fights between two teams, to catch what the small tests miss. One test writes a fight
 * down as text and compares runs by seed, one turns movement and combat on and off separately, and
 * one measures memory use once the fight is steady. Each run has its own bare host, disposed of at
 * the end, because clock and handlers are shared statically.
 */
using RPGCombat;

namespace Cogfall.Tests;

public class SkirmishTests
{
    [Fact]
    public void Two_teams_fight_with_every_weapon_until_one_is_dead_the_same_on_every_run_of_a_seed()
    {
        var fight = Fight(seed: 1);

        // The first word of a line names the kind of hit. Without this check, two equal stories
        // could leave pierces, bounces or splits untested.
        Assert.Superset(new HashSet<string> { "strike", "pierce", "bounce", "split" }, fight.Select(line => line.Split(' ')[0]).ToHashSet());
        Assert.Equal(fight, Fight(seed: 1));
        Assert.NotEqual(fight, Fight(seed: 2));
    }

    [Fact]
    public void Each_switch_pauses_its_own_group()
    {
        using var host = GameHost.Bare();
        var fighters = Skirmish.Build(health: 1000).Fighters;
        host.Run(1);

        Assert.Equal((false, true), Watch(moving: false, fighting: true));
        Assert.Equal((true, false), Watch(moving: true, fighting: false));
        Assert.Equal((true, true), Watch(moving: true, fighting: true));

        (bool Moved, bool Hurt) Watch(bool moving, bool fighting)
        {
            // Both switches are set on each call because they keep their value from one call to
            // the next.
            CombatProcessManager.SetMovementProcess(moving);
            CombatProcessManager.SetCombatProcess(fighting);
            // Positions and health are stored as values, so the fighters' later changes do not
            // alter the snapshot.
            var before = fighters.ConvertAll(fighter => (fighter, fighter.Transform.Position, fighter.HealthRemaining));
            host.Run(3);
            return (before.Exists(was => was.Position != was.fighter.Transform.Position), before.Exists(was => was.HealthRemaining != was.fighter.HealthRemaining));
        }
    }

    [Fact]
    public void A_steady_fight_allocates_nothing_in_any_of_the_seven_handlers()
    {
        using var host = GameHost.Bare();
        var fighters = Skirmish.Build(health: 10_000).Fighters;
        var watch = new SceneObject("Watch");
        // The skirmish itself has no area scan or trigger, so these are added to keep their
        // handlers busy too; the timer repeats the scan every 0.1 seconds.
        var area = watch.Add(new AreaScanner { Collider = watch.Sphere(9), ScanTeam = Team.Enemy });
        watch.Add(new RPGTrigger { Collider = area.Collider, ScanTeam = Team.Enemy });
        new QTimer(watch) { IsOneShot = false, Finished = area.Scan }.Start(0.1f);
        // A minute of fighting lets lists and pools grow to their full size, so that only
        // allocations which go on forever are measured.
        host.Run(60);
        var health = fighters.Sum(fighter => fighter.HealthRemaining);

        Assert.Equal(0, host.SteadyAllocation());
        // Falling health proves that the fight was still going on during the measurement; a halted
        // one would allocate nothing either.
        Assert.True(fighters.Sum(fighter => fighter.HealthRemaining) < health);
    }

    private static List<string> Fight(int seed)
    {
        using var host = GameHost.Bare(seed);
        var skirmish = Skirmish.Build();
        List<string> story = [];
        skirmish.Splitter.SplitBulletCollided.Add((_, target) => Tell("split", target));
        foreach (var fighter in skirmish.Fighters)
        {
            // A fighter may lack either weapon, hence the null checks. Listeners are attached
            // before the first step, so the story is complete.
            fighter.Get<MeleeHitter>()?.OnAttackSuccess.Add(target => Tell("strike", target));
            fighter.Get<RPGBulletShooter>()?.BulletCollided.Add((bullet, target) => Tell(
                bullet.PenetrationRemaining < bullet.Penetration - 1 ? "pierce" : bullet.RicochetRemaining < bullet.Ricochet - 1 ? "bounce" : "shot", target));
        }

        host.WaitUntil(() => skirmish.IsOver, timeout: 60);
        return story;

        // Frame, position and health make the comparison strict: even a small drift between two
        // runs changes the text.
        void Tell(string what, HittableTarget target) =>
            story.Add($"{what} {Clock.FrameCount} {target.Object.Name} {target.Transform.Position} {target.HealthRemaining}");
    }
}
