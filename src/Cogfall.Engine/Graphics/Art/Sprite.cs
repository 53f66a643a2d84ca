using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>One picture of the game's art. Its bounds are in game pixels around its pivot, y up.</summary>
public sealed class Sprite
{
    /// <summary>Game pixels per world unit.</summary>
    public const float PixelsPerUnit = 120;

    internal Sprite(string id, Box bounds, Action<SKCanvas> paint) => (Id, Bounds, Paint) = (id, bounds, paint);

    public string Id { get; }

    public Box Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The nine-slice borders: left, top, right, bottom.</summary>
    public Vector4 Border { get; internal init; }

    /// <summary>How much finer than the screen it is rasterised.</summary>
    internal float Detail { get; init; } = 1;

    /// <summary>Draws the picture in its own coordinates, y down.</summary>
    private Action<SKCanvas> Paint { get; }

    internal AtlasPage Page => Raster.Page;

    /// <summary>Its texels on the page.</summary>
    internal SKRect Source => Raster.Source;

    /// <summary>Where the atlas has put it, once it has.</summary>
    internal (AtlasPage Page, SKRect Source)? Placement { get; set; }

    private (AtlasPage Page, SKRect Source) Raster => Placement ??= Atlas.RasteriseAlone(this);

    /// <summary>Draws the picture itself, not its raster, over a canvas of the given size.</summary>
    public void PaintInto(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        Paint(canvas);
    }

    public override string ToString() => Id;
}
