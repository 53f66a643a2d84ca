namespace Cogfall.Playtest;

/// <summary>A fight in full swing in each of the shaft's themes.</summary>
internal sealed class ThemeShots : ShotSet
{
    private static readonly string[][] Loadouts =
    [
        ["turret", "electro", "saw", "drone"],
        ["flamethrower", "missile", "turret", "blades"],
        ["freeze", "electro", "grenade", "saw"],
        ["poison", "boomerang", "turret", "drone"],
        ["crossbow", "missile", "electro", "saw"],
    ];

    private static readonly string[] Crowd = ["walker", "walker", "booster", "walker", "splitter", "walker", "walker", "brute", "walker", "bubbled", "walker", "ranged", "walker"];

    public override void Take()
    {
        for (var chapter = 1; chapter <= Loadouts.Length; chapter++)
        {
            using var range = new FiringRange(chapter: chapter) { Crowd = 34, CrowdHealth = 45, DeckHeight = 7.5f, CrowdKinds = Crowd };
            WaveManager.Instance.RemainingEnemyOnCurrentWave = 60;
            range.Run(9);
            PlayerController.Instance._weaponSlot.IsTriggerHeld = true;
            foreach (var id in Loadouts[chapter - 1]) range.Mount(id);
            range.Run(2.5f);
            range.RunUntil(() => Scenes.FindAll<BulletBase>().Count >= 3);
            Shoot(range.Host, $"chapter-{chapter}");
        }
    }
}
