/*
 * Checks the helpers for numbers, angles, canvas groups, texts, buttons, haptics and timers
 * against fixed results. The first cases call pure functions and compare at once. The later ones
 * add a component to Root, start an effect, let Host pass time and then read the component or the
 * journal. Handlers on static events write to the same journal, so order and silence can be
 * checked together.
 */
using Harbrook;

namespace Cogfall.Tests;

public class HelperTests : BareTest
{
    /// <summary>
    /// Below ten of a unit there are two decimals, from ten on one. The unit is chosen before
    /// rounding, which is why 9999 reads 10.00K and 999,999 reads 1000.0K instead of 1.00M.
    /// Negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(-2500, "-2500")]
    [InlineData(999, "999")]
    [InlineData(1234, "1.23K")]
    [InlineData(9999, "10.00K")]
    [InlineData(999_999, "1000.0K")]
    [InlineData(1_500_000, "1.50M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(2_000_000_000, "2.00B")]
    [InlineData(1_500_000_000_000, "1.5T")]
    public void Numbers_are_shortened_alike_whatever_their_type(long number, string text) =>
        Assert.Equal((text, text, text), (number.ToStringShort(), ((float)number).ToStringShort(), ((double)number).ToStringShort()));

    /// <summary>
    /// 3900 seconds are 3600 + 300, hence 1H 5M. Negative and unreadable input gives an empty text
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("3900", "1H 5M")]
    [InlineData("90000", "1H")]
    [InlineData("150", "2M 30S")]
    [InlineData("45", "45S")]
    [InlineData("-5", "")]
    [InlineData("soon", "")]
    public void A_countdown_shows_its_two_largest_units(string seconds, string text) => Assert.Equal(text, seconds.SecondsToTimeString());

    [Fact]
    public void Rounding_and_mapping_hold_at_their_edges()
    {
        // RoundMin goes down to a multiple and RoundMax up, while 15 is already one and stays. -3
        // comes back unchanged.
        Assert.Equal((15, 20, 15, -3), (17.RoundMin(5), 17.RoundMax(5), 15.RoundMax(5), (-3).RoundMin(5)));
        // Ties go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        Assert.Equal((2, 4), (EZMath.Snap(2.5f, 1), EZMath.Snap(3.5f, 1)));
        // Input outside the source range is clamped to the ends of the target range, and fractions
        // are cut off: 5.59 maps to 55.9 and returns 55.
        Assert.Equal((0, 55, 100), (HBKUtility.Map(-1, 0, 10, 0, 100), HBKUtility.Map(5.59f, 0, 10, 0, 100), HBKUtility.Map(11, 0, 10, 0, 100)));
        Assert.Equal(42, new ProductInfo { priceAmount = 57.5f }.GetDiscountPercent(100));
    }

    [Fact]
    public void Looking_turns_the_chosen_axis_to_the_target()
    {
        // The target lies at distance 5 (3-4-5 triangle) from an eye at the origin, so target / 5
        // is the unit direction expected below.
        var (eye, target) = (Root.Transform, new Vector3(-3, 4, 0));
        foreach (var (axis, facing) in new (EZMath.Axis, Func<Vector3>)[]
        {
            (EZMath.Axis.X, () => eye.Right),
            (EZMath.Axis.Y, () => eye.Up),
            (EZMath.Axis.Z, () => eye.Forward),
        })
        {
            // Starts each axis from the same rotation, so a result cannot lean on the turn before
            // it.
            eye.Rotation = Quaternion.Identity;
            EZMath.LookAt(eye, target, axis);
            Roughly.Equal(target / 5, facing());
        }

        eye.EulerAngles = new Vector3(340, 200, 10);
        // Angles above 180 are shown as negative ones: 340 - 360 = -20 and 200 - 360 = -160.
        Roughly.Equal(new Vector3(-20, -160, 10), eye.GetInspectorRotation(), 0.01f);
    }

    [Fact]
    public void A_toggled_group_switches_its_input_at_once_and_fades_through_a_pause()
    {
        Clock.TimeScale = 0;
        var group = Root.Add(new CanvasGroup());
        group.ToggleCanvasGroup(false, 0.3f, changeActiveState: true);
        Assert.False(group.BlocksRaycasts || group.Interactable);
        // Input went off within the call, but the object stays active until the fade is over. With
        // the time scale at 0, that fade has to run on real time.
        Host.Takes(0.3f, () => !Root.ActiveSelf);

        group.ToggleCanvasGroup(false, 0.3f, changeActiveState: true);
        // Shows the group while the longer hide is still pending. Had that hide survived, it would
        // deactivate the object at 0.3 s, well within the second that follows.
        group.ToggleCanvasGroup(true, 0.1f, changeActiveState: true);
        Host.Run(1);
        Assert.Equal((true, 1), (Root.ActiveSelf, group.Alpha));

        // A duration of zero must apply alpha and active state within the call, since no frame
        // runs before the check.
        group.ToggleCanvasGroup(false, 0, changeActiveState: true);
        Assert.Equal((false, 0), (Root.ActiveSelf, group.Alpha));
    }

    [Fact]
    public void Texts_count_up_and_are_typed_out()
    {
        var (counter, line) = (Root.Label("", 40), Root.Label("Ten chars.", 40));
        counter.UpdateText(0, 1500, 1, _suffix: "!", _prefix: "+");
        line.RevealText(2);
        // The first text is written at once, and zero carries the suffix but not the prefix.
        Assert.Equal("0!", counter.Content);
        Host.Run(1.1f);
        // Ten characters over 2 s are 5.5 after 1.1 s, and a started character does not count. The
        // counter has passed its 1 s and shows 1500 in short form.
        Assert.Equal(("+1.50K!", 5), (counter.Content, line.VisibleCharacters));
    }

    [Fact]
    public void A_helped_button_dips_and_reports_and_a_list_scrolls_to_an_item()
    {
        StudioHelper.OnDesignLogEvent += (name, dimensions) => Journal.Add($"{name}:{dimensions.Key1}");
        var list = Root.Canvas("Ui", 0).Scroll("List", 400, 100);
        for (var i = 0; i < 4; i++) list.Content.Object.Sized(400, 800).Child("Item");
        Host.Tap(list.Object.Add(new ButtonHelper { logActive = true, logEvent = "list", effectActive = true }));
        Host.Step(4);
        Roughly.Equal(0.8f, list.Transform.LocalScale.X);
        AssertJournal("button:list");

        list.DOVerticalFocusOnItem(1, 0.2f);
        Host.Run(0.5f);
        Roughly.Equal(new Vector2(0.25f, 1), new Vector2(list.VerticalPosition, list.Transform.LocalScale.X));
        // Four items have the indexes 0 to 3, so 4 is just out of range: it answers 0 and logs an
        // error instead of throwing.
        Assert.Equal(0, list.GetFocusNormalizedValue(4));
        Host.ExpectError("Index Out Of Range Exception : List");
    }

    [Fact]
    public void Haptics_keep_their_distance_unless_forced_and_obey_the_switch()
    {
        var vibration = Root.Add(new VibrationManager());
        Haptics.Played += Record;
        vibration.PlayHapticLight();
        vibration.PlayHapticMedium();
        // Comes right after Light and plays because it is forced, whereas Medium is dropped for
        // being too close. After 0.12 s an unforced one passes again, and the switch silences even
        // a forced one.
        vibration.PlayHapticHeavyForced();
        Host.Run(0.12f);
        vibration.PlayHapticLight();
        vibration.ToggleVibration(false);
        vibration.PlayHapticHeavyForced();
        Haptics.Played -= Record;
        AssertJournal("Light Heavy Light");

        void Record(HapticImpact impact) => Journal.Add($"{impact}");
    }

    [Fact]
    public void The_countdown_holds_while_paused()
    {
        var timer = new Harbrook.Timer { TotalTime = 1, OnTimerPause = Note("paused"), OnTimerEnd = Note("ended") };
        timer.StartTimer(Root);
        Host.Run(0.4f);
        timer.Pause();
        Host.Run(2);
        timer.Resume();
        // 0.4 s were used before the pause, so 0.6 s remain; the 2 s spent paused must not count.
        Host.Takes(0.6f, () => !timer.isRunning);
        AssertJournal("paused ended");
    }
}
