/*
 * Declares the potion launcher and the potion it throws, each in a basic and an evolved look. Look
 * builds a potion's flask, trail and lingering cloud from an art suffix and a colour, and Bubbles
 * supplies the particles for muzzle, trail and cloud. The potion goes back to its pool when a
 * cloud stops, not when the flask breaks.
 */
namespace Cogfall.Content;

internal static class PotionLauncher
{
    public static Template<WeaponPoisonPotion> Weapon { get; } = new("poison", root =>
    {
        var recoil = root.Mounted();
        var muzzle = root.Child("Muzzle", 0, 1.12f);
        // Radius, Duration and DamageDelay are set here and not on the potion's template, which
        // carries only its speed.
        return root.Add(new WeaponPoisonPotion
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            shootSoundKey = Sound.Key("potion-throw"),
            BasicVisual = recoil.Piece("weapons/poison/head", WeaponParts.HeadOrder).Object,
            EvoVisual = recoil.Piece("weapons/poison/head-evo", WeaponParts.HeadOrder).Object,
            BasicMuzzle = muzzle.MuzzleFlash(Palette.Green, Bubbles(Palette.Green)),
            EvoMuzzle = muzzle.MuzzleFlash(Palette.Violet, Bubbles(Palette.Violet)),
            Radius = 1.4f,
            Duration = 3,
            DamageDelay = 0.6f,
        });
    });

    public static Template<BulletPoison> Potion { get; } = new("poison-bullet", root =>
    {
        var bullet = root.Add(new BulletPoison
        {
            _poolObject = root.Add(new EzPoolObject()),
            _collider = root.Trigger(Layers.Shell, 0.25f),
            _basicLook = Look(root, "", Palette.Green),
            _evoLook = Look(root, "-evo", Color.Hex(0xF08CFF)),
            _enemyLayer = WeaponParts.Enemies,
            Speed = 10,
            burstSoundKey = Sound.Key("glass"),
        });
        // Both clouds are hooked up because either look may be the one in use; with one left out,
        // potions of that look would not be returned by their cloud.
        bullet._basicLook.Cloud.Stopped.Add(bullet.ReturnToPool);
        bullet._evoLook.Cloud.Stopped.Add(bullet.ReturnToPool);
        return bullet;
    });

    /// <summary>
    /// Rotation is fixed at 0 so that the highlight on a bubble stays upright.
    /// </summary>
    private static ParticleStyle Bubbles(Color color) =>
        Effects.Puff with { Sprites = WorldPieces.Sprites("fx/bubble"), Colors = [color], Size = (0.16f, 0.32f), Rotation = 0 };

    /// <summary>
    /// A billow starts every 0.5 s and lives 0.95 s. When the next one appears, the old one is at
    /// 0.53 of its life and has just begun to fade, and the new one is at full strength 0.14 s
    /// later. Change Duration, Lifetime and the gradient together, or the cloud will flicker.
    /// </summary>
    private static PotionLook Look(SceneObject root, string suffix, Color color)
    {
        // Each billow fades in as the one before fades out, so that one or two are ever drawn.
        var cloud = root.Particles("Cloud", new ParticleStyle
        {
            Sprites = WorldPieces.Sprites($"weapons/poison/cloud{suffix}"),
            Loop = true,
            Burst = 1,
            Duration = 0.5f,
            Lifetime = 0.95f,
            Size = 2.1f,
            Spin = (-25, 25),
            Rotation = (-15, 15),
            SizeOverLife = new Curve((0, 0.6f), (0.2f, 0.93f), (1, 1.05f)),
            ColorOverLife = new Gradient(
                (0, Color.White.WithAlpha(0)),
                (0.15f, Color.White.WithAlpha(0.6f)),
                (0.5f, Color.White.WithAlpha(0.6f)),
                (1, Color.White.WithAlpha(0))),
        });
        // Negative gravity makes the bubbles rise from rest. At 10 a second, living 0.5 to 0.8 s,
        // there are 5 to 8 at a time.
        cloud.Object.Particles("Bubbles", Bubbles(color).AsStream(10) with
        {
            Area = new Vector2(1.4f),
            Speed = 0,
            Gravity = -5,
            Lifetime = (0.5f, 0.8f),
            Size = (0.12f, 0.24f),
        });
        // Unlike the bubbles this doesn't loop: it is a single burst of 9 as the cloud begins.
        cloud.Object.Particles("Splash", Effects.Bits(color, Color.White) with { Sprites = WorldPieces.Sprites("fx/drop", "fx/shard"), Burst = 9, Size = (0.12f, 0.2f) });
        return new PotionLook(
            root.Piece($"weapons/poison/bullet{suffix}", DrawOrder.Bullets + 1).Object.Spinning(-9).Hidden(),
            root.Particles("Trail", Bubbles(color).AsTrail(4), DrawOrder.Bullets),
            cloud);
    }
}
