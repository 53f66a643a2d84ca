namespace Cogfall.Content;

/// <summary>The still pieces that screens are made of. Each adds a child, centred in its parent until it is placed.</summary>
internal static class Panels
{
    /// <summary>A full-screen layer of UI. One inside another lifts its branch to its own order.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name, int order)
    {
        var canvas = parent.Group(name, Screen.Width, Screen.Height);
        canvas.Transform.Position = (Screen.Size / 2).WithZ();
        canvas.Add(new Canvas { Order = order });
        return canvas;
    }

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Group(this SceneObject parent, string name) => parent.Child(name).Stretched();

    public static SceneObject Group(this SceneObject parent, string name, float width, float height) => parent.Child(name).Sized(width, height);

    /// <summary>A sprite stretched (or nine-sliced) to a size.</summary>
    public static Image Picture(this SceneObject parent, string sprite, float width = 100, float height = 100) =>
        parent.Group(sprite, width, height).Add(new Image { Sprite = Art.Get(sprite) });

    /// <summary>A sprite fitted into a square. Without one, code is to set it.</summary>
    public static Image Icon(this SceneObject parent, string? sprite, float size) =>
        parent.Group(sprite ?? "Icon", size, size).Add(new Image { Sprite = sprite is null ? null : Art.Get(sprite), PreserveAspect = true });

    /// <summary>An outlined card to put things on.</summary>
    public static Image Plate(this SceneObject parent, Tone tone, float width, float height) => parent.Picture($"ui/plate-{tone.Id()}", width, height);

    /// <summary>A flat colour over the whole parent that stops the pointer.</summary>
    public static Image Veil(this SceneObject parent, Color color) => parent.Group("Veil").Add(new Image { Color = color, RaycastTarget = true });

    /// <summary>Text that fills its parent.</summary>
    public static Text Label(this SceneObject parent, string text, float size, TextAlign align = TextAlign.Center) =>
        parent.Group("Label").Add(new Text { Content = text, Size = size, Align = align });

    /// <summary>Text in a box of its own, one line high unless a height is given.</summary>
    public static Text Label(this SceneObject parent, string text, float size, float width, float? height = null, TextAlign align = TextAlign.Center) =>
        parent.Group("Label", width, height ?? size * 1.25f).Add(new Text { Content = text, Size = size, Align = align });

    /// <summary>Text as wide as its words, for a <see cref="Row"/>.</summary>
    public static Text Word(this SceneObject parent, string text, float size) =>
        parent.Group("Label", 0, size * 1.25f).Add(new Text { Content = text, Size = size, FitWidth = true });

    /// <summary>Fills its parent and sets its children side by side, centred.</summary>
    public static SceneObject Row(this SceneObject parent, float spacing) => parent.Group("Row").Add(new StackLayout(Axis.Horizontal) { Spacing = spacing }).Object;

    public static SceneObject Column(this SceneObject parent, float spacing) => parent.Group("Column").Add(new StackLayout(Axis.Vertical) { Spacing = spacing }).Object;

    /// <summary>A dark track. The answer is its fill; the track is the fill's parent.</summary>
    public static Image Bar(this SceneObject parent, Color color, float width, float height, float x = 0, float y = 0) =>
        parent.Picture("ui/pill", width, height).At(x, y).Object.Picture("ui/fill").Inset(7).Tinted(color);

    /// <summary>A title on a brass banner. The answer is the title; the banner is its parent.</summary>
    public static Text Ribbon(this SceneObject parent, string title, float width, Vector2 anchor, float y) =>
        parent.Picture("ui/ribbon", width, 170).At(anchor, 0, y).Object.Label(title, 72, width - 240).At(0, 20);

    /// <summary>A clipped area that scrolls up and down. Give its content a layout that fits its children.</summary>
    public static ScrollView Scroll(this SceneObject parent, string name, float width, float height)
    {
        var view = parent.Group(name, width, height);
        view.Add(new Image { Color = Color.Clear });
        view.Add(new RectMask());
        var content = view.Group("Content", width, height);
        content.Rect.Pivot = Anchor.Top;
        return view.Add(new ScrollView { Content = content.At(Anchor.Top, 0, 0).Rect });
    }

    /// <summary>A spot in the UI under which sprites and particles keep their world sizes, times <paramref name="zoom"/>.</summary>
    public static SceneObject WorldSpot(this SceneObject parent, string name, float zoom = 1) => parent.Group(name, 0, 0).Scaled(Sprite.PixelsPerUnit * zoom);

    public static string Id(this Tone tone) => tone.ToString().ToLowerInvariant();
}
