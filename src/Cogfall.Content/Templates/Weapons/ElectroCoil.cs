/*
 * Declares templates for the coil weapon and for its electric line, each with a plain and an
 * evolved look. The weapon builds both coils at once and hides the evolved one, while the line
 * keeps both bolt looks in a list. Ice colours the plain look in both templates and Storm the
 * evolved one, so a change to either colour shows in the coil and the bolt alike.
 */
namespace Cogfall.Content;

internal static class ElectroCoil
{
    private static readonly Color Storm = Color.Hex(0xFF9BF0);

    public static Template<WeaponElectro> Weapon { get; } = new("electro", root =>
    {
        var recoil = root.Mounted();
        var muzzle = root.Child("Muzzle", 0, 0.98f);
        return root.Add(new WeaponElectro
        {
            WeaponData = root.Entry(),
            SpawnPoint = muzzle.Transform,
            RecoilHolder = recoil.Transform,
            MuzzleVFX = muzzle.Particles("Discharge", Effects.Ring(Color.White, 1.3f, 0.25f) with { Local = true }),
            shootSoundKey = Sound.Key("electro"),
            _basicVisual = Coil(recoil, "", WeaponEffects.Ice, spin: 0),
            _specialVisual = Coil(recoil, "-evo", Storm, spin: 3).Hidden(),
            chainCount = 2,
            travelSpeed = 12,
            tickDuration = 0.2f,
            damageTicks = 3,
        });
    });

    public static Template<ElectricLine> Line { get; } = new("electro-bullet", root =>
    {
        var visuals = root.Child("Bolt").Hidden();
        BoltLook plain = new(WorldPieces.Sprites("weapons/electro/beam-1", "weapons/electro/beam-2"), WeaponEffects.Ice);
        BoltLook evolved = new(WorldPieces.Sprites("weapons/electro/beam-evo-1", "weapons/electro/beam-evo-2"), Storm);
        var line = root.Add(new ElectricLine
        {
            _poolObject = root.Add(new EzPoolObject()),
            lineRoot = visuals,
            bolt = visuals.Add(new BoltRenderer { Links = plain.Links, Order = DrawOrder.Bullets }),
            midSparks = visuals.Particles("Crackle", Effects.Sparks(Color.White).AsStream(10) with
            {
                Sprites = WorldPieces.Sprites("fx/bolt"),
                Area = new Vector2(0.6f),
            }),
            endSparks = visuals.Scorch(Color.White, 0.85f),
            levelWiseLooks = [plain, evolved],
        });
        // Has to follow the initializer, which fills in the looks and renderers; the line is then
        // handed on already set to level 1.
        line.SetLevel(1);
        return line;
    });

    /// <summary>
    /// The orb hangs from the head and the glow from the orb, so the returned head stands for the
    /// whole coil and the caller can hide it with one call.
    /// </summary>
    private static SceneObject Coil(SceneObject parent, string suffix, Color color, float spin)
    {
        var head = parent.Piece($"weapons/electro/head{suffix}", WeaponParts.HeadOrder).Object;
        // The offset of 0.98 equals the muzzle's, which keeps the spawn point on the orb: move
        // both together. The orb swells to 1.15 at 0.35 s and is back at 1 by 0.7 s. A spin of 3
        // makes a turn in about 2.1 s, and 0 leaves it still.
        var orb = head.Piece($"weapons/electro/orb{suffix}", WeaponParts.OverHeadOrder, 0, 0.98f).Object.Pulsing(0.7f, 1.15f).Spinning(spin);
        orb.Glows("Glow", WeaponEffects.Glow(color.WithAlpha(0.4f), 1), playOnEnable: true);
        return head;
    }
}
