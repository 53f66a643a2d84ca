/*
 * Builds the flamethrower, which has no projectile template: the weapon gets a looping flame to
 * show and a scanner box that looks for enemies. Both hang from the muzzle, so they follow it
 * together. The box is sized by the constants, but the flame's particle styles are tuned by hand
 * and don't read them.
 */
namespace Cogfall.Content;

internal static class Flamethrower
{
    /// <summary>
    /// The scanner sits half of Reach ahead of the muzzle, so a box centred there covers 0 to 4
    /// units out. After changing Reach, retune the speed and lifetime of the tongues to match.
    /// </summary>
    private const float Reach = 4, Width = 1.6f;

    public static Template<WeaponFlamethrower> Weapon { get; } = new("flamethrower", root =>
    {
        root.Mounted().Piece("weapons/flamethrower/head", WeaponParts.HeadOrder);
        var muzzle = root.Child("Muzzle", 0, 1.08f);
        muzzle.Piece("weapons/flamethrower/pilot", WeaponParts.UnderHeadOrder).Object.Pulsing(0.25f, 1.25f);
        return root.Add(new WeaponFlamethrower
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            shootSoundKey = Sound.Key("flame"),
            _scanDelay = 0.25f,
            _flameVFX = Flame(muzzle),
            _scanner = muzzle.Child("Scanner", 0, Reach / 2).Add(new Scanner { boxSize = new Vector2(Width, Reach), targetLayers = WeaponParts.Enemies }),
        });
    });

    private static ParticleSystem Flame(SceneObject muzzle)
    {
        // At 14 a second, each living 0.16 s, about two sprites overlap at a time (14 × 0.16 =
        // 2.24), which leaves no gap in the jet.
        var jet = muzzle.Particles("Jet", order: DrawOrder.Bullets, style: new ParticleStyle
        {
            Sprites = WorldPieces.Sprites("weapons/flamethrower/jet-1", "weapons/flamethrower/jet-2"),
            Loop = true,
            Local = true,
            Rate = 14,
            Lifetime = 0.16f,
            Size = (1.8f, 1.95f),
            Rotation = (-2, 2),
            SizeOverLife = new Curve((0, 0.6f), (0.5f, 0.95f), (1, 1)),
            ColorOverLife = new Gradient((0.6f, Color.White), (1, Color.White.WithAlpha(0))),
        });
        // Nested under the jet, so that the weapon needs to hold only one particle system. Without
        // drag a tongue would fly between 3.2 units (9 × 0.36) and 5.1 (11 × 0.46).
        jet.Object.Particles("Tongues", order: DrawOrder.Bullets + 1, style: new ParticleStyle
        {
            Sprites = WorldPieces.Sprites("fx/flame-1", "fx/flame-2", "fx/flame-3"),
            Colors = [Palette.Brass, WeaponEffects.Fire, Palette.Cream],
            Loop = true,
            Rate = 30,
            Lifetime = (0.36f, 0.46f),
            Speed = (9, 11),
            Drag = 0.6f,
            Spread = 22,
            Size = (0.45f, 0.7f),
            AlignToVelocity = true,
            SizeOverLife = new Curve((0, 0.2f), (0.7f, 1), (1, 0)),
        });
        return jet;
    }
}
