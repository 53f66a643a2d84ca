/*
 * Builds a new firing range for each chapter, lets it run, mounts that chapter's weapons and waits
 * for a busy moment before shooting. The number of loadouts sets the number of chapters, so a
 * sixth row would also ask for chapter 6.
 */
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

    private static readonly string[] Crowd = ["walker", "walker", "booster", "walker", "splitter", "walker", "walker", "brute", "young", "ranged", "walker"];

    /// <summary>
    /// True only with an electro weapon in the scene and fewer than two lines at their end. A
    /// loadout without one, such as chapter 2, therefore does not wait for the coil.
    /// </summary>
    private static bool IsCoilResting => Scenes.Find<WeaponElectro>() is not null && Scenes.FindAll<ElectricLine>().Count(line => line.HasReachedEnd) < 2;

    public override void Take()
    {
        for (var chapter = 1; chapter <= Loadouts.Length; chapter++)
        {
            using var range = new FiringRange(chapter: chapter) { Crowd = 34, CrowdHealth = 30, DeckHeight = 8.5f, CrowdKinds = Crowd };
            WaveManager.Instance.RemainingEnemyOnCurrentWave = 60;
            range.Run(9);
            GameplayUIManager.Instance.SetSkillLevel(Loadouts[chapter - 1].Length);
            GameplayUIManager.Instance.SetSkillProgressSliderValue(0.6f);
            PlayerController.Instance._weaponSlot.IsTriggerHeld = true;
            foreach (var id in Loadouts[chapter - 1]) range.Mount(id);
            range.Run(2.5f);
            // Both must hold in the same moment: two bullets in the scene and, where electro is
            // mounted, two finished lines.
            range.RunUntil(() => Scenes.FindAll<BulletBase>().Count >= 2 && !IsCoilResting);
            Shoot(range.Host, $"chapter-{chapter}");
        }
    }
}
