/*
 * Builds a cover of two half-screen shutters with a loading bar above them and hands the parts to
 * the scene loader. The loader drives them and raises an event when the shutters move, which plays
 * their sound.
 */
namespace Cogfall.Content;

/// <summary>The blast doors that scenes change behind.</summary>
internal static class ShutterCover
{
    private const float BarWidth = 900;

    public static SceneLoader Build(SceneObject root)
    {
        var cover = root.Canvas("Cover", CanvasOrder.Cover);
        cover.Veil(Color.Clear);
        var top = Shutter(cover, "ui/shutter-top", side: 1);
        var bottom = Shutter(cover, "ui/shutter-bottom", side: -1);
        top.Label("COGFALL", 190, 940).At(0, 420).Tinted(Palette.Brass);

        var bar = cover.Picture("ui/pill", BarWidth + 16, 64).At(Anchor.Bottom, 0, 330).Object;
        // The window is 916 - 2 * 8 = 900 wide and masks the fill, which starts 900 to the left,
        // just out of view. Moving it to 0 fills the bar.
        var window = bar.Group("Window").Inset(8).Add(new RectMask { CornerRadius = 24 }).Object;
        var loader = cover.Add(new SceneLoader
        {
            ShutterTop = top.Rect,
            ShutterBottom = bottom.Rect,
            _loadingCanvasGroup = cover.Add(new CanvasGroup()),
            _loadingbarHolder = bar,
            _progressRect = window.Picture("ui/fill", BarWidth, 48).At(-BarWidth, 0).Tinted(Palette.Teal).Rect,
            _shaderCollection = UIEffect.AllShaders,
        });
        loader.ShuttersMoving.Add(() => Sound.Play("shutter"));
        return loader;
    }

    private static SceneObject Shutter(SceneObject cover, string sprite, int side)
    {
        var shutter = cover.Group("Shutter");
        // Side 1 or -1 puts the half-height picture a quarter screen above or below the middle, so
        // the two meet there.
        shutter.Picture(sprite, Screen.Width, Screen.Height / 2f).At(0, side * Screen.Height / 4f);
        return shutter;
    }
}
