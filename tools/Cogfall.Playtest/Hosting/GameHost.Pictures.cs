using SkiaSharp;

namespace Cogfall.Playtest;

internal sealed partial class GameHost
{
    public const int PictureWidth = 540;
    public const int PictureHeight = 960;

    /// <summary>Draws the present frame.</summary>
    public SKBitmap Picture(int width = PictureWidth, int height = PictureHeight)
    {
        Atlas.Require(new Viewport(width, height).Scale);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, width, height);
        return bitmap;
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
}
