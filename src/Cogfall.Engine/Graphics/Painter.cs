using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>What renderers draw with. Matrices lead from the renderer's own space to the world, or to the screen under a canvas.</summary>
public sealed partial class Painter
{
    private readonly QuadBatch _batch = new();
    private readonly SKPaint _blit = new();
    private bool _inSoftware;

    /// <summary>Counts the pictures drawn, so that draw matrices are worked out once for each.</summary>
    internal static int Pass { get; private set; }

    /// <summary>How many atlas quads the last picture held.</summary>
    public static int QuadCount { get; private set; }

    /// <summary>From the world (or the screen) to surface pixels.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>The opacity of the canvas groups above.</summary>
    internal float Opacity { get; set; } = 1;

    /// <summary>What can be seen, in surface pixels.</summary>
    internal Box Visible { get; private set; }

    internal SKCanvas Canvas => _batch.Canvas;

    /// <summary>Stretches a whole sprite over an area.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 matrix, in Box area, in Brush brush) => DrawWhole(sprite, matrix * View, area, Crop(area, brush.Fill), brush);

    /// <summary>One stretch of a ribbon between two edges. The sprite runs along it from its bottom to its top.</summary>
    public void DrawStrip(
        Sprite sprite,
        in Matrix3x2 matrix,
        (Vector2 Left, Vector2 Right) from,
        (Vector2 Left, Vector2 Right) to,
        (float From, float To) along,
        in Brush brush)
    {
        var m = matrix * View;
        var s = sprite.Source;
        var source = new SKRect(s.Left, float.Lerp(s.Bottom, s.Top, along.To), s.Right, float.Lerp(s.Bottom, s.Top, along.From));
        AddQuad(
            sprite,
            [Vector2.Transform(from.Left, m), Vector2.Transform(from.Right, m), Vector2.Transform(to.Right, m), Vector2.Transform(to.Left, m)],
            source,
            brush);
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal void Begin(SKCanvas canvas, Box visible)
    {
        Pass++;
        QuadCount = 0;
        (_batch.Canvas, Visible, Opacity, _inSoftware) = (canvas, visible, 1, canvas.Context is null);
    }

    internal void Flush() => _batch.Flush();

    /// <summary>Confines drawing to a rounded rectangle until <see cref="PopClip"/> gets the answer back.</summary>
    internal Box PushClip(in Matrix3x2 matrix, in Box area, float cornerRadius)
    {
        Flush();
        var (before, m) = (Visible, matrix * View);
        Visible = Visible.Intersect(area.Transformed(m));
        Canvas.Save();
        Canvas.SetMatrix(ToSkia(m));
        if (cornerRadius > 0)
        {
            using var rounded = new SKRoundRect(ToSkia(area), cornerRadius);
            Canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            Canvas.ClipRect(ToSkia(area));
        }

        Canvas.ResetMatrix();
        return before;
    }

    internal void PopClip(Box before)
    {
        Flush();
        Canvas.Restore();
        Visible = before;
    }

    private static SKRect ToSkia(in Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    private static Box Crop(in Box area, float fill) => fill >= 1 ? area : area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, fill) } };

    /// <summary>Draws the piece of <paramref name="area"/> that lies in <paramref name="shown"/>.</summary>
    private void DrawPart(Sprite sprite, in Matrix3x2 m, in Box area, in SKRect source, in Box shown, in Brush brush)
    {
        var part = area.Intersect(shown);
        if (part.Size.X <= 0 || part.Size.Y <= 0 || !part.Transformed(m).Overlaps(Visible)) return;
        var scale = new Vector2(source.Width, -source.Height) / area.Size;
        var offset = new Vector2(source.Left, source.Bottom) - area.Min * scale;
        Vector2 low = part.Min * scale + offset, high = part.Max * scale + offset;
        var texels = new SKRect(low.X, high.Y, high.X, low.Y);
        if (_inSoftware && TryBlit(sprite, m, part, texels, brush)) return;
        ReadOnlySpan<Vector2> corners =
        [
            Vector2.Transform(part.Min, m), Vector2.Transform(new Vector2(part.Max.X, part.Min.Y), m),
            Vector2.Transform(part.Max, m), Vector2.Transform(new Vector2(part.Min.X, part.Max.Y), m),
        ];
        AddQuad(sprite, corners, texels, brush);
    }

    private void AddQuad(Sprite sprite, ReadOnlySpan<Vector2> corners, in SKRect source, in Brush brush)
    {
        QuadCount++;
        _batch.Add(sprite.Page, brush.Material?.Additive ?? false, corners, source, Tint(brush).Packed);
    }

    private Color Tint(in Brush brush) => brush.Color * (brush.Material?.Color ?? Color.White) * new Color(1, 1, 1, Opacity);

    /// <summary>Without a graphics card, one plain image at a time is several times faster than a batch of triangles.</summary>
    private bool TryBlit(Sprite sprite, in Matrix3x2 m, in Box part, in SKRect texels, in Brush brush)
    {
        if (Tint(brush) is not { R: 1, G: 1, B: 1 } tint || brush.Material is { Additive: true }) return false;
        Flush();
        QuadCount++;
        _blit.Color = tint.Packed;
        Canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(1, -1) * m));
        Canvas.DrawImage(sprite.Page.Image, texels, new SKRect(part.Min.X, -part.Max.Y, part.Max.X, -part.Min.Y), AtlasPage.Sampling, _blit);
        Canvas.ResetMatrix();
        return true;
    }
}
