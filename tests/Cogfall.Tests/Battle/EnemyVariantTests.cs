using static Cogfall.Playtest.Arena;

namespace Cogfall.Tests;

public class EnemyVariantTests
{
    public static TheoryData<string> Kinds => ["bubbled", "ranged", "jetpack", "wall-jumper"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_alone_gets_at_a_miner_who_stands_high_above_any_jump(string id)
    {
        using var arena = new Arena(id);
        HoldDeck(5.5f);
        arena.Host.WaitUntil(() => arena.Hits.Count > 0, timeout: 20);
        Assert.Equal(arena.First.currentDamage, arena.Hits[0], 3);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_wave_of_them_ends_wherever_the_miner_stands(string id)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            using var arena = new Arena(id, count: 8, seed: seed);
            PlaceMiner((seed % 3 - 1) * Miner.boundary);
            if (seed % 2 == 0) HoldDeck(3);
            arena.Host.Run(4);
            Armed = true;
            arena.Host.WaitUntil(() => !WaveManager.Instance.IsWaveRunning, timeout: 60, what: $"the wave's end with seed {seed}");
        }
    }

    [Theory]
    [InlineData("jetpack")]
    [InlineData("wall-jumper")]
    public void A_pause_takes_away_its_speed(string id)
    {
        using var arena = new Arena(id);
        var body = arena.First.Rigidbody;
        HoldDeck(5.5f);
        arena.Host.WaitUntil(() => body.Velocity.Y > 1 && MathF.Abs(body.Position.X) < 3.9f);
        TimeManager.Instance.SetGamePauseState(true);
        arena.Host.Run(0.1f);
        Assert.Equal(default, body.Velocity);
    }

    [Fact]
    public void The_bubble_takes_the_first_lethal_hit()
    {
        using var arena = new Arena("bubbled");
        var enemy = arena.First;
        TestBattle.Kill(enemy);
        Assert.Equal((false, enemy.currentMaxHP, EnemyBody.GravityScale), (enemy.IsDead, enemy.CurrentHealth, enemy.Rigidbody.GravityScale));
        TestBattle.Kill(enemy);
        Assert.True(enemy.IsDead);
    }

    [Theory]
    [InlineData("bubbled")]
    [InlineData("jetpack")]
    public void A_flyer_falls_while_frozen_and_is_weightless_again_after_it_and_in_its_next_life(string id)
    {
        using var arena = new Arena(id);
        var enemy = arena.First;
        WaveManager.Instance.OnSpawnExtraEnemy();
        enemy.Hittable.OnHit(new HitData(0, null, new StatusEffectInfo { StatusEffect = StatusEffects.Frozen, Duration = 0.5f }));
        Assert.Equal(EnemyBody.GravityScale, enemy.Rigidbody.GravityScale);
        arena.Host.Run(0.6f);
        Assert.Equal(0, enemy.Rigidbody.GravityScale);

        while (!enemy.IsDead) TestBattle.Kill(enemy);
        arena.Host.WaitUntil(() => enemy.EzPoolObject.IsIdle);
        Assert.Same(enemy, EnemyManager.Instance.SpawnEnemy(arena.Data.Prefab, WaveEntityManger.Instance.CurrentWaveEntity.enemySpawnPoints[0]));
        Assert.Equal(0, enemy.Rigidbody.GravityScale);
    }
}
