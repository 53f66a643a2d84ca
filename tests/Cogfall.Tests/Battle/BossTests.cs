/*
 * Plays boss battles in an Arena and checks their warnings, strikes, beams, fireballs, lives and
 * deaths. A test usually fixes the deck's height with HoldDeck, waits on the host until the boss
 * is threatening or has struck, and compares arena.Hits or the clock with the boss's data. Each
 * battle has an Arena of its own, disposed when it ends, because the managers and the clock are
 * static and shared.
 */
using static Cogfall.Playtest.Arena;

namespace Cogfall.Tests;

public class BossTests
{
    public static TheoryData<string> Kinds => ["mechagon-1", "trirender-1", "pyrohopper-1", "voltraze-1"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_boss_warns_and_strikes_again_and_again_for_damage_that_grows_with_the_chapter(string id)
    {
        using var arena = new Arena(id, chapter: 4);
        HoldDeck(6);
        for (var cycle = 0; cycle < 3; cycle++)
        {
            arena.Host.WaitUntil(() => arena.Boss.IsThreatening);
            // The miner goes right below the bat, where the middle of its fan comes down.
            if (arena.Boss is BossVoltraze) PlaceMiner(arena.First.Transform.Position.X);
            // Drops earlier hits, so that Hits[0] below is the strike's and not a touch's.
            arena.Hits.Clear();
            arena.WaitForStrike();
            arena.Host.WaitUntil(() => arena.Hits.Count > 0, timeout: 1);
            // Chapter 4 adds 6 to the damage in the data, in each of the three cycles.
            Assert.Equal(arena.Data.Damage + 6, arena.Hits[0]);
            arena.Host.WaitUntil(() => !arena.Boss.IsThreatening);
        }
    }

    [Theory]
    [InlineData("mechagon-1", 3)]
    [InlineData("trirender-1", 3)]
    [InlineData("pyrohopper-1", 3)]
    [InlineData("voltraze-1", 9)]
    public void Its_touch_hurts_unscaled_at_the_end_of_the_decks_band(string id, float deckHeight)
    {
        using var arena = new Arena(id, chapter: 4);
        HoldDeck(deckHeight);
        arena.Host.WaitUntil(() => arena.Hits.Count > 0);
        // The plain figure from the data, although chapter 4 raises the strikes' damage.
        Assert.Equal(arena.Data.Boss!.TouchDamage, arena.Hits[0]);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void In_a_looped_campaign_it_shows_its_lives_and_the_gun_takes_both(string id)
    {
        using var arena = new Arena(id, looped: true);
        var (boss, lives) = (arena.First, arena.First.Healthbar!._text!);
        Assert.Equal((arena.Data.MaxHealth * 2, "2x"), (boss.CurrentHealth, lives.Content.ToString()));

        StatManager.ReplaceGlobalBuff(StatBuffKeys.PlayerDamageMultiplier, arena.Data.MaxHealth / 5);
        Armed = true;
        arena.Host.WaitUntil(() => lives.Content.IsEmpty);
        // The label empties when the first life is gone; the boss must then be alive with full
        // health, ready for the second.
        Assert.Equal((false, boss.currentMaxHP), (boss.IsDead, boss.CurrentHealth));
        arena.Host.WaitUntil(() => !WaveManager.Instance.IsWaveRunning);
        arena.Host.WaitUntil(() => boss.EzPoolObject.IsIdle);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Killed_in_its_warning_it_never_strikes_and_its_body_serves_again(string id)
    {
        using var arena = new Arena(id);
        HoldDeck(6);
        WaveManager.Instance.OnSpawnExtraEnemy();
        arena.Host.WaitUntil(() => arena.Boss.IsThreatening);
        var strikes = 0;
        // Added during the warning, so a strike that the death fails to cancel would be counted in
        // the next three seconds.
        arena.Boss.OnStrike.AddListener(() => strikes++);
        TestBattle.Kill(arena.First);
        arena.Host.Run(3);
        Assert.Equal(0, strikes);

        // The pool must hand out the dead boss's own body, which then has to strike like a new
        // one, with its beams active and nearly full-grown.
        Assert.Same(arena.First, EnemyManager.Instance.SpawnEnemy(arena.Data.Prefab, WaveEntityManger.Instance.CurrentWaveEntity.enemySpawnPoints[0]));
        arena.WaitForStrike();
        arena.Host.Run(0.3f);
        if (arena.Boss is BeamBoss machine) Assert.All(machine._beams, beam => Assert.True(beam.Beam.Object.ActiveInHierarchy && beam.Beam.LocalScale.Y > 0.9f));
    }

    [Theory]
    [InlineData("mechagon-2", 0)]
    [InlineData("trirender-2", 2)]
    public void A_beam_keeps_its_timetable(string id, float firstDelay)
    {
        using var arena = new Arena(id);
        HoldDeck(6);
        var (start, tuning) = (Clock.Time, arena.Data.Boss!);
        // From warning to warning the steps add up to 1.7 + (BeamSeconds - 0.2) + (0.5 +
        // AttackInterval), which is BeamSeconds + AttackInterval + 2; firstDelay counts only once.
        Takes(tuning.AttackInterval + firstDelay, () => arena.Boss.IsThreatening);
        Takes(1.7f, () => arena.Hits.Count > 0);
        Takes(tuning.BeamSeconds - 0.2f, () => !arena.Boss.IsThreatening);
        Takes(0.5f + tuning.AttackInterval, () => arena.Boss.IsThreatening);

        void Takes(float seconds, Func<bool> until)
        {
            arena.Host.WaitUntil(until);
            Assert.Equal(seconds, Clock.Time - start, 0.1f);
            // Each step is timed from the last event, so the tolerance of 0.1 does not build up.
            start = Clock.Time;
        }
    }

    [Fact]
    public void A_beam_that_ends_in_a_pause_before_it_has_grown_does_no_harm()
    {
        using var arena = new Arena("mechagon-1");
        HoldDeck(6);
        arena.WaitForStrike();
        // Scaled time stands still for three seconds, then runs for three more, in which a beam
        // that was left growing would hit the miner.
        Clock.TimeScale = 0;
        arena.Host.Run(3);
        Clock.TimeScale = 1;
        arena.Host.Run(3);
        Assert.Empty(arena.Hits);
    }

    [Fact]
    public void The_toad_keeps_one_fireball_in_the_shaft_and_its_last_burns_out()
    {
        using var arena = new Arena("pyrohopper-3");
        HoldDeck(6);
        PlaceMiner(3);
        WaveManager.Instance.OnSpawnExtraEnemy();
        // Three strikes, yet only one fireball may have its collider on.
        for (var i = 0; i < 3; i++) arena.WaitForStrike();
        var fireball = Assert.Single(Scenes.FindAll<BulletPyrohopper>(), ball => ball.MyCollider.Enabled);
        TestBattle.Kill(arena.First);
        arena.Host.Run(3);
        Assert.True(fireball.MyCollider.IsActiveAndEnabled);
        Assert.InRange(fireball.Rb.Position.Y, Floors.GroundY, 8);
        arena.Host.WaitUntil(() => fireball._poolObject.IsIdle, timeout: 4);
    }

    [Fact]
    public void The_bat_fans_its_fireballs_evenly_about_straight_down()
    {
        using var arena = new Arena("voltraze-2");
        HoldDeck(3);
        arena.WaitForStrike();
        var mouth = ((BossVoltraze)arena.Boss)._spawnPoint.Position;
        arena.Host.Run(0.3f);
        // Straight down is -90 degrees, so adding 90 makes it 0. For an arc of 60 the five angles
        // are -30, -15, 0, 15 and 30; rounding to whole degrees needs an arc that 4 divides.
        var angles = Scenes.FindAll<VoltrazeBullet>().Select(ball => MathF.Round((ball.Transform.Position - mouth).XY().Angle() + 90)).Order();
        Assert.Equal(new[] { -0.5f, -0.25f, 0, 0.25f, 0.5f }.Select(share => share * arena.Data.Boss!.ArcAngle), angles);

        // A lone fireball goes along the fan's left edge.
        var bat = (BossVoltraze)arena.Boss;
        bat._shotCount = 1;
        Assert.Equal(bat._spawnPoint.Up.XY().Angle() + arena.Data.Boss!.ArcAngle / 2, bat.ShotDirection(0).Angle(), 2);
    }

    [Fact]
    public void A_bat_killed_while_it_opens_its_mouth_shuts_it_at_once()
    {
        using var arena = new Arena("voltraze-1");
        HoldDeck(3);
        var mouth = ((BossVoltraze)arena.Boss)._mouth;
        arena.Host.WaitUntil(() => arena.Boss.IsThreatening);
        arena.Host.Run(0.5f);
        Assert.True(mouth.LocalPosition.Y > 0.1f);
        TestBattle.Kill(arena.First);
        // Checked with no run of the host after the kill, so the mouth must shut within it.
        Assert.Equal(0, mouth.LocalPosition.Y);
    }

    [Theory]
    [InlineData("mechagon-1", false)]
    [InlineData("trirender-1", true)]
    public void Only_the_skulls_gears_go_on_turning_after_its_death(string id, bool turning)
    {
        using var arena = new Arena(id);
        var gear = ((BeamBoss)arena.Boss)._gears[0];
        TestBattle.Kill(arena.First);
        // Read after the kill, so only turning after death counts.
        var angle = gear.LocalAngle;
        arena.Host.Run(0.2f);
        Assert.Equal(turning, gear.LocalAngle != angle);
    }

    [Theory]
    [InlineData("mechagon-1")]
    [InlineData("trirender-1")]
    [InlineData("pyrohopper-1")]
    [InlineData("voltraze-2")]
    public void The_bot_steps_out_of_a_warning(string id)
    {
        var (still, dodging) = (HitsTaken(idle: true), HitsTaken(idle: false));
        // Fewer than a third of the hits. Standing still must be hit at least once, since 0 < 0
        // fails.
        Assert.True(dodging * 3 < still, $"{dodging} hits when dodging, {still} when standing still");

        int HitsTaken(bool idle)
        {
            using var arena = new Arena(id);
            HoldDeck(6);
            var end = Clock.Time + 60;
            new BattleBot(arena.Host) { Idle = idle }.Play(() => Clock.Time > end);
            return arena.Hits.Count;
        }
    }
}
