/*
 * Builds the platform that the fight takes place on. Build makes the solid deck, the steam, two
 * gears and two thrusters, and gives them to the PlatformManager it returns. AddWeaponSlots is a
 * separate step that takes the deck object and adds the mounts below it and the drone's slot above
 * it. Heights come from Floors, so the deck and the floors agree on its range.
 */
namespace Cogfall.Content;

/// <summary>The deck with its gears and thrusters, and the mounts for weapons. Its origin is the middle of its top.</summary>
internal static class Deck
{
    /// <summary>
    /// Far above Floors.HighestDeckY, which is 3, so the deck starts outside its fighting range and
    /// has to come down into it.
    /// </summary>
    private const float StartY = 10.5f;
    private const float DegreesPerUnit = 96;

    public static Template<WeaponSlot> Slot { get; } = new("Weapon slot", root =>
        root.Add(new WeaponSlot { Visual = root.Piece("weapons/slot", DrawOrder.Weapons - 1).Object }));

    public static PlatformManager Build(SceneObject parent, BattleTuning tuning)
    {
        var deck = parent.Child("Platform", 0, StartY);
        deck.Piece("platform/deck", DrawOrder.Platform);
        var solid = deck.Child("Deck");
        (solid.Layer, solid.Tag) = (Layers.Platform, WaveEntity.PlatformTag);
        // The width is 2 * 4.2 = 8.4, from wall to wall. Shifted down by half its height of 0.5,
        // the box has its top at y 0, where the miner's wheels stand.
        var size = new Vector2(2 * Floors.WallX, 0.5f);

        // The solid deck is switched off after a revive; the floor must break all the same.
        solid.Add(new BoxCollider2D { Size = size, Offset = new Vector2(0, -0.25f), IsTrigger = true });
        // With no burst and a steady rate, this is a continuous stream for as long as it plays;
        // the manager holds it as its boost effect.
        var steam = deck.Child("Steam", 0, -0.7f).Particles("Jets", Effects.Puff with
        {
            Sprites = WorldPieces.Sprites("fx/steam"),
            Loop = true,
            Burst = 0,
            Rate = 45,
            Area = new Vector2(7, 0),
            Direction = -90,
            Spread = 40,
            Speed = (3, 6),
            ColorOverLife = Effects.FadeOut,
        }, DrawOrder.Weapons - 2);
        // The manager is given only the one-way box as its collider. The trigger box of the same
        // size is not passed on, so it stays on when the manager's one is switched off.
        return deck.Add(new PlatformManager
        {
            _platform = deck.Transform,
            _platformCollider = solid.Add(new BoxCollider2D { Size = size, Offset = new Vector2(0, -0.25f), OneWay = true }),
            _boostVFX = steam,
            _defaultFallSpeed = tuning.FallSpeed,
            _platformLowestPoint = Floors.LowestDeckY,
            _platformHighestPoint = Floors.HighestDeckY,
            _allGearEntities = [Gear(deck, -1), Gear(deck, 1)],
            PlatformThruster = Thrusters(deck, tuning),
        });
    }

    public static void AddWeaponSlots(SceneObject deck) => deck.Add(new WeaponSlotsManager
    {
        PlatformSlotParent = deck.Child("Mounts", 0, -1.04f).Transform,
        _weaponSlotPrefab = Slot,
        _slotXBound = 2.4f,
        _droneSlots = [deck.Child("Drone perch", 0, 3).Add(new WeaponSlot())],
    });

    /// <summary>
    /// The side is -1 or 1 and sets both the place, x -3.38 or 3.38, and the direction, so the two
    /// gears turn opposite ways.
    /// </summary>
    private static GearEntity Gear(SceneObject deck, int side)
    {
        // Each of the three looks gets its own Look object. Piece returns the sprite inside it, so
        // the code climbs to the parent to store the wrapper, and the list's index is the wear
        // number in the art's name.
        var axle = deck.Child("Gear", side * 3.38f, -0.29f);
        return axle.Add(new GearEntity
        {
            _gearVisualStates = [.. Enumerable.Range(0, 3).Select(wear =>
                axle.Child("Look").Piece($"platform/gear-{wear}", DrawOrder.Platform + 1).Transform.Parent!.Object)],
            _baseRotationSpeed = DegreesPerUnit,
            _direction = side,
        });
    }

    /// <summary>
    /// The component sits on the deck while both thrusters hang from one holder, so they can be
    /// shown or hidden together.
    /// </summary>
    private static PlatformThruster Thrusters(SceneObject deck, BattleTuning tuning)
    {
        var holder = deck.Child("Thrusters");
        return deck.Add(new PlatformThruster
        {
            _visualHolder = holder,
            _thurstAnimators = [Thruster(-1.6f), Thruster(1.6f)],
            DefaultDelay = tuning.ThrusterDelay,
            DefaultDistance = tuning.ThrusterDistance,
        });

        Animator Thruster(float x)
        {
            var mount = holder.Piece("platform/thruster", DrawOrder.Weapons - 3, x, -0.5f).Scaled(0.8f).Object;
            var flame = mount.Piece("platform/thruster-flame", DrawOrder.Weapons - 4, 0, -0.97f).Transform;
            var idle = new AnimationClip("Idle", 0.2f, loop: true).Scale(flame, (0, 0.25f), (0.1f, 0.32f), (0.2f, 0.25f));
            var burn = new AnimationClip("Burn", 0.1f, loop: true).ScaleY(flame, (0, 1.1f), (0.05f, 1.4f), (0.1f, 1.1f));
            // Ignite is a short step between the two loops that plays the sound once per ignition;
            // in the looping Burn clip it would repeat every 0.1 seconds.
            return mount.Add(new Animator(idle, new AnimationClip("Ignite", 0.02f).Event(0, () => Sound.Play("thruster")), burn)
            {
                // Ignite has no condition for leaving, so it runs on into Burn, and only Burn
                // watches for the thrust flag to go false.
                Transitions = [new("Idle", "Ignite", PlatformThruster.Thrust), new("Ignite", "Burn"), new("Burn", "Idle", PlatformThruster.Thrust, false)],
            });
        }
    }
}
