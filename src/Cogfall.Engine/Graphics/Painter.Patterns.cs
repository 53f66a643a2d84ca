using SkiaSharp;

namespace Cogfall.Engine;

public sealed partial class Painter
{
    /// <summary>Stretches a sprite's middle and keeps its borders, which are drawn at <paramref name="borderScale"/> of their size, or smaller when they do not fit.</summary>
    public void DrawSliced(Sprite sprite, in Matrix3x2 matrix, in Box area, float borderScale, in Brush brush, Box? only = null)
    {
        var m = matrix * View;
        if (!area.Transformed(m).Overlaps(Visible)) return;
        var (border, s) = (sprite.Border, sprite.Source);
        var fit = Vector2.MinNumber(area.Size / new Vector2(border.X + border.Z, border.Y + border.W), new Vector2(borderScale));
        var size = border * MathF.Min(fit.X, fit.Y);
        var texel = new Vector2(s.Width, s.Height) / sprite.Size;
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + size.X, area.Max.X - size.Z, area.Max.X];
        ReadOnlySpan<float> y = [area.Min.Y, area.Min.Y + size.W, area.Max.Y - size.Y, area.Max.Y];
        ReadOnlySpan<float> u = [s.Left, s.Left + border.X * texel.X, s.Right - border.Z * texel.X, s.Right];
        ReadOnlySpan<float> v = [s.Bottom, s.Bottom - border.W * texel.Y, s.Top + border.Y * texel.Y, s.Top];
        var shown = Crop(only ?? area, brush.Fill);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Box(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
                DrawPart(sprite, m, cell, new SKRect(u[column], v[row + 1], u[column + 1], v[row]), area, shown, brush);
            }
        }
    }

    /// <summary>Repeats a sprite over an area, from its top left corner.</summary>
    public void DrawTiled(Sprite sprite, in Matrix3x2 matrix, in Box area, Vector2 tile, in Brush brush)
    {
        var m = matrix * View;
        for (var top = area.Max.Y; top > area.Min.Y; top -= tile.Y)
        {
            for (var left = area.Min.X; left < area.Max.X; left += tile.X)
                DrawPart(sprite, m, new Box(new Vector2(left, top - tile.Y), new Vector2(left + tile.X, top)), sprite.Source, area, area, brush);
        }
    }
}
