/*
 * Builds the backpack weapon that throws boomerangs, and the boomerang itself. Both carry a basic
 * and a special look and hand the two to their component, which chooses between them. The weapon's
 * launch event plays the throwing swing, and the boomerang takes its looks from the shared helper
 * Look.
 */
namespace Cogfall.Content;

internal static class BoomerangThrower
{
    public static Template<WeaponBoomerang> Weapon { get; } = new("boomerang", root =>
    {
        root.Add(new Backpack(new Vector2(-0.68f, 0.05f)));
        // The arm is nested inside the recoil holder, so the swing turns one transform and the
        // recoil moves another, and neither overwrites the other.
        var arm = root.Recoiling().Child("Arm");
        root.Piece("weapons/boomerang/mount", WeaponParts.BackpackOrder + 3);
        // Fixed to the root, so the release point stays still while the arm swings.
        var muzzle = root.Child("Release", 0, 0.45f);
        var weapon = root.Add(new WeaponBoomerang
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = arm.Transform.Parent,
            MuzzleVFX = muzzle.Particles("Gust", Effects.Puff with { Burst = 4, Size = (0.25f, 0.4f) }),
            shootSoundKey = Sound.Key("boomerang"),
            _basicVisual = arm.Piece("weapons/boomerang/head", WeaponParts.BackpackOrder + 2).Object,
            _specialVisual = arm.Piece("weapons/boomerang/head-evo", WeaponParts.BackpackOrder + 2).Object,
        });
        root.OnEveryShot(weapon.OnLaunchEvent, new AnimationClip("Throw", 0.35f).Turn(arm.Transform, (0, 0), (0.08f, -70), (0.35f, 0)));
        return weapon;
    });

    public static Template<BoomerangBullet> Boomerang { get; } = new("boomerang-bullet", root =>
    {
        root.Trigger(Layers.PlayerBullet, 0.45f);
        var special = Look(root, "weapons/boomerang/bullet-evo", Palette.Violet);
        // The glitter hangs under the special look and plays on enable, so it starts when that
        // look is shown and needs no call of its own.
        special.Particles(
            "Glitter",
            Effects.Sparks(Palette.Cream).AsTrail(3) with { Sprites = WorldPieces.Sprites("fx/sparkle"), Size = (0.25f, 0.4f), Lifetime = 0.4f },
            DrawOrder.Bullets,
            playOnEnable: true);
        return root.Add(new BoomerangBullet
        {
            _poolObject = root.Add(new EzPoolObject()),
            _basicVisual = Look(root, "weapons/boomerang/bullet", Palette.Cream),
            _specialVisual = special,
            _hitVFX = root.Impact(Palette.Cream),
            HangTimeAtTarget = 0.15f,
        });
    });

    /// <summary>
    /// Each look is handed over hidden, so a boomerang is invisible until its component shows one
    /// of them.
    /// </summary>
    private static SceneObject Look(SceneObject root, string sprite, Color trail) =>
        root.Piece(sprite, DrawOrder.Bullets + 1).Object.Streak(trail, 0.5f, 0.22f).Object.Hidden();
}
