/*
 * Checks the tutorial aids, namely the focus overlay with its hole and arrow and the hand that
 * traces or taps, on a small lesson screen. xUnit makes a new instance for each test case, so the
 * constructor gives each one an untouched lesson. A test shows an aid, lets the host run frames,
 * then reads the mask's material, the screen colours or the hand's transform. Clicks and hand
 * moves go through the journal, which AssertJournal empties as it compares, so later checks see
 * just what came after.
 */
namespace Cogfall.Tests;

public class TutorialAidTests : BareTest
{
    private readonly Lesson _lesson;

    public TutorialAidTests() => _lesson = Lesson.Build();

    private UIFocus Focus => _lesson.Focus;

    private TutorialHand Hand => _lesson.Hand;

    private Material Mask => Focus.GetImage().Material!;

    /// <summary>
    /// The second subscription takes the place of the first, so "replaced" never reaches the
    /// journal. The button's own handler runs before the focus subscriber.
    /// </summary>
    [Fact]
    public void Only_a_click_on_the_focused_element_gets_through()
    {
        _lesson.Play.OnClick.Add(Note("play"));
        _lesson.Shop.OnClick.Add(Note("shop"));
        Focus.SubscribeToFocusTargetClick(Note("replaced"));
        Focus.SubscribeToFocusTargetClick(Note("next"));
        Focus.ShowUIFocus(_lesson.Play.Rect, default, AlignmentType.CENTER, 0.8f, UIFocusType.Rectangular);

        Host.Tap(_lesson.Shop);
        Host.Tap(_lesson.Play);
        AssertJournal("play next");

        // With its target component gone, even the focused button is blocked. The final journal
        // holds "shop" alone, so this tap ran neither handler.
        _lesson.Play.Get<UIFocusTarget>()!.DestroyComponent();
        Host.Tap(_lesson.Play);
        Assert.Contains("Missing focus target component!", Host.Lines);

        Focus.HideUIFocus();
        Host.Tap(_lesson.Shop);
        AssertJournal("shop");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hole_is_drawn_clear_in_its_shape_while_the_game_is_paused(bool round)
    {
        var element = Root.Canvas("White", CanvasOrder.Popup).Veil(Color.White).Object.Group("Element", 400, 400).At(-200, 300).Rect;
        var middle = element.Transform.Position.XY();
        // A stopped clock proves that the overlay opens on unscaled time.
        Clock.TimeScale = 0;

        Focus.ShowUIFocus(element, default, AlignmentType.CENTER, 0.8f, round ? UIFocusType.Radial : UIFocusType.Rectangular, smoothness: 5);
        Host.Run(0.6f);

        // The element reaches 200 from its middle. The point (185, 0) lies in both shapes, (175,
        // 175) is about 247 away and so lies in the square but outside the circle, and (0, -230)
        // is beyond both.
        Assert.Equal((true, !round, false), (IsClear(185, 0), IsClear(175, 175), IsClear(0, -230)));

        // The veil behind is pure white, so blue falls below 0.95 wherever the overlay darkens it.
        bool IsClear(float x, float y) => Host.ColorAt(middle + new Vector2(x, y)).B > 0.95f;
    }

    [Fact]
    public void Extra_size_lies_on_its_side_with_the_arrow_beyond_it_pointing_in()
    {
        Focus.ShowUIFocus(_lesson.Play.Rect, new Vector2(40, 0), AlignmentType.LEFT, 0.8f, UIFocusType.Rectangular);
        Focus.ShowArrow(AlignmentType.LEFT, 30);
        Host.Run(0.6f);

        // The button is 520 wide, so 40 more makes 560, and the centre moves by half the extra, to
        // -20. The mask measures from the middle of the screen, hence -560 for a button at height
        // 400.
        Assert.Equal((new Vector4(-20, -560, 0, 0), new Vector4(560, 200, 0, 0)), (Mask.GetVector("_Center"), Mask.GetVector("_RectArea")));
        // From the button's middle at 540 go half its width, the extra size and the arrow's own
        // distance: 540 - 260 - 40 - 30 = 210.
        Roughly.Equal(new Vector2(540 - 260 - 40 - 30, 400), Focus._arrow.Transform.Position.XY(), 0.01f);
        Roughly.Equal(Vector3.UnitX, Focus._arrowHolder.Transform.Up);
    }

    [Fact]
    public void A_round_hole_pulses_and_a_hole_follows_only_its_own_element_for_its_time()
    {
        Focus.ShowUIFocus(_lesson.Gold.Rect, default, AlignmentType.CENTER, 0.8f, UIFocusType.Radial, updateForTime: 9);
        // Sampled at 0.2, 0.4 and 0.6 seconds: the radius swells by a fifth and is back 0.4
        // seconds after the first sample.
        foreach (var radius in new[] { 100, 120, 100 })
        {
            Host.Run(0.2f);
            Roughly.Equal(radius, Mask.GetFloat("_Radius"), 0.5f);
        }

        // The nine seconds of following Gold are far from over here, so this call must end them or
        // the centre would be pulled back to Gold.
        Focus.ShowUIFocus(_lesson.Play.Rect, default, AlignmentType.CENTER, 0.8f, UIFocusType.Rectangular, updateForTime: 1);
        // The first move comes at 0.8 seconds, within the one second of following. The second
        // comes after 1.6, so the centre stays at 100.
        foreach (var (x, followed) in new[] { (100, 100), (200, 100) })
        {
            Host.Run(0.8f);
            _lesson.Play.At(x, 0);
            Host.Step();
            Assert.Equal(followed, Mask.GetVector("_Center").X);
        }
    }

    [Fact]
    public void The_demo_steps_through_its_rectangles_and_the_last_is_round()
    {
        Root.Add(new UIFocusDemo { rects = [_lesson.Play.Rect, _lesson.Shop.Rect, _lesson.Gold.Rect] });
        for (var i = 0; i < 3; i++)
        {
            Host.Keys("Space");
            // The material keeps the shape as the number of its UIFocusType, so a cast gives back
            // the name.
            Journal.Add($"{(UIFocusType)Mask.GetFloat("_IsRadial")}@{Mask.GetVector("_Center").X}");
        }

        // The first press already moves on to the second rectangle. The third press wraps round to
        // Play at 0, which is rectangular again.
        AssertJournal("Rectangular@-360 Radial@300 Rectangular@0");
    }

    [Theory]
    [InlineData(true, 4.2f, "down@0 up@1.5")]
    [InlineData(false, 4.8f, "down@0 up@0.5 down@0.5 up@1.5")]
    public void The_hand_lifts_at_every_point_but_the_continuous_one_on_every_round(bool continuous, float seconds, string expected)
    {
        Transform[] points = [Root.Child("A").Transform, Root.Child("B", 0.5f).Transform, Root.Child("C", 1.5f).Transform];
        Hand.SetPathDraw(points, continuous ? points[1] : null);
        // Kept outside the rounds, so that a press or lift is journalled as a change against the
        // last frame of the round before.
        var wasDown = false;

        for (var round = 0; round < 2; round++)
        {
            for (var time = 0f; time < seconds - 0.1f; time += GameHost.FrameSeconds)
            {
                Host.Step();
                // A pressed hand shrinks to 0.8 of its size, so 0.9 tells pressed from lifted.
                var isDown = Hand.HandHolder.LocalScale.X < 0.9f;
                if (isDown != wasDown) Journal.Add($"{(isDown ? "down" : "up")}@{Hand.PointToFollow.Position.X:0.#}");
                wasDown = isDown;
            }

            AssertJournal(expected);
        }
    }

    [Fact]
    public void The_hand_starts_hidden_and_a_tap_replaces_a_path_and_repeats_until_it_is_killed()
    {
        Assert.Equal(0, Hand.HandPoint.Alpha);
        Hand.SetPathDraw([Vector3.UnitY, Vector3.UnitY * 9]);
        Host.Run(1);
        // The path is still under way, so the tap has to stop it, or the hand would leave the shop
        // button.
        Hand.SetTap(_lesson.Shop.Rect);
        Host.Run(2.5f);
        Assert.Equal((_lesson.Shop.Transform.Position, 1), (Hand.HandHolder.Position, Hand.HandPoint.Alpha));
        Roughly.Equal(0.8f, Hand.HandHolder.LocalScale.X);

        Hand.KillTutorial();
        Host.Run(0.7f);
        // Killing the tutorial in mid-press must restore the full scale as well as hide the hand.
        Assert.Equal((Vector3.One, 0), (Hand.HandHolder.LocalScale, Hand.HandPoint.Alpha));
    }
}
