/*
 * Builds small scenes and reads single pixels, or the matrix used for drawing, to check what ends
 * up on screen. The tests share the screen's middle as reference point: without a camera offset
 * the world origin is drawn there, and canvas children are placed relative to it.
 */
namespace Cogfall.Tests;

public class DrawingTests : BareTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_world_draws_by_order_through_the_camera_and_under_the_canvases()
    {
        var (red, green) = (Square(Color.Red, order: 2), Square(Color.Green, order: 1));
        Roughly.Equal(Color.Red, Host.ColorAt(Middle));
        // Both squares lie at the origin, so raising green from 1 to 3, above red's 2, must swap
        // which one shows.
        green.Order = 3;
        Roughly.Equal(Color.Green, Host.ColorAt(Middle));

        green.Enabled = false;
        // The camera now centres on (2, 3), which leaves the middle empty and moves the red unit
        // square elsewhere on screen.
        Root.Child("Camera", 2, 3).Add(new Camera());
        Roughly.Equal(Palette.Night, Host.ColorAt(Middle));
        var onScreen = Camera.Main!.WorldToScreen(red.Transform.Position).XY();
        Roughly.Equal(Color.Red, Host.ColorAt(onScreen));

        // White at half alpha over red gives (1, 0.5, 0.5), which proves that the canvas is
        // blended on top of the world.
        Root.Canvas("Ui", 0).Add(new CanvasGroup { Alpha = 0.5f }).Object.Veil(Color.White);
        Roughly.Equal(new Color(1, 0.5f, 0.5f), Host.ColorAt(onScreen));
    }

    [Fact]
    public void Masks_fills_and_shaders_change_only_their_own_picture()
    {
        var ui = Root.Canvas("Ui", 0);
        // The mask reaches 100 from its centre and its child 400, so the sample at 150 lies inside
        // the child but is cut off.
        ui.Group("Mask", 200, 200).Add(new RectMask()).Object.Group("Large", 800, 800).Add(new Image { Color = Color.Red });
        // The bar spans -200 to 200 and fills from the left, so half a fill ends at 0: green at
        // -50, background at 50.
        ui.Group("Half", 400, 100).At(0, 600).Add(new Image { Color = Color.Green, FillAmount = 0.5f });
        ui.Group("Grey", 200, 200).At(0, -600).Add(new Image { Sprite = Art.Get("ui/plate-red") }).Object.Add(new UIEffect(UIEffectKind.Greyscale));

        Roughly.Equal(Color.Red, At(0, 0));
        Roughly.Equal(Palette.Night, At(150, 0));
        Roughly.Equal(Color.Green, At(-50, 600));
        Roughly.Equal(Palette.Night, At(50, 600));
        var grey = At(0, -600);
        Assert.True(grey.R > 0.3f && grey.R == grey.G);

        Color At(float x, float y) => Host.ColorAt(Middle + new Vector2(x, y));
    }

    [Fact]
    public void What_moves_in_fixed_steps_is_drawn_moving_evenly()
    {
        var square = Square(Color.Red, 0).Transform;
        // 60 units in 10 seconds is 0.1 for each frame of 1/60 second. Fixed steps come 50 times a
        // second and move 0.12, so without interpolation some frames would show 0.12 and others 0.
        square.TweenMoveX(60, 10).Ease(Ease.Linear).OnFixedStep();
        Host.Step(3);
        for (var frame = 0; frame < 7; frame++)
        {
            var before = DrawnX();
            Host.Step();
            Roughly.Equal(0.1f, DrawnX() - before);
        }

        float DrawnX()
        {
            Host.Picture().Dispose();
            return square.DrawMatrix.Translation.X;
        }
    }

    private SpriteRenderer Square(Color color, int order) =>
        Root.Child("Square").Add(new SpriteRenderer { Sprite = Art.Blank, Size = Vector2.One, Color = color, Order = order });
}
