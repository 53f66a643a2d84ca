/*
 * Runs short battles from hand-made waves and checks crowds, scaling, statuses, spawning, wave
 * counts and targeting. Start takes waves as lists of batches and gives a host that a test steps
 * by frames or runs by seconds; after that the test reads the living enemies from EnemyManager and
 * hits or kills them directly. Some tests follow a body past its death, since it goes back to a
 * pool and is used again.
 */
using static Cogfall.Tests.TestBattle;

namespace Cogfall.Tests;

public class EnemyTests
{
    private static List<EnemyEntity> Alive => EnemyManager.Instance.AliveEnemyList;

    [Fact]
    public void A_crowd_piles_up_to_the_deck_and_hurts_the_miner_without_leaving_the_shaft()
    {
        using var host = Start([[Batch(CrowdEnemies.Walker, 24)]]);
        var player = PlayerController.Instance;
        host.WaitUntil(() => player.CurrentHP < player.TotalHP, timeout: 40);

        Assert.Equal(24, Alive.Count);
        Assert.All(Alive, enemy => Assert.InRange(enemy.Transform.Position.X, -5.8f, 5.8f));
        Assert.All(Alive, enemy => Assert.InRange(enemy.Transform.Position.Y, Floors.GroundY, player.Transform.Position.Y + 3));
        // At least 8 of the 24 are clear of the ground, so the crowd is a pile and not a row.
        Assert.True(Alive.Count(enemy => enemy.Transform.Position.Y > Floors.GroundY + 1.2f) >= 8);
    }

    [Fact]
    public void Enemies_grow_with_the_stage_and_a_critical_hit_is_tallied_in_full()
    {
        using var host = Start([[Batch(CrowdEnemies.Brute, 1)]], stage: 5);
        host.Step(2);
        var (enemy, data) = (Alive[0], Assets.Get<EnemyData>("brute"));
        // Stage 5 adds 0.75 to the brute's health and, below, 0.8 to its damage.
        Assert.Equal(data.MaxHealth + 0.75f, enemy.CurrentHealth);
        Assert.Equal(data.Damage + 0.8f, enemy.currentDamage, 3);

        StatManager.ReplaceGlobalBuff(StatBuffKeys.CriticalChance, 1);
        enemy.Hittable.OnHit(new HitData(1000, Assets.Get<UniqueKey>("gun")));
        enemy.Hittable.OnHit(new HitData(1000, Assets.Get<UniqueKey>("gun")));
        // Two hits of 1000 give 1500: the first counts with its critical bonus in full, beyond the
        // health it took, and the second meets a dead body and adds nothing.
        Assert.Equal(1500, TotalDamageCalculator.Instance.TotalDamageDealt);
    }

    [Fact]
    public void A_status_is_not_lengthened_and_a_body_that_dies_frozen_stays_off()
    {
        using var host = Start([[Batch(CrowdEnemies.Brute, 2)]]);
        host.Run(1);
        var enemy = Alive[0];
        var freeze = new HitData(0, null, new StatusEffectInfo { StatusEffect = StatusEffects.Frozen, Duration = 1 });
        enemy.Hittable.OnHit(freeze);
        host.Run(0.8f);
        enemy.Hittable.OnHit(freeze);
        Assert.Equal((false, 20), (enemy.AI!.Enabled, enemy.Rigidbody.Mass));
        // Now 1.1 seconds after the first freeze: it has ended, while a status lengthened by the
        // second hit would last until 1.8.
        host.Run(0.3f);
        Assert.Equal((true, 1), (enemy.AI.Enabled, enemy.Rigidbody.Mass));

        enemy.Hittable.OnHit(freeze);
        Kill(enemy);
        Assert.Equal((false, StatusEffects.None), (enemy.AI.Enabled, enemy.EnemyStatusEffect.CurrentStatus));
        host.Run(1);
        Assert.Equal(1, enemy.EzPoolObject.pool!.IdleCount);
    }

    [Fact]
    public void A_body_does_not_bite_the_air_when_it_thaws_or_is_used_again()
    {
        // The second brute comes 4 seconds later, after the kill, and so takes over the same body,
        // with the bite counter still attached.
        using var host = Start([[Batch(CrowdEnemies.Brute, 2, delay: 4)]]);
        host.Step(2);
        var (enemy, bites) = (Alive[0], 0);
        enemy.AI!.AttackEvent.OnAttackEvent += () => bites++;
        enemy.Hittable.OnHit(new HitData(0, null, new StatusEffectInfo { StatusEffect = StatusEffects.Frozen, Duration = 0.2f }));
        host.Run(1);
        Kill(enemy);
        host.WaitUntil(() => Alive.Contains(enemy));
        host.Run(0.5f);
        Assert.Equal(0, bites);
    }

    [Fact]
    public void Burning_ticks_at_once_and_then_at_its_delay()
    {
        using var host = Start([[Batch(CrowdEnemies.Brute, 1)]]);
        host.Step(2);
        var enemy = Alive[0];
        enemy.Hittable.OnHit(new HitData(0, null, new StatusEffectInfo { StatusEffect = StatusEffects.Burning, Duration = 1.2f, Damage = 1, DamageDelay = 0.5f }));
        host.Run(2);
        // Ticks fall at 0, 0.5 and 1 second; the next, at 1.5, is past the duration of 1.2. That
        // makes 3 damage.
        Assert.Equal(enemy.currentMaxHP - 3, enemy.CurrentHealth);
    }

    [Fact]
    public void The_wave_counts_a_splitters_young_in_advance_and_waits_for_them()
    {
        using var host = Start([[Batch(CrowdEnemies.Splitter, 1)], [Batch(CrowdEnemies.Walker, 1)]]);
        host.Step(2);
        // The splitter and its two young, which are not there yet.
        Assert.Equal(3, WaveManager.Instance.RemainingEnemyOnCurrentWave);
        Kill(Alive[0]);
        Kill(Alive[0]);
        Assert.True(WaveManager.Instance.IsWaveRunning);
        Kill(Alive.Single());
        Assert.Equal((1, GameState.Transition), (WaveManager.Instance.CurrentWaveIndex, GameManager.Instance.GameState));
    }

    [Fact]
    public void A_batch_fills_the_minimum_at_once_and_the_next_waits_for_its_share_of_kills()
    {
        // The delay of 50 keeps timed spawns from filling the shaft within the second. The brute
        // waits for 50 percent of the first batch: two kills of 6 are too few, the third is
        // enough.
        using var host = Start([[Batch(CrowdEnemies.Walker, 6, delay: 50), Batch(CrowdEnemies.Brute, 1, after: 50)]], minimumAlive: 4);
        host.Run(1);
        Assert.Equal(5, Alive.Count);
        Kill(Alive[0]);
        Kill(Alive[0]);
        host.Run(0.5f);
        Assert.DoesNotContain(Alive, enemy => enemy.Object.Name == "brute");
        Kill(Alive[0]);
        host.Step(3);
        Assert.Contains(Alive, enemy => enemy.Object.Name == "brute");
    }

    [Theory]
    [InlineData(0.5f, 5.0f)]
    [InlineData(0.2f, 2.0f)]
    public void Timed_spawns_keep_their_delay_to_the_step(float delay, float tenSpawns)
    {
        using var host = Start([[Batch(CrowdEnemies.Walker, 12, delay)]]);
        host.WaitUntil(() => Alive.Count >= 1);
        var first = Clock.FrameCount;
        host.WaitUntil(() => Alive.Count >= 11);
        // From the first to the eleventh body there are ten delays: 10 x 0.5 = 5 seconds. Counted
        // in frames, a delay that drifts by one frame shows up tenfold.
        Assert.Equal(tenSpawns, (Clock.FrameCount - first) * GameHost.FrameSeconds, 3);
    }

    [Fact]
    public void Targets_follow_their_rule_and_skip_those_in_the_tunnels()
    {
        using var host = Start([[Batch(CrowdEnemies.Walker, 3, 0), Batch(CrowdEnemies.Brute, 1)]]);
        host.Step(8);
        var walkers = Alive.FindAll(enemy => enemy.Object.Name == "walker");
        var brute = Alive.Except(walkers).Single();
        (walkers[0].Transform.Position, walkers[1].Transform.Position, walkers[2].Transform.Position) = (new(5, 0, 0), new(4, -5, 0), new(1, 0, 0));
        brute.Transform.Position = new Vector3(2, 0, 0);

        EnemyEntity? Target(TargetType type) => EnemyManager.Instance.GetEnemy(type, Vector3.UnitY);
        // Seen from (0, 1, 0), walkers[2] is about 1.4 away, the brute 2.2, walkers[0] 5.1 and
        // walkers[1] 7.2.
        Assert.Equal([walkers[2], walkers[1], brute, null], new[] { TargetType.Nearest, TargetType.Farthest, TargetType.MaxHP, TargetType.None }.Select(Target));
    }
}
