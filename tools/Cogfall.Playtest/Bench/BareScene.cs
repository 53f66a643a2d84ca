/*
 * Draws a fixed scene with plain SkiaSharp calls and times it, as a baseline free of the game's
 * own drawing code. The constructor paints the background and a one-row atlas once, and Draw then
 * reuses both images for any number of sprites. Source ties the two phases together, since it
 * gives the place of a piece in the atlas both for painting and for cutting it out.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Cogfall.Playtest;

/// <summary>The floor that drawing is held against: a background and so many atlas sprites, straight on the canvas.</summary>
internal sealed class BareScene : IDisposable
{
    /// <summary>
    /// Width of an atlas slot and height of the row, in picture pixels. A piece larger than this
    /// after scaling would run into its neighbour.
    /// </summary>
    private const int Cell = 80;
    private const float Scale = GameHost.PictureWidth / (float)Screen.Width;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // The pieces of one walker, since those are what most of a battle's sprites are.
    private readonly Sprite[] _pieces = WorldPieces.Sprites([.. new[] { "arm", "foot", "body", "foot", "jaw", "arm" }.Select(piece => "enemies/walker/" + piece)]);
    private readonly SKImage _background, _atlas;

    public BareScene()
    {
        _background = Paint(GameHost.PictureWidth, GameHost.PictureHeight, canvas =>
            Art.Get("themes/mine/backdrop").PaintInto(canvas, GameHost.PictureWidth, GameHost.PictureHeight));
        _atlas = Paint(Cell * _pieces.Length, Cell, canvas =>
        {
            for (var i = 0; i < _pieces.Length; i++)
            {
                // Without the reset the shifts would add up: 0, 80, 240 instead of 0, 80, 160.
                canvas.ResetMatrix();
                canvas.Translate(i * Cell, 0);
                _pieces[i].PaintInto(canvas, (int)Source(i).Width, (int)Source(i).Height);
            }
        });
    }

    /// <summary>Answers the milliseconds that it took.</summary>
    public double Draw(SKCanvas canvas, int sprites)
    {
        // The fixed seed gives the same places on each call, so timings can be compared.
        var random = new RandomSource(1);
        var sources = Enumerable.Range(0, sprites).Select(i => Source(i % _pieces.Length)).ToArray();
        // Prepared before the clock starts, so that only the two canvas calls are timed.
        // Subtracting Cell keeps a slot that is not turned inside the picture.
        var places = Array.ConvertAll(sources, _ =>
            SKRotationScaleMatrix.CreateDegrees(1, random.Range(-20f, 20f),
                random.Value * (GameHost.PictureWidth - Cell), random.Value * (GameHost.PictureHeight - Cell), 0, 0));
        var start = Stopwatch.GetTimestamp();
        canvas.DrawImage(_background, 0, 0, Smooth);
        canvas.DrawAtlas(_atlas, sources, places, Smooth, null);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose()
    {
        _background.Dispose();
        _atlas.Dispose();
    }

    private static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        // The snapshot stays valid after the surface is disposed; the caller owns it and must
        // dispose it.
        return surface.Snapshot();
    }

    private SKRect Source(int piece) => SKRect.Create(piece * Cell, 0, _pieces[piece].Size.X * Scale, _pieces[piece].Size.Y * Scale);
}
