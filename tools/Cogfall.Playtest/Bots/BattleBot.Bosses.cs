namespace Cogfall.Playtest;

internal sealed partial class BattleBot
{
    private const float LaneClearance = 1.4f, LaneDanger = 6;

    /// <summary>A jump would only bring the miner closer to it.</summary>
    private static bool IsBossOverhead => EnemyManager.Instance.AliveEnemyList.Exists(enemy => enemy.Get<BossVoltraze>() is not null);

    /// <summary>The toad aims as it throws: only a miner who is on the move by then gets away.</summary>
    private static bool IsAimedAt => EnemyManager.Instance.AliveEnemyList.Exists(enemy => enemy.Get<BossPyrohopper>() is { IsThreatening: true });

    /// <summary>How much it minds the warnings and fireballs that point at a place.</summary>
    private static float BossDanger(Vector3 spot)
    {
        var chest = spot.XY() + PlayerController.Instance.Get<Collider2D>()!.Offset;
        return Lanes().Sum(lane =>
        {
            var offset = chest - lane.From;
            var miss = Vector2.Distance(offset, lane.Direction * MathF.Max(0, Vector2.Dot(offset, lane.Direction)));
            return LaneDanger * MathF.Pow(MathF.Max(0, 1 - miss / LaneClearance), 2);
        });
    }

    private static IEnumerable<(Vector2 From, Vector2 Direction)> Lanes() => EnemyManager.Instance.AliveEnemyList.SelectMany(enemy => enemy.Get<BossBase>() switch
    {
        BeamBoss { IsThreatening: true } machine => machine._beams.Select(beam => (beam.Beam.Position.XY(), beam.Beam.Up.XY())),
        BossVoltraze { IsThreatening: true } bat => Enumerable.Range(0, bat._shotCount).Select(shot => (bat._spawnPoint.Position.XY(), bat.ShotDirection(shot))),
        BossPyrohopper => Scenes.FindAll<BulletPyrohopper>().Where(ball => ball.MyCollider.Enabled).Select(ball => (ball.Rb.Position, ball.Rb.Velocity.Normalized())),
        _ => [],
    });
}
