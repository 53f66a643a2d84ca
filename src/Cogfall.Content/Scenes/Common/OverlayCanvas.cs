/*
 * Builds one canvas, hangs the overlays under it and hands them to a single CommonStuffs
 * component, through which other code reaches them. The overlays are built inside that component's
 * initializer, so the order of its properties is also the order in which the children are created.
 * Several start hidden or fully clear and wait for that component to show them. The two panels
 * share one helper, which fixes their width and keeps their buttons interactable.
 */
namespace Cogfall.Content;

/// <summary>What may cover any scene: fades, the wipe, the processing blocker, two panels and the hand.</summary>
internal static class OverlayCanvas
{
    /// <summary>Covers a disc that grows from the middle, behind a toothed brass rim. A radius of 1 reaches the corners.</summary>
    private static readonly Shader Wipe = new("""
        uniform float _Radius;
        uniform float _xRatio;
        uniform float _yRatio;
        half4 shade(half4 color, float2 uv) {
            float2 ratio = float2(_xRatio, _yRatio);
            float2 p = (uv - 0.5) * ratio / (0.5 * length(ratio));
            float depth = _Radius - length(p);
            float teeth = 0.045 * smoothstep(-0.3, 0.3, sin(18 * (atan(p.y, p.x) + _Radius)));
            float outlined = smoothstep(-0.016, -0.012, depth + teeth);
            float brass = smoothstep(-0.002, 0.002, depth + teeth) - smoothstep(0.048, 0.052, depth);
            half3 metal = mix(half3(1, 0.73, 0.22), half3(0.79, 0.45, 0.11), smoothstep(0.026, 0.03, depth));
            return half4(mix(half3(0.1, 0.07, 0.19), metal, brass), 1) * outlined;
        }
        """);

    public static CommonStuffs Build(SceneObject parent)
    {
        var canvas = parent.Canvas("Overlay", CanvasOrder.Overlay);
        return canvas.Add(new CommonStuffs
        {
            graphicRaycaster = canvas.Require<Canvas>(),
            UIFocus = Spotlight.Build(canvas),
            fadeImg = canvas.Group("Fade").Add(new Image { Color = Color.Clear }),
            UITransition = CircularWipe(canvas),
            ProcessingOverlay = Processing(canvas),
            NoInternetPanel = NoInternet(canvas),
            CommonMsg = Message(canvas),
            handUI = Hand(canvas),
        });
    }

    private static UITransition CircularWipe(SceneObject canvas)
    {
        // The image and the transition hold the same material, so a radius set through the
        // transition reaches the image that draws it. A separate material for either would leave
        // the picture unchanged.
        var material = new Material(Wipe);
        var holder = canvas.Group("Wipe").Add(new Image { Material = material }).Hidden().Object;
        return canvas.Add(new UITransition { holder = holder, transitionMaterial = material });
    }

    private static CanvasGroup Processing(SceneObject canvas)
    {
        // Hidden, transparent and not blocking at first, so showing it takes all three: the
        // object, the alpha and the raycasts.
        var root = canvas.Group("Processing").Hidden();
        root.Veil(Palette.Dim);
        var spinner = root.Icon("ui/spinner", 220).At(0, 80).Transform;
        // One full turn takes 1.2 seconds. Linear easing keeps the speed even across the loop's
        // seam, where -360 degrees jumps back to the equal angle 0.
        root.Add(new Animator(new AnimationClip("Spin", 1.2f, loop: true) { Ease = Ease.Linear }.Turn(spinner, (0, 0), (1.2f, -360))) { RealTime = true });
        root.Label("Processing...", 64, 800).At(0, -120);
        return root.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
    }

    private static CanvasGroup NoInternet(SceneObject canvas)
    {
        var popup = Panel(canvas, "No internet", 800);
        popup.Window.Icon("icons/no-wifi", 240).At(0, 140);
        popup.Window.Label("Check your connection and try again.", 52, 680, 140).At(0, -70);
        // The instance is looked up at the click. While this runs, CommonStuffs is still in its
        // initializer and has not been added to the canvas, so it must not be read here.
        popup.Window.TextButton("Retry", Tone.Green, 400, 140).At(Anchor.Bottom, 0, 140).OnClick.Add(() => CommonStuffs.Instance.HideNoInternetPanel());
        return popup.Group;
    }

    private static CommonMsgPanel Message(SceneObject canvas)
    {
        // Title, message and caption are kept as references and filled in for each message, so one
        // panel serves them all. The message and caption labels start empty.
        var popup = Panel(canvas, "Message", 680);
        var well = popup.Window.Picture("ui/well", 740, 310).At(0, 70).Object;
        var button = popup.Window.Button("Confirm", Tone.Green, 400, 140).At(Anchor.Bottom, 0, 140);
        return popup.Root.Hidden().Add(new CommonMsgPanel
        {
            CG = popup.Group,
            Title = popup.Title,
            Msg = well.Label("", 52).Inset(28),
            Button = button,
            ButtonTxt = button.Face().Label("", 56),
        });
    }

    /// <summary>These panels are switched by their blocking alone, so their buttons are always interactable.</summary>
    private static Popup Panel(SceneObject canvas, string title, float height)
    {
        // Only the height varies between the panels; the width is 860 for both.
        var popup = Popup.Build(canvas, title, 860, height);
        popup.Group.Interactable = true;
        return popup;
    }

    private static SceneObject Hand(SceneObject canvas)
    {
        var holder = canvas.Group("Hand", 0, 0).Hidden();
        // The two poses are separate objects under one zero-sized holder, so moving the holder
        // moves both, and the cursor can swap them for up and down.
        holder.Add(new HandMouseCursor { _holderRect = holder.Transform, _upGO = Pose("icons/hand"), _downGO = Pose("icons/hand-pressed") });
        return holder;

        SceneObject Pose(string sprite) => holder.WorldSpot(sprite).Add(new SpriteRenderer { Sprite = Art.Get(sprite) }).Object;
    }
}
