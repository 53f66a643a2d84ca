/*
 * Builds a chest from three pictures and drives it with an Animator through the states Closed,
 * Opening and Opened. The opening clip shakes and squashes the body, swaps the closed lid for the
 * open one, and at the pop plays a sound and calls the store's OnChestOpen. The ChestBoxStore
 * returned holds the Animator and the two particle bursts. The parent must have its size before
 * Build is called, since the burst is scaled from it.
 */
namespace Cogfall.Content;

/// <summary>A chest in pieces, filling its parent: it rattles, crouches, and throws its lid up in a burst of sparks.</summary>
internal static class ChestFigure
{
    public const string Opening = "Opening";

    /// <summary>How far into the opening the lid flies up.</summary>
    public const float PopShare = PopTime / OpeningSeconds;

    /// <summary>
    /// The lid swap, the sound and the callback all hang on this moment. PopShare is 0.55 / 0.9,
    /// about 0.61 of the clip.
    /// </summary>
    private const float PopTime = 0.55f;
    private const float OpeningSeconds = 0.9f;

    /// <summary>How far above the lower edge of its picture a chest stands, as a share of the height.</summary>
    private const float FeetShare = 0.1f;

    public static ChestBoxStore Build(SceneObject parent, string art)
    {
        var body = parent.Group("Chest");
        // With the pivot at the feet, the tilts and squashes work from the ground, so the chest
        // neither floats nor sinks.
        body.Rect.Pivot = new Vector2(0.5f, FeetShare);
        body.Stretched();
        var openLid = Piece("lid-open").Hidden();
        Piece("base");
        var lid = Piece("lid");
        // The scale follows the chest's width: 540 gives 540 / 320, about 1.69.
        var burst = parent.WorldSpot("Burst", parent.Rect.Size.X / 320);

        // Pop refers to the store, but the clip that calls Pop must exist before the store does.
        // The variable is filled in the return statement, before the clip can play.
        ChestBoxStore store = null!;
        var opening = Rattle(body.Transform).Track(ShowOpen, 0, (PopTime - 0.02f, 0), (PopTime, 1)).Event(PopTime, Pop);
        // The two triggers work from any state, while Opening runs on into Opened without one. The
        // Opened clip holds the value at 1, which keeps the open lid showing.
        var animator = new Animator(new AnimationClip("Closed", 1), opening, new AnimationClip("Opened", 1).Track(ShowOpen, 0, (0, 1), (1, 1)))
        {
            RealTime = true,
            Parameters = [(ChestBoxStore.OpenTrigger, ParameterKind.Trigger), (ChestBoxStore.CloseTrigger, ParameterKind.Trigger)],
            Transitions = [new(null, Opening, ChestBoxStore.OpenTrigger), new(null, "Closed", ChestBoxStore.CloseTrigger), new(Opening, "Opened")],
        };
        return store = body.Add(new ChestBoxStore
        {
            anim = body.Add(animator),
            popAudio = Sound.Signal("popup"),
            chestOpenAudio = Sound.Signal("chest-shake"),
            _openVFX = [burst.Particles("Ring", Ring()), burst.Particles("Sparks", Sparks())],
        });

        SceneObject Piece(string name) => body.Picture($"shop/chest-{art}-{name}").Stretched().Object;

        // Exactly one lid shows at any value: up to 0.5 the closed one, above it the open one.
        void ShowOpen(float openness)
        {
            openLid.SetActive(openness > 0.5f);
            lid.SetActive(openness <= 0.5f);
        }

        void Pop()
        {
            Sound.Play("chest-open");
            store.OnChestOpen();
        }
    }

    /// <summary>
    /// Width and height change in opposite directions. The crouch is deepest at 0.5 and the stretch
    /// is tallest at 0.6, so the pop at 0.55 falls on the upward spring; move these keys together
    /// with PopTime.
    /// </summary>
    private static AnimationClip Rattle(Transform body) => new AnimationClip(Opening, OpeningSeconds)
        .Turn(body, (0, 0), (0.06f, 4), (0.13f, -5), (0.2f, 7), (0.27f, -8), (0.34f, 7), (0.42f, 0))
        .ScaleX(body, (0.35f, 1), (0.5f, 1.16f), (0.6f, 0.9f), (0.75f, 1.05f), (OpeningSeconds, 1))
        .ScaleY(body, (0.35f, 1), (0.5f, 0.8f), (0.6f, 1.18f), (0.75f, 0.95f), (OpeningSeconds, 1));

    private static ParticleStyle Sparks() => new()
    {
        Sprites = WorldPieces.Sprites("fx/sparkle", "fx/star"),
        Burst = 18,
        Lifetime = (0.5f, 0.9f),
        Speed = (4, 10),
        Size = (0.25f, 0.5f),
        Spread = 150,
        Drag = 3,
        Gravity = 4,
        Spin = (-200, 200),
        Colors = [Palette.Cream, Palette.Brass, Color.White],
        RealTime = true,
    };

    /// <summary>
    /// A single ring grows from 4 * 0.2 = 0.8 to 4 in 0.3 seconds while it fades out.
    /// </summary>
    private static ParticleStyle Ring() => new()
    {
        Sprites = WorldPieces.Sprites("fx/ring"),
        Burst = 1,
        Lifetime = 0.3f,
        Size = 4,
        SizeOverLife = new Curve((0, 0.2f), (1, 1)),
        ColorOverLife = new Gradient((0, Palette.Cream), (1, Palette.Cream.WithAlpha(0))),
        RealTime = true,
    };
}
