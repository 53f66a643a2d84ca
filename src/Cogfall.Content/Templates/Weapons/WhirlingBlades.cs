/*
 * Builds the whirling blades, which circle a holder instead of being fired, so the blades are made
 * inside the weapon's template and have none of their own. All of them exist from the start,
 * hidden.
 */
namespace Cogfall.Content;

internal static class WhirlingBlades
{
    /// <summary>
    /// The whole supply of blades, of which 2 are the starting count; raise it before letting the
    /// count go beyond 6.
    /// </summary>
    private const int MostBlades = 6;

    public static Template<WeaponRotatingBlade> Weapon { get; } = new("blades", root =>
    {
        var holder = root.Child("Blades");
        return root.Add(new WeaponRotatingBlade
        {
            WeaponData = root.Entry(),
            SpawnPoint = root.Transform,
            shootSoundKey = Sound.Key("blades"),
            _bladeHolder = holder,
            _allBlades = [.. Enumerable.Range(0, MostBlades).Select(_ => Blade(holder.Child("Blade").Hidden()))],
            StartingCount = 2,
            Radius = 2.2f,
            RotationSpeed = 230,
        });
    });

    private static BulletRotatingBlade Blade(SceneObject root)
    {
        root.Trigger(Layers.PlayerBullet, 0.45f);
        root.Streak(Palette.Teal, 0.6f, 0.2f);
        // The blur is the parent of the sharp blade, so moving the visual holder moves both.
        var visual = root.Piece("weapons/blades/blur", DrawOrder.Bullets).Object;
        visual.Piece("weapons/blades/bullet", DrawOrder.Bullets + 1);
        return root.Add(new BulletRotatingBlade
        {
            _poolObject = root.Add(new EzPoolObject()),
            _visualHolder = visual.Transform,
            _hitVFX = root.Impact(Palette.Teal),
            hitSoundKey = Sound.Key("blades"),
        });
    }
}
