/*
 * Sends a burst of icons along the same route once for each motion, all from one spawner, and
 * names each strip after its motion.
 */
namespace Cogfall.Playtest;

/// <summary>The three ways in which icons fly, each as a strip of frames.</summary>
internal sealed class FlightShots : ShotSet
{
    public override void Take()
    {
        using var host = GameHost.InLobby();
        // Takes the spawner that is already there, if any, and otherwise builds one.
        var spawner = UIItemSpawner.Instance ?? FlyingIcons.Build(new SceneObject("Flights"));
        foreach (var (motion, kind) in new[]
        {
            (MoveType.Normal, SpawnItemType.Coin_Gold),
            (MoveType.Path, SpawnItemType.Gem_Purple),
            (MoveType.Jump, SpawnItemType.Key_Large),
        })
        {
            spawner.SpawnItems(new Vector3(640, 700, 0), new Vector3(120, 1830, 0), new ItemBurst(10, kind, 200, 0, 0.6f, motion));
            host.Run(0.25f);
            Shoot(host, motion.ToString().ToLowerInvariant(), frames: 3, interval: 0.3f);
            // Gives this flight time to end before the next starts on the same route.
            host.Run(2);
        }
    }
}
