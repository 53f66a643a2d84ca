using System.Collections.Concurrent;
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>
/// Rasterises all art into a few large pages, at the resolution of the surface that it is drawn on.
/// No frame waits for them: until the first are ready, each sprite that is drawn gets a small page of its own.
/// </summary>
public static class Atlas
{
    private const int PageSize = 4096;
    private const int Gutter = 4;

    /// <summary>The other cores are left to the game, which is starting or running meanwhile.</summary>
    private static readonly ParallelOptions HalfTheCores = new() { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) };

    private static readonly List<Raster> Stopgaps = [];
    private static float _wantedScale;
    private static Task<Raster>? _pending;
    private static Raster? _current;

    /// <summary>Starts rasterising for a surface scale in the background. The old pages serve until the new ones are ready.</summary>
    public static void Prepare(float surfaceScale)
    {
        var scale = RasterScale(surfaceScale);
        if (_pending is not null || _current?.Scale == scale) return;
        Sprite[] sprites = [Art.Blank, .. Art.All];
        _pending = Task.Run(() => Rasterise(sprites, scale));
    }

    /// <summary>Makes the pages ready for a surface scale before it returns.</summary>
    public static void Require(float surfaceScale)
    {
        for (Prepare(surfaceScale); _pending is not null; Prepare(surfaceScale)) Adopt();
    }

    /// <summary>Comes before each picture. Pages that have become ready move to the graphics card that draws it, if there is one.</summary>
    internal static void Use(float surfaceScale, GRRecordingContext? graphics)
    {
        _wantedScale = RasterScale(surfaceScale);
        if (_pending is not { IsCompleted: true }) return;
        Adopt();
        if (graphics is GRContext card) _current!.Pages.ForEach(page => page.MoveTo(card));
    }

    internal static (AtlasPage, SKRect) RasteriseAlone(Sprite sprite)
    {
        var raster = Rasterise([sprite], _wantedScale);
        Stopgaps.Add(raster);
        return (raster.Pages[0], raster.Cells[0].Area);
    }

    internal static void Discard()
    {
        _current?.Dispose();
        Stopgaps.ForEach(raster => raster.Dispose());
        Stopgaps.Clear();
        (_current, _pending) = (null, null);
    }

    private static float RasterScale(float surfaceScale) => Math.Clamp(MathF.Ceiling(surfaceScale * 8 - 0.01f) / 8, 0.375f, 1);

    private static void Adopt()
    {
        var raster = _pending!.GetAwaiter().GetResult();
        Discard();
        _current = raster;
        foreach (var (sprite, page, cell) in raster.Cells) sprite.Placement = (raster.Pages[page], cell);
    }

    private static Raster Rasterise(Sprite[] sprites, float scale)
    {
        var cells = Pack(sprites, scale);
        var bitmaps = cells.GroupBy(cell => cell.Page)
            .Select(page => new SKBitmap(
                page.Max(cell => cell.Area.Right) + Gutter, page.Max(cell => cell.Area.Bottom) + Gutter, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            .ToList();
        bitmaps.ForEach(bitmap => bitmap.Erase(SKColors.Transparent));
        Parallel.ForEach(Partitioner.Create(cells, loadBalance: true), HalfTheCores, cell => PaintCell(bitmaps[cell.Page], cell));
        return new Raster(scale, bitmaps.ConvertAll(ToPage), cells);
    }

    private static AtlasPage ToPage(SKBitmap bitmap)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            return new AtlasPage(SKImage.FromBitmap(bitmap));
        }
    }

    /// <summary>Shelves, tallest first: the small sprites that fill a battle end up on one page.</summary>
    private static List<Cell> Pack(Sprite[] sprites, float scale)
    {
        List<Cell> cells = [];
        int page = 0, x = Gutter, y = Gutter, shelf = 0;
        foreach (var (sprite, size) in sprites.Select(sprite => (sprite, size: Texels(sprite))).OrderByDescending(entry => entry.size.Height))
        {
            if (x + size.Width + Gutter > PageSize) (x, y, shelf) = (Gutter, y + shelf, 0);
            if (y + size.Height + Gutter > PageSize) (page, x, y, shelf) = (page + 1, Gutter, Gutter, 0);
            cells.Add(new Cell(sprite, page, SKRectI.Create(x, y, size.Width, size.Height)));
            x += size.Width + 2 * Gutter;
            shelf = Math.Max(shelf, size.Height + 2 * Gutter);
        }

        return cells;

        SKSizeI Texels(Sprite sprite)
        {
            var size = Vector2.Clamp(sprite.Size * scale * sprite.Detail, Vector2.One, new Vector2(PageSize - 2 * Gutter));
            return new SKSizeI((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        }
    }

    private static void PaintCell(SKBitmap page, Cell cell)
    {
        var (sprite, _, area) = cell;
        using var picture = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType));
        sprite.PaintInto(picture.Canvas, area.Width, area.Height);

        // The edge texels are smeared into the gutter, so that tiles meet without a seam.
        using var image = picture.Snapshot();
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        using var target = SKSurface.Create(page.Info, page.GetPixels());
        target.Canvas.Translate(area.Left, area.Top);
        target.Canvas.DrawRect(-Gutter, -Gutter, area.Width + 2 * Gutter, area.Height + 2 * Gutter, paint);
    }

    private readonly record struct Cell(Sprite Sprite, int Page, SKRectI Area);

    private sealed record Raster(float Scale, List<AtlasPage> Pages, List<Cell> Cells) : IDisposable
    {
        public void Dispose()
        {
            Pages.ForEach(page => page.Dispose());
            Cells.ForEach(cell => cell.Sprite.Placement = null);
        }
    }
}
