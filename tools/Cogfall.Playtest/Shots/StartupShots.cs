/*
 * Shoots one running host twice, so the second picture continues from the first.
 */
namespace Cogfall.Playtest;

internal sealed class StartupShots : ShotSet
{
    public override void Take()
    {
        using var host = new GameHost();
        host.Run(1.5f);
        Shoot(host, "cover");
        host.Run(0.6f);
        Shoot(host, "opening");
    }
}
