/*
 * Takes four bosses through the same fight, each in an arena of its own that is disposed before
 * the next. Fight shoots at fixed delays after an event, so entrance and warning are set for each
 * boss and have to follow any change in its timing.
 */
namespace Cogfall.Playtest;

/// <summary>Each boss as it enters, warns, strikes and dies.</summary>
internal sealed class BossShots : ShotSet
{
    public override void Take()
    {
        Fight("mechagon-1", entrance: 0.45f, warning: 1.2f);
        Fight("trirender-2", entrance: 0.8f, warning: 1.2f, looped: true);
        Fight("pyrohopper-1", entrance: 1.9f, warning: 0.4f);
        Fight("voltraze-2", entrance: 1.2f, warning: 0.8f);
    }

    private void Fight(string id, float entrance, float warning, bool looped = false)
    {
        using var arena = new Arena(id, looped: looped);
        var host = arena.Host;
        Arena.HoldDeck(6);
        Arena.PlaceMiner(-1);
        Arena.Armed = true;
        host.Run(entrance);
        Shoot(host, $"{id}-enters");
        // The warning delay counts from the first threatening moment, however long the boss takes
        // to reach it.
        host.WaitUntil(() => arena.Boss.IsThreatening);
        // Deals 30% of the current health, so the boss is hurt but alive: 100 would become 70.
        arena.First.TakeDamage(new HitData(arena.First.CurrentHealth * 0.3f));
        host.Run(warning);
        Shoot(host, $"{id}-warns");
        Arena.PlaceMiner(0.6f);
        arena.WaitForStrike();
        host.Run(0.35f);
        Shoot(host, $"{id}-strikes");
        WaveManager.Instance.OnSpawnExtraEnemy();
        while (!arena.First.IsDead) arena.First.TakeDamage(new HitData(arena.First.CurrentHealth));
        host.Run(0.2f);
        Shoot(host, $"{id}-dies");
    }
}
