/*
 * Builds a small scene in which a chest drops gold, a miner picks it up and a zone takes it as
 * payment. Build runs the private constructor through Sandbox.Build, so the yard is assembled
 * before any of it wakes. The constructor adds the resource ledger and the pickup pool first, then
 * the chest, miner and zone, and last the HUD. Gold ties them together: chest, counter and zone
 * all hold the same instance. Callers start the action themselves by dropping from Chest and
 * moving the miner with Walk.
 */
namespace Cogfall.Playtest;

/// <summary>The toolkit's ledger at work: a chest that drops coins, a miner who gathers them, a counter and a pay zone.</summary>
internal sealed class CoinYard
{
    private const float Ground = -3;

    private CoinYard(SceneObject root, int price)
    {
        // Gold and Gems have property initialisers, which run before this body, so both exist when
        // the database lists them.
        root.Add(new Qubo.ResourceManager { resourceDatabase = Database = new() { idWiseResource = [Gold, Gems] } });
        Sandbox.Mine(root, Ground);
        root.Add(new ResourceDropper { droppedResourcesPool = Pickups = root.Pool(Pickup) });
        var chest = root.Child("Chest", -1, Ground + 0.35f);
        chest.Piece("shop/chest-normal", DrawOrder.Enemies, 0, 0.35f).Scaled(0.65f);
        Chest = chest.Add(new ResourceDropInvoker { resourceData = Gold, scatter = new Vector3(1.8f, 0, 0) });

        var miner = MinerFigure.Build(root).Root;
        (miner.Tag, miner.Transform.Position) = ("Player", new Vector3(-3.9f, Ground, 0));
        Miner = miner.Add(new Collider3D { Size = new Vector3(0.8f, 3, 1) }).Transform;
        Zone = PayZone(root.Child("Pay zone", 3, Ground), price);

        Hud = root.Canvas("Hud", CanvasOrder.Screen);
        Counter = Row(Hud.Group("Gold", 300, 90).At(Anchor.TopLeft, 230, -120));
        Counter.ResourceData = Gold;
        Hud.Add(new ResourceViewerManager { resourceViewers = [Counter], animatedIconPool = Icons = Hud.Pool(Icon) });
    }

    public static Template<FlyingImage> Icon { get; } = new("Flying icon", root =>
        root.Sized(96, 96).Add(new FlyingImage { image = root.Add(new Image()), ezPoolObject = root.Add(new EzPoolObject()) }));

    public Qubo.ResourceData Gold { get; } = new() { Icon = Art.Get("currency/gold") };

    public Qubo.ResourceData Gems { get; } = new() { Icon = Art.Get("currency/gem"), startingAmount = 3 };

    public Qubo.ResourceDatabase Database { get; }

    public EzPool Pickups { get; }

    public EzPool Icons { get; }

    public ResourceDropInvoker Chest { get; }

    public Transform Miner { get; }

    public ResourceSink Zone { get; }

    public SceneObject Hud { get; }

    public ResourceViewer Counter { get; }

    private static Template<DroppedResourceEntity> Pickup { get; } = new("Pickup", root =>
    {
        // Entity and body both get this one pool member, so they refer to the same pooled object.
        var member = root.Add(new EzPoolObject());
        var pickup = root.Add(new DroppedResourceEntity { image = root.Sized(0.7f, 0.7f).Add(new Image { Order = DrawOrder.Bullets }), ezPoolObject = member });
        root.Add(new Collider3D { IsTrigger = true, Size = new Vector3(0.5f) });
        // The body raises the event and the entity answers it, so this subscription is the link
        // between touching a pickup and collecting it.
        root.Add(new ResourceDroppableBody { poolObject = member }).OnCollectedResource.Add(pickup.GetCollected);
        return pickup;
    });

    public static CoinYard Build(int price = 10) => Sandbox.Build("Coin yard", root => new CoinYard(root, price));

    public static ResourceViewer Row(SceneObject row)
    {
        row.Picture("ui/pill").Stretched().BorderScale = 2.2f;
        // Text and sprite start empty; the caller then assigns ResourceData, as the constructor
        // does with Gold.
        return row.Add(new ResourceViewer { amountText = row.Label("", 60), Icon = row.Icon(null, 110).At(Anchor.Left, 10, 0) });
    }

    /// <summary>Rolls the miner along the ground.</summary>
    public Tween Walk(float x) => Miner.TweenMoveX(x, 5).SpeedBased().Ease(Ease.Linear);

    private ResourceSink PayZone(SceneObject zone, int price)
    {
        zone.Piece("lobby/pedestal", DrawOrder.Props + 1).Scaled(0.6f);
        zone.Add(new Collider3D { IsTrigger = true, Size = new Vector3(1.2f, 1, 1) });
        // The sign is laid out in pixels and scaled down to world units, so the bubble is 290 /
        // PixelsPerUnit units wide, while the offset of 3.2 counts in the zone's own units.
        var sign = zone.Group("Sign", 0, 0).At(0, 3.2f).Scaled(1 / Sprite.PixelsPerUnit).Picture("ui/bubble", 290, 210).Object;
        sign.Icon("ui/bubble-tail", 52).At(Anchor.Bottom, 0, 5);
        var sink = zone.Add(new ResourceSink
        {
            consumableResource = new() { ResourceData = Gold, AmountNeeded = price },
            image = sign.Icon(null, 90).At(-62, 30),
            amountNeededText = sign.Label("", 68, 120).At(50, 30),
            fillImage = sign.Bar(Palette.Teal, 220, 40, 0, -52),
        });
        sink.fillImage.FillAmount = 0;
        // Runs once the sink has its icon, label and bar, since the loop reaches only parts that
        // exist by now; one added later would keep its own order.
        foreach (var part in sign.GetAllInChildren<Renderer>()) part.Order = DrawOrder.Bars;

        var coins = new ParticleStyle
        {
            Sprites = [Gold.Icon!],
            Loop = true,
            Duration = 1,
            Rate = 30,
            Speed = (5, 7),
            Spread = 110,
            Gravity = 14,
            Size = 0.55f,
            Lifetime = 0.7f,
        };
        // A single spout with Gold's icon is enough, because the sink consumes nothing but Gold.
        zone.Add(new ResourceParticleManager { idWiseParticle = [zone.Child("Spout", 0, 0.8f).Particles("Coins", coins, DrawOrder.Weapons)] });
        return sink;
    }
}
