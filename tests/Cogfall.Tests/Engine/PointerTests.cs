/*
 * Sends presses, drags and wheel turns to a canvas and checks who receives them. Buttons from
 * ButtonOn are 400 by 200, sit in the middle of their parent unless a layout moves them, and write
 * their name into the journal when clicked. Several buttons can therefore share one spot, and the
 * journal tells which of them took the tap.
 */
namespace Cogfall.Tests;

public class PointerTests : BareTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private SceneObject Ui => field ??= Root.Canvas("Ui", 0);

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_one_button_even_within_one_frame()
    {
        ButtonOn(Ui, "A");
        // Press and release both arrive before the step, so input that merely looked at the state
        // once a frame would miss the click.
        Host.Press(Middle);
        Host.Release(Middle);
        Host.Step();
        AssertJournal("A");

        // The first drag ends off the button and the second starts off it, so neither is a click.
        Host.Drag(Middle, Vector2.Zero);
        Host.Drag(Vector2.Zero, Middle);
        AssertJournal("");
    }

    [Fact]
    public void The_topmost_canvas_and_the_last_sibling_take_the_press()
    {
        var popup = Root.Canvas("Popup", 5);
        ButtonOn(popup, "Above");
        ButtonOn(Ui, "First");
        var last = ButtonOn(Ui, "Last");
        Host.Tap(Middle);
        popup.SetActive(false);
        Host.Tap(Middle);
        // A button that cannot be used still catches the tap: First, right below it, stays silent.
        last.Interactable = false;
        Host.Tap(Middle);
        AssertJournal("Above Last");
    }

    [Fact]
    public void A_group_governs_all_below_it_also_a_canvas_of_its_own()
    {
        ButtonOn(Ui, "Behind");
        var group = Ui.Group("Window").Add(new CanvasGroup { Interactable = false });
        ButtonOn(group.Object.Canvas("Popup", 5), "Inside").Image!.Color = Color.Red;
        Host.Tap(Middle);
        // Inside obeys the group although it has a canvas of its own, and it still blocks Behind.
        AssertJournal("");

        (group.Alpha, group.BlocksRaycasts) = (0, false);
        // With raycasts let through the tap reaches Behind, and at alpha 0 the red image no longer
        // covers Behind's white one.
        Host.Tap(Middle);
        AssertJournal("Behind");
        Roughly.Equal(Color.White, Host.ColorAt(Middle));
    }

    [Fact]
    public void A_scroll_view_steals_a_drag_coasts_stops_at_its_ends_and_masks_its_rows()
    {
        var view = Ui.Scroll("List", 400, 400);
        view.Content.Object.Add(new StackLayout(Axis.Vertical) { FitContent = true });
        for (var i = 0; i < 10; i++) ButtonOn(view.Content.Object, $"Row{i}");
        Host.Step(2);
        Host.Tap(Middle + new Vector2(0, 100));
        // This point is 100 below the view's edge, where Row2 lies under the mask, so nothing may
        // be clicked.
        Host.Tap(Middle - new Vector2(0, 300));
        AssertJournal("Row0");

        Host.Drag(Middle - new Vector2(0, 100), Middle + new Vector2(0, 100));
        var released = view.VerticalPosition;
        // Ten rows of 200 in a view of 400 leave 1600 to scroll. The drag of 200 moves the
        // position from 1 at the top to about 0.875.
        Assert.InRange(released, 0.85f, 0.89f);
        Host.Run(2);
        Assert.True(view.VerticalPosition < released - 0.05f);
        // The drag began and ended on rows, but scrolling has taken it over, so no row is clicked.
        AssertJournal("");

        Host.Wheel(Middle, -50);
        Host.Run(2);
        Host.Tap(Middle - new Vector2(0, 100));
        Roughly.Equal(0, view.VerticalPosition);
        AssertJournal("Row9");
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_holds_its_ends()
    {
        var slider = Ui.Group("Slider", 400, 80).Add(new Image()).Object.Add(new Slider());
        Host.Tap(Middle + new Vector2(100, 0));
        // The track starts 200 left of the middle, so 100 right of it is 300 / 400.
        Roughly.Equal(0.75f, slider.Value);
        Host.Drag(Middle, Vector2.Zero);
        Assert.Equal(0, slider.Value);
    }

    [Theory]
    [InlineData(0, -39, 100, 0.25f)]
    [InlineData(1, 39, -100, 0.75f)]
    [InlineData(0.5f, 30, 0, 0.5f)]
    [InlineData(0, -39, 0, 0)]
    public void A_slider_knob_is_taken_where_it_is_pressed_even_over_an_end(float start, float grip, float drag, float end)
    {
        var track = Ui.Group("Slider", 400, 80);
        track.Add(new Image());
        var slider = track.Add(new Slider { Handle = track.Group("Knob", 80, 80).Add(new Image()).Rect });
        slider.Value = start;
        // At value 0 or 1 half the knob hangs over the track's end, so a grip of 39 out of 40
        // presses outside the track. The grip must be kept while dragging: 100 of 400 moves the
        // value by 0.25, not by the grip as well.
        var press = new Vector2(Middle.X - 200 + start * 400 + grip, Middle.Y);
        if (drag == 0) Host.Tap(press);
        else Host.Drag(press, press + new Vector2(drag, 0));
        Roughly.Equal(end, slider.Value);
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1540, 960, 500, 0)]
    [InlineData(540, 1160, 0, 100)]
    public void The_screen_sits_in_the_middle_of_any_window(int width, int height, float left, float top)
    {
        var viewport = new Viewport(width, height);
        // The window counts y from the top and the game from the bottom, so the top left corner
        // maps to the full height. Half scale needs 540 by 960, and what the window has beyond
        // that is split into equal margins.
        Roughly.Equal(new Vector2(0, Screen.Height), viewport.ToGame(new Vector2(left, top)));
        Roughly.Equal(new Vector2(Screen.Width, 0), viewport.ToGame(new Vector2(left + 540, top + 960)));
    }

    private Button ButtonOn(SceneObject parent, string name)
    {
        var target = parent.Group(name, 400, 200);
        var button = target.Add(new Button { Image = target.Add(new Image()) });
        button.OnClick.Add(Note(name));
        return button;
    }
}
