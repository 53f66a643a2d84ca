/*
 * Draws nine-sliced and tiled sprites, and any sprite whose material has a shader. Without a
 * shader, cells and tiles go one by one to DrawPart, which crops them; with one, DrawShaded draws
 * a single rectangle and the shader does the slicing from the same Slices. Areas are y up but
 * texel rows run down, so V falls from the bottom edge to the top while Y rises.
 */
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>Where a picture's columns and rows begin and end (X, Y), and the texels that they show (U, V).</summary>
internal readonly record struct Slices(Vector4 X, Vector4 Y, Vector4 U, Vector4 V);

public sealed partial class Painter
{
    private readonly SKPaint _shaded = new();

    /// <summary>
    /// Stretches a sprite's middle and keeps its borders, which are drawn at <paramref name="borderScale"/> of their size,
    /// or smaller when they do not fit.
    /// </summary>
    public void DrawSliced(Sprite sprite, in Matrix3x2 matrix, in Box area, float borderScale, in Brush brush, Box? only = null)
    {
        var m = matrix * View;
        if (!area.Transformed(m).Overlaps(Visible)) return;
        var (x, y, u, v) = Slice(sprite, area, sprite.Border, borderScale);
        // The fill share is measured across the given part, or across the whole area when there is
        // none.
        var shown = Crop(only ?? area, brush.Fill);
        if (brush.Material?.Shader is not null)
        {
            DrawShaded(sprite, m, new Slices(x, y, u, v), shown, brush);
            return;
        }

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Box(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1]));
                // Row 0 is the bottom one, so v[row + 1] is the cell's top texel. DrawPart drops
                // cells without width or height, such as those of a zero border.
                DrawPart(sprite, m, cell, new SKRect(u[column], v[row + 1], u[column + 1], v[row]), shown, brush);
            }
        }
    }

    /// <summary>Repeats a sprite over an area, from its top left corner.</summary>
    public void DrawTiled(Sprite sprite, in Matrix3x2 matrix, in Box area, Vector2 tile, in Brush brush)
    {
        // Both sides of the tile must be above zero, as the loops step by them. Tiles that
        // overhang are cropped to the area: 10 units filled by tiles of 4 start at 0, 4 and 8, and
        // the last shows 2.
        var m = matrix * View;
        for (var top = area.Max.Y; top > area.Min.Y; top -= tile.Y)
        {
            for (var left = area.Min.X; left < area.Max.X; left += tile.X)
                DrawWhole(sprite, m, new Box(new Vector2(left, top - tile.Y), new Vector2(left + tile.X, top)), area, brush);
        }
    }

    private static Slices Slice(Sprite sprite, in Box area, Vector4 border, float borderScale)
    {
        var s = sprite.Source;
        // Borders of 20 and 20 in an area 30 wide give 0.75, so each is drawn 15 wide. The smaller
        // fit serves both axes, which keeps corners in proportion. MinNumber passes over the NaN
        // of an empty area without borders.
        var fit = Vector2.MinNumber(area.Size / new Vector2(border.X + border.Z, border.Y + border.W), new Vector2(borderScale));
        var size = border * MathF.Min(fit.X, fit.Y);
        var texel = new Vector2(s.Width, s.Height) / sprite.Size;
        return new Slices(
            new(area.Min.X, area.Min.X + size.X, area.Max.X - size.Z, area.Max.X),
            new(area.Min.Y, area.Min.Y + size.W, area.Max.Y - size.Y, area.Max.Y),
            new(s.Left, s.Left + border.X * texel.X, s.Right - border.Z * texel.X, s.Right),
            new(s.Bottom, s.Bottom - border.W * texel.Y, s.Top + border.Y * texel.Y, s.Top));
    }

    private void DrawWhole(Sprite sprite, in Matrix3x2 m, in Box area, in Box shown, in Brush brush)
    {
        // With no border the outer columns and rows have no size, and the middle cell is the whole
        // sprite.
        if (brush.Material?.Shader is null) DrawPart(sprite, m, area, sprite.Source, shown, brush);
        else DrawShaded(sprite, m, Slice(sprite, area, default, 1), area.Intersect(shown), brush);
    }

    private void DrawShaded(Sprite sprite, in Matrix3x2 m, in Slices slices, in Box shown, in Brush brush)
    {
        if (shown.Size.X <= 0 || shown.Size.Y <= 0) return;
        // Quads still waiting in the batch were asked for earlier and must land beneath this one.
        Flush();
        using var shader = brush.Material!.Shader!.Bind(brush with { Color = Tint(brush) }, sprite.Page, slices);
        _shaded.Shader = shader;
        _shaded.BlendMode = brush.Material.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // The rectangle is drawn in its own space so that the shader's coordinates match the
        // slices; the batch needs the matrix reset, since its corners are already in surface
        // pixels.
        Canvas.SetMatrix(ToSkia(m));
        Canvas.DrawRect(ToSkia(shown), _shaded);
        Canvas.ResetMatrix();
    }
}
