/*
 * Builds the miner under the deck and hands his parts to the controller that plays him. Build sets
 * the root at waist height, hangs the figure from MinerFigure below it in a Facing holder, and
 * adds an empty weapon slot beside that holder. Fall makes the death clip, and one Animator swaps
 * it with the figure's idle clip through the isDead flag. The hit event is bound last because it
 * needs the finished controller.
 */
namespace Cogfall.Content;

/// <summary>The miner as he fights. His origin is at his waist, where the enemies reach for him.</summary>
internal static class BattleMiner
{
    /// <summary>
    /// The root goes up by this much and Facing comes down by the same, so the wheels still stand
    /// on the deck's top at y 0.
    /// </summary>
    private const float WaistHeight = 0.5f;

    public static PlayerController Build(SceneObject deck, BattleTuning tuning)
    {
        var root = deck.Child("Miner", 0, WaistHeight);
        (root.Layer, root.Tag) = (Layers.Player, PlayerController.Tag);
        // Measured from the deck, the circle's centre is at 0.5 + 0.35 = 0.85, so it covers 0.3 to
        // 1.4.
        root.Add(new CircleCollider2D { IsTrigger = true, Radius = 0.55f, Offset = new Vector2(0, 0.35f) });
        // Only the figure hangs here; the gun slot and the collider stay on the root, so turning
        // BodyHolder doesn't carry them along.
        var facing = root.Child("Facing", 0, -WaistHeight);
        var figure = MinerFigure.Build(facing);
        var gunSlot = root.Child("Gun slot", 0.4f, 0.15f).Add(new WeaponSlot());
        // The revive and fever effects are copies of this style with a few values replaced, so a
        // change here reaches them too.
        var heal = new ParticleStyle
        {
            Sprites = WorldPieces.Sprites("fx/plus"),
            Colors = [Palette.Green],
            Burst = 6,
            Area = new Vector2(1.2f),
            Gravity = -7,
            Lifetime = (0.45f, 0.7f),
            Size = (0.3f, 0.45f),
        };
        var player = root.Add(new PlayerController
        {
            BodyHolder = facing.Transform,
            wheels = [.. figure.Wheels.Select(wheel => wheel.Transform)],
            wheelRadius = MinerFigure.WheelRadius,
            boundary = 3.3f,
            visualInfos = [.. figure.Worn.Select(part => new PlayerVisualInfo(part.Category, part.Renderer))],
            _animator = root.Add(new Animator(figure.Idle(), Fall(figure, gunSlot))
            {
                RealTime = true,
                Transitions = [new("Idle", "Dead", "isDead"), new("Dead", "Idle", "isDead", false)],
            }),
            _weaponSlot = gunSlot,
            _weaponData = WeaponDataManager.Instance.PlayerWeaponData,
            baseHp = tuning.MinerHealth,
            damageKey = Assets.Get<UniqueKey>("stat/damage"),
            hpKey = Assets.Get<UniqueKey>("stat/health"),
            _takeDamageVFX = root.Particles("Hurt", Effects.Sparks(Palette.Red) with { Burst = 7, Size = (0.25f, 0.4f) }),
            _healVFX = root.Particles("Heal", heal),
            _healLongVFX = root.Particles("Revive", heal with { Duration = 2, Rate = 12, Colors = [Palette.Green, Palette.Cream] }),
            _feverModeVFX = root.Particles("Fever", heal with
            {
                Sprites = WorldPieces.Sprites("fx/flame-1", "fx/flame-3"),
                Colors = [Palette.Brass, Palette.Red],
                Loop = true,
                Burst = 0,
                Rate = 26,
                Size = (0.5f, 0.8f),
            }, DrawOrder.Player - 1),
            _damageSFX = Sound.Key("player-hurt"),
            _healSFX = Sound.Key("heal"),
            _reviveSFX = Sound.Key("revive"),
        });
        root.Add(new Hittable()).OnHitEvent.Add(player.OnTakeDamage);
        return player;
    }

    private static AnimationClip Fall(MinerFigure figure, WeaponSlot gun)
    {
        // The track's value is 1 from time 0, so the dead head shows as soon as the fall begins.
        var (alive, dead) = (Art.Get("miner/head"), Art.Get("miner/head-dead"));
        return new AnimationClip("Dead", 0.5f)
            .Track(down => figure.Head.Sprite = down > 0 ? dead : alive, 0, (0, 1))
            .Turn(figure.Root.Transform, (0, 0), (0.35f, 80), (0.5f, 72))
            .MoveY(figure.Root.Transform, (0, 0), (0.2f, 0.7f), (0.4f, 0.4f))
            .MoveY(figure.Helmet.Transform, (0, 0), (0.4f, 0.35f))
            .Scale(gun.Transform, (0, 1), (0.15f, 0));
    }
}
