/*
 * Gives each enemy kind its own arena of eight, runs until a condition picked for that kind holds,
 * then shoots slightly later.
 */
namespace Cogfall.Playtest;

/// <summary>Each of the enemies that need no pile, at its own way of getting at the miner.</summary>
internal sealed class VariantShots : ShotSet
{
    public override void Take()
    {
        AtWork("bubbled", () => Arena.Alive.Exists(enemy => enemy.Object.Require<EnemyAI2D_Bubbled>().popVFX.HasParticles));
        AtWork("ranged", ShotsFly);
        AtWork("jetpack", ShotsFly);
        AtWork("wall-jumper", () => Arena.Alive.Exists(enemy => enemy.Transform.Position.Y > Arena.Miner.Transform.Position.Y));
    }

    /// <summary>
    /// Needs all eight enemies alive and at least two shots with enabled colliders, so a single
    /// shot in flight does not end the wait.
    /// </summary>
    private static bool ShotsFly() => Arena.Alive.Count == 8 && Scenes.FindAll<ProjectileBullet>().Count(shot => shot._collider.Enabled) > 1;

    private void AtWork(string id, Func<bool> isOnShow)
    {
        using var arena = new Arena(id, count: 8);
        Arena.HoldDeck(5.5f);
        arena.Host.Run(2.5f);
        arena.Host.WaitUntil(isOnShow);
        arena.Host.Run(0.12f);
        Shoot(arena.Host, id);
    }
}
