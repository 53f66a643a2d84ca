/*
 * Checks the sizes and positions that anchors, stacks, grids and labels work out, against numbers
 * that can be added up by hand. Everything hangs under one canvas centred on (540, 960), with y
 * pointing up. Stack and grid results are read after a frame has run, while anchored rectangles
 * and label extents are read at once.
 */
namespace Cogfall.Tests;

public class LayoutTests : BareTest
{
    private SceneObject Ui => field ??= Root.Canvas("Ui", 0);

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var panel = Ui.Group("Panel", 400, 200);
        var (corner, inner) = (panel.Group("Corner", 20, 20).At(Anchor.TopRight, -10, -10), panel.Group("Inner").Stretched(left: 30, top: 10));
        // Resizing after the children are placed is the point. The panel now spans 240 to 840 by
        // 760 to 1160, and both children must follow its new edges.
        panel.Sized(600, 400);
        Assert.Equal(new Box(new Vector2(820, 1140), new Vector2(840, 1160)), corner.Rect.ScreenBounds);
        Assert.Equal(new Box(new Vector2(270, 760), new Vector2(840, 1150)), inner.Rect.ScreenBounds);
    }

    [Fact]
    public void A_row_closes_up_around_the_hidden_and_shares_out_spare_room()
    {
        var row = Ui.Group("Bar", 600, 100).Row(20);
        var (a, b, c) = (row.Group("A", 100, 50), row.Group("B", 100, 50), row.Group("C", 200, 50));
        b.SetActive(false);
        Host.Step();
        // A and C with one gap need 100 + 20 + 200 = 320, so the row starts at -160 and the
        // centres fall at -110 and 60. Hidden B takes neither width nor gap.
        Assert.Equal((-110, 60), (a.Transform.LocalPosition.X, c.Transform.LocalPosition.X));

        a.Add(new LayoutElement { Flexible = 1 });
        Host.Step();
        // The spare 600 - 320 = 280 all goes to A, making it 380 wide. C then spans 100 to 300.
        Assert.Equal((380, 200), (a.Rect.Size.X, c.Transform.LocalPosition.X));
    }

    [Fact]
    public void Nested_layouts_that_fit_their_content_settle_in_one_frame()
    {
        var column = Ui.Group("Column", 400, 0).Add(new StackLayout(Axis.Vertical) { FitContent = true, Padding = new Vector2(0, 5) });
        var grid = column.Object.Group("Grid", 400, 0).Add(new GridLayout { CellSize = new Vector2(100), Columns = 3, Spacing = new Vector2(10), FitContent = true });
        var cells = Enumerable.Range(0, 4).Select(_ => grid.Object.Group("Cell", 1, 1)).ToList();
        Host.Step();
        // Four cells in three columns make two rows: 100 + 10 + 100, plus 5 of padding at both
        // ends, is 220.
        Assert.Equal(220, column.Rect.Size.Y);
        Assert.Equal(new Vector3(430, 905, 0), cells[3].Transform.Position);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_owns_up_and_its_tags_take_no_room()
    {
        const string Words = "Cogs turn and the lift goes down";
        var line = Ui.Label(Words, 60, 2000).Extent;
        Roughly.Equal(line, Ui.Label($"<color=#FF0000>{Words}</color>", 60, 2000).Extent);
        Roughly.Equal(line.X / 2, Ui.Label($"<size=50%>{Words}</size>", 60, 2000).Extent.X, 1);
        // At 0.7 of its width the text needs two lines, and 400 of height leaves room for them at
        // full size.
        Roughly.Equal(line.Y * 2, Ui.Label(Words, 60, line.X * 0.7f, 400).Extent.Y);

        var shrunk = Ui.Label(Words, 60, line.X * 0.8f);
        Assert.True(!shrunk.Overflows && shrunk.Extent.Y < line.Y);
        Assert.True(Ui.Label(Words, 60, 100).Overflows);
    }
}
