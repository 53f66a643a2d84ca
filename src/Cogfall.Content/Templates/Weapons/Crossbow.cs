/*
 * Builds the crossbow and its arrow. The weapon has five rails that fan out from the nock, each
 * with a visible arrow and a muzzle, and every launch plays a reload clip that slackens the string
 * and fades the arrows back in. The arrow has a whole and a broken picture, and returns to its
 * pool when its splinters have finished.
 */
namespace Cogfall.Content;

internal static class Crossbow
{
    /// <summary>
    /// Rails turn about this point. Offsets along a rail subtract it, so on the straight rail the
    /// arrow sits at 0.65 and the muzzle at 1 from the recoil's origin.
    /// </summary>
    private const float NockY = 0.22f;
    private const float BrokenSeconds = 0.7f;
    private static readonly Color Wood = Color.Hex(0xE0A66B);

    /// <summary>The order in which further arrows join the fan, in degrees.</summary>
    private static readonly float[] Fan = [0, 12, -12, 24, -24];

    public static Template<WeaponCrossbow> Weapon { get; } = new("crossbow", root =>
    {
        var recoil = root.Mounted();
        recoil.Piece("weapons/crossbow/head", WeaponParts.HeadOrder);
        var bowstring = recoil.Piece("weapons/crossbow/string", WeaponParts.OverHeadOrder);
        // Arrows and muzzles are built from this list in order, so one index means the same rail
        // in both. Three arrows would use 0, 12 and -12 degrees. ToList matters: left as a lazy
        // query, each pass over it would create new rails.
        var rails = Fan.Select(angle => recoil.Child("Rail", 0, NockY).Turned(angle)).ToList();
        var arrows = rails.ConvertAll(rail => rail.Piece("weapons/crossbow/bullet", WeaponParts.OverHeadOrder + 1, 0, 0.65f - NockY));
        var muzzles = rails.ConvertAll(rail => rail.Child("Muzzle", 0, 1 - NockY).Transform);
        var weapon = root.Add(new WeaponCrossbow
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzles[0],
            RecoilHolder = recoil.Transform,
            shootSoundKey = Sound.Key("crossbow"),
            _arrowVisuals = arrows.ConvertAll(arrow => arrow.Object),
            _spawnPoints = muzzles,
        });

        var (taut, loose) = (bowstring.Sprite, Art.Get("weapons/crossbow/string-loose"));
        // The string stays loose until the value reaches 0 at 0.25 seconds, and only then do the
        // arrows begin to fade in, so none appears on a slack string.
        var reload = new AnimationClip("Reload", 0.4f).Track(slack => bowstring.Sprite = slack > 0 ? loose : taut, 0, (0, 1), (0.25f, 0));
        foreach (var arrow in arrows) reload.Alpha(arrow, (0.25f, 0), (0.4f, 1));
        root.OnEveryShot(weapon.OnLaunchEvent, reload);
        return weapon;
    });

    public static Template<BulletCrossbow> Arrow { get; } = new("crossbow-bullet", root =>
    {
        var whole = root.Piece("weapons/crossbow/bullet", DrawOrder.Bullets + 1).Scaled(1.25f).Object;
        whole.Streak(Color.White, 0.16f, 0.14f);
        var bullet = root.Add(new BulletCrossbow
        {
            _poolObject = root.Add(new EzPoolObject()),
            _collider = root.Trigger(Layers.Shell, 0.18f),
            _arrowFull = whole,
            _arrowBroken = root.Piece("weapons/crossbow/bullet-broken", DrawOrder.Bullets + 1).Scaled(1.25f).Object,
            _trailVFX = root.Particles("Trail", Effects.Sparks(Palette.Cream).AsTrail(1.5f) with { Sprites = WorldPieces.Sprites("fx/sparkle") }, DrawOrder.Bullets),
            _hitVFX = root.Impact(Palette.Red),
            _wallHitParticle = root.Particles("Splinters", Effects.Bits(Wood) with { Direction = -90, Duration = BrokenSeconds }),
            Speed = 19,
        });
        // The splinters' end is the signal to go back, so their duration, BrokenSeconds, also
        // decides how long a broken arrow stays in the scene.
        bullet._wallHitParticle.Stopped.Add(bullet.ReturnToPool);
        return bullet;
    });
}
