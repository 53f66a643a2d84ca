/*
 * Fights single enemies or whole waves of four kinds in an Arena and checks that they reach the
 * miner, stop on pause, and change their gravity with bubble and frost. Each test creates its
 * arena first, places deck, miner or body through Arena's static members, then steps arena.Host
 * until a condition holds. Results are read from arena.Hits or from the body of arena.First.
 */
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
            // The seed also picks the miner's place: seed 1 gives 0 (the middle), seed 2 gives the
            // right boundary, seed 3 the left one. Even seeds hold the deck at 3 as well, so both
            // deck modes meet all three places.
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
        // The pause has to catch it while it climbs; a body already at rest would pass the check
        // below without proving anything.
        arena.Host.WaitUntil(() => body.Velocity.Y > 1 && MathF.Abs(body.Position.X) < 3.9f);
        TimeManager.Instance.SetGamePauseState(true);
        arena.Host.Run(0.1f);
        Assert.Equal(default, body.Velocity);
    }

    [Fact]
    public void A_wall_jumper_that_has_been_in_the_shaft_seeks_a_wall_beyond_it_and_gives_up_after_a_while()
    {
        using var arena = new Arena("wall-jumper");
        var (enemy, body) = (arena.First, arena.First.Rigidbody);
        var climber = enemy.Object.Require<EnemyAI2D_WallJumper>();
        // With the walls off there is nothing to climb, so the search has to end by its own time
        // limit.
        foreach (var wall in WaveEntityManger.Instance.CurrentWaveEntity.Object.GetAllInChildren<Collider2D>().Where(wall => wall.Object.Name == "Wall")) wall.Enabled = false;
        HoldDeck(2);
        body.Position = new Vector2(3.5f, Floors.GroundY + 0.3f);
        arena.Host.Step();
        Assert.True(climber.canWalljump);

        // Out on the open ground, past the line where the shaft ends.
        var (sides, speeds) = (new List<int>(), new List<float>());
        for (var frame = 0; frame < 80; frame++)
        {
            arena.Host.Step();
            (sides, speeds) = ([.. sides, climber.ClimbSide], [.. speeds, body.Velocity.X]);
        }

        // The first frame with side 0 is where it gives up; the 80 frames must reach past 1.1 s,
        // since the entry after it is read too. Side 0 lasts for one frame, then it seeks on the
        // right again.
        var seeking = sides.IndexOf(0);
        Assert.Equal(1.1f, seeking * GameHost.FrameSeconds, 3);
        Assert.All(sides[..seeking], side => Assert.Equal(1, side));
        // The first 30 frames are left out, so only the later speed has to be a steady 3.
        Assert.All(speeds[30..seeking], speed => Assert.Equal(3, speed, 3));
        Assert.Equal([0, 1], sides[seeking..(seeking + 2)]);
        Assert.True(body.Position.X > Floors.WallX + 1);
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
        // The pool can hand out the same enemy again only once it is idle, and the reuse is what
        // shows whether gravity was reset.
        arena.Host.WaitUntil(() => enemy.EzPoolObject.IsIdle);
        Assert.Same(enemy, EnemyManager.Instance.SpawnEnemy(arena.Data.Prefab, WaveEntityManger.Instance.CurrentWaveEntity.enemySpawnPoints[0]));
        Assert.Equal(0, enemy.Rigidbody.GravityScale);
    }
}
