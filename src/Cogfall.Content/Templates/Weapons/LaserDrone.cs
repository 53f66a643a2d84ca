/*
 * Builds the laser drone, which fires a beam drawn by a line renderer and so has no projectile
 * template. Look runs once for the basic and once for the evolved drone, and bundles body, beam
 * art, beam width, lens glow and scorch into one DroneLook. Both looks share the one muzzle and
 * line renderer.
 */
namespace Cogfall.Content;

internal static class LaserDrone
{
    public static Template<WeaponDrone> Weapon { get; } = new("drone", root =>
    {
        // Turned half round so that its forward axis points down, away from the drone's underside.
        // The line renderer works in this local space, so the beam goes down too.
        var muzzle = root.Child("Muzzle", 0, -0.46f).Turned(180);
        return root.Add(new WeaponDrone
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            shootSoundKey = Sound.Key("laser"),

            // Behind the deck and the miner, whom it passes without harm.
            _lineRenderer = muzzle.Add(new LineRenderer { WorldSpace = false, Width = 0, Order = DrawOrder.Weapons - 5 }),
            _hitLayer = LayerMask.Of(Layers.Enemy, Layers.Ground),
            _basicLook = Look(root, muzzle, "", Palette.Red, new Vector2(0.45f, 0.31f), beamWidth: 2.2f),
            _evoLook = Look(root, muzzle, "-evo", Palette.Violet, new Vector2(0.55f, 0.36f), beamWidth: 3.6f),
            _moveSpeed = 1.5f,
            _moveXRange = 3.6f,
            yOffsetFromPlayer = 2.4f,
        });
    });

    private static DroneLook Look(SceneObject root, SceneObject muzzle, string suffix, Color color, Vector2 rotorAt, float beamWidth)
    {
        var body = root.Piece($"weapons/drone/body{suffix}", DrawOrder.Bullets + 3).Object;
        // One clip drives both rotors, each squeezed to a quarter of its width at 0.07 s and wide
        // again at 0.14 s, which reads as spinning from the side.
        var spin = new AnimationClip("Fly", 0.14f, loop: true);
        foreach (var side in new[] { -1, 1 })
            spin.ScaleX(body.Piece($"weapons/drone/rotor{suffix}", DrawOrder.Bullets + 4, side * rotorAt.X, rotorAt.Y).Transform, (0, 1), (0.07f, 0.25f), (0.14f, 1));
        body.Add(new Animator(spin));
        return new DroneLook(body, Art.Get($"weapons/drone/beam{suffix}"),
            new Curve((0, beamWidth)), muzzle.Glows("Lens", WeaponEffects.Glow(color, 0.8f)), root.Scorch(color, 1.4f));
    }
}
