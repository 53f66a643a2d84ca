using SkiaSharp;

namespace Cogfall.Playtest;

internal sealed partial class GameHost
{
    public const int PictureWidth = 540;
    public const int PictureHeight = 960;

    /// <summary>While set, pictures are drawn on the OpenGL surfaces that it makes.</summary>
    public static Func<SKImageInfo, SKSurface>? GlSurface { get; set; }

    /// <summary>Draws the present frame.</summary>
    public SKBitmap Picture(int width = PictureWidth, int height = PictureHeight) => Picture(GlSurface ?? SKSurface.Create, width, height);

    /// <summary>The share of the present frame's pixels that OpenGL draws plainly otherwise than the software does.</summary>
    public float GlDifference()
    {
        const int Plainly = 80;
        using SKBitmap gl = Picture(), software = Picture(SKSurface.Create, PictureWidth, PictureHeight);
        var different = gl.Pixels.Zip(software.Pixels, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
            .Count(gap => gap > 3 * Plainly);
        return different / (float)(PictureWidth * PictureHeight);
    }

    /// <summary>The colour drawn at a screen point.</summary>
    public Color ColorAt(Vector2 point)
    {
        using var picture = Picture();
        var at = Vector2.Transform(point, new Viewport(PictureWidth, PictureHeight).ToSurface);
        return Color.Hex((uint)picture.GetPixel((int)at.X, (int)at.Y));
    }

    /// <summary>Writes a PNG of the present frame, or of several side by side, <paramref name="interval"/> seconds apart.</summary>
    public void Screenshot(string path, int frames = 1, float interval = 0.1f)
    {
        using var strip = SKSurface.Create(new SKImageInfo(PictureWidth * frames, PictureHeight));
        for (var i = 0; i < frames; i++)
        {
            if (i > 0) Run(interval);
            using var picture = Picture();
            using var image = SKImage.FromBitmap(picture);
            strip.Canvas.DrawImage(image, i * PictureWidth, 0, SKSamplingOptions.Default);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var whole = strip.Snapshot();
        using var png = whole.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    private static SKBitmap Picture(Func<SKImageInfo, SKSurface> createSurface, int width, int height)
    {
        Atlas.Require(new Viewport(width, height).Scale);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = createSurface(bitmap.Info);
        Runtime.Draw(surface.Canvas, width, height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
