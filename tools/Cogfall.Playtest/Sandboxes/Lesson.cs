/*
 * Sets up a scene for trying the spotlight and the tutorial hand. Build assembles the mine, the
 * miner, a screen with three focusable buttons, the overlay and the hand, and exposes the buttons,
 * Focus and Hand for callers to drive. The hand is moved from two sides: by calls on TutorialHand
 * itself, and by the nested follower, which steps in when the hand's world point moves.
 */
namespace Cogfall.Playtest;

/// <summary>Three buttons under the overlay's spotlight, and a tutorial hand.</summary>
internal sealed class Lesson
{
    private Lesson(SceneObject root)
    {
        Sandbox.Mine(root, ground: -1.5f);
        MinerFigure.Build(root.Child("Stand", 0, -1.5f).Scaled(2));
        var screen = root.Canvas("Screen", CanvasOrder.Screen);
        Play = Focusable(screen.TextButton("Play", Tone.Brass, 520, 200, 96).At(0, -560));
        Shop = Focusable(screen.IconButton("Shop", "icons/tab-shop", Tone.Violet, 180).At(-360, 620));
        var medal = screen.Icon("currency/gold", 200).Named("Gold").At(300, 620);
        Gold = Focusable(medal.Object.Pressable());
        Focus = OverlayCanvas.Build(root).UIFocus;
        Hand = BuildHand(root);
    }

    public Button Play { get; }

    public Button Shop { get; }

    public Button Gold { get; }

    public UIFocus Focus { get; }

    public TutorialHand Hand { get; }

    public static Lesson Build() => Sandbox.Build("Lesson", root => new Lesson(root));

    private static Button Focusable(Button button)
    {
        button.Object.Add(new UIFocusTarget { targetButton = button });
        return button;
    }

    private static TutorialHand BuildHand(SceneObject root)
    {
        // One above the overlay canvas, so the spotlight's shade does not cover the hand.
        var holder = root.Canvas("Hand", CanvasOrder.Overlay + 1).Group("Holder", 0, 0);
        var picture = holder.Icon("icons/hand", 240);
        // The spot 32% across the picture and 93% up it, not the centre, lands on the holder's
        // position.
        picture.Rect.Pivot = new Vector2(0.32f, 0.93f);
        var hand = holder.Add(new TutorialHand { PointToFollow = root.Child("Point").Transform, HandHolder = holder.Transform, HandPoint = picture });
        holder.Add(new PointFollower(hand));
        return hand;
    }

    /// <summary>Puts the hand over its point in the world whenever that moves, and otherwise leaves it to taps on the UI.</summary>
    private sealed class PointFollower(TutorialHand hand) : Component
    {
        /// <summary>
        /// Starts at zero, so a point still at the origin counts as shown already and the hand
        /// stays where it is.
        /// </summary>
        private Vector3 _shown;

        protected override void OnLateFrame()
        {
            if (hand.PointToFollow.Position == _shown) return;
            _shown = hand.PointToFollow.Position;
            hand.HandHolder.Position = hand.MainCamera!.WorldToScreen(_shown);
        }
    }
}
