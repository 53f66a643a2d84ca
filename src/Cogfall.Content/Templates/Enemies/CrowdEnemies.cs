/*
 * Defines the templates of the enemies that walk and bite. Each builds an EnemyBody from its limbs
 * and ends in Biter, which adds the mind and the bite. Booster and Splitter also put one more
 * behaviour on the root.
 */
namespace Cogfall.Content;

/// <summary>The enemies that make up the pile.</summary>
internal static class CrowdEnemies
{
    /// <summary>
    /// Slime is shared so that a splitter and its young burst into the same colour.
    /// </summary>
    private static readonly Color Rust = Color.Hex(0xFF8A3D), Slime = Color.Hex(0xF06AD8);

    /// <summary>
    /// Limbs are listed back to front, so the first arm is behind the body and the last in front.
    /// Their names matter too: Bite looks for "jaw", "mouth" and "arm", and a limb with another
    /// name moves only with the whole rig.
    /// </summary>
    public static Template<EnemyEntity> Walker { get; } = new("walker", root => new EnemyBody(root, "enemies/walker", 0.49f, Palette.Green,
        new("arm", 0.35f, -0.07f, 75), new("foot", 0.15f, -0.35f), new("body"),
        new("foot", -0.18f, -0.35f), new("jaw", -0.15f, -0.17f), new("arm", -0.3f, -0.1f, -25)).Biter());

    public static Template<EnemyEntity> Brute { get; } = new("brute", root => new EnemyBody(root, "enemies/brute", 0.7f, Rust,
        new("arm", 0.48f, 0.05f, 22), new("foot", 0.22f, -0.51f), new("body"),
        new("foot", -0.2f, -0.51f), new("jaw", -0.13f, -0.15f), new("arm", -0.43f, 0.08f, -14)).Biter());

    public static Template<EnemyEntity> Booster { get; } = new("booster", root =>
    {
        root.Add(new EnemyJumpBooster { multiplier = 1.5f });
        return new EnemyBody(root, "enemies/booster", 0.49f, Palette.Brass,
            new("spring", -0.1f, 0.12f), new("cap", -0.1f, 0.39f), new("body"),
            new("foot", -0.33f, -0.35f), new("foot", -0.02f, -0.35f), new("jaw", 0.2f, -0.23f)).Biter();
    });

    public static Template<EnemyEntity> Young { get; } = new("young", root => new EnemyBody(root, "enemies/young", 0.33f, Slime,
        new("foot", -0.12f, -0.26f), new("foot", 0.1f, -0.26f), new("body"), new("mouth", 0.08f, -0.13f)).Biter());

    public static Template<EnemyEntity> Splitter { get; } = new("splitter", root =>
    {
        // One arm sprite serves both sides, mirrored and with its angle reversed.
        var enemy = new EnemyBody(root, "enemies/splitter", 0.53f, Slime,
            new("arm", 0.43f, -0.08f, 55), new("arm", -0.43f, -0.08f, -55, Mirrored: true), new("body"), new("mouth", 0.03f, -0.16f)).Biter();
        // The behaviour is added once, when the body is built, but its OnInitialize runs whenever
        // the entity's event is raised.
        enemy.OnInitializeEvent.Add(root.Add(new EnemySplitBehaviour(Young)).OnInitialize);
        return enemy;
    });
}
