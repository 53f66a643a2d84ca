/*
 * Gathers quads in fixed arrays that are reused from run to run. Add flushes the waiting run when
 * the page, blend mode or mipmap choice changes, or when the arrays are full, so quads keep the
 * order in which they were added. Whoever draws on the canvas directly, or changes its clip, must
 * call Flush first. Canvas must be set before anything is flushed.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>Collects textured quads and draws each run that shares a page and a blend mode in one call.</summary>
internal sealed class QuadBatch
{
    /// <summary>
    /// At four corners each the highest index is 8191, well within a ushort.
    /// </summary>
    private const int Capacity = 2048;
    /// <summary>
    /// Texels per pixel, along either side, beyond which a quad counts as shrunk: 100 pixels
    /// showing over 190 texels.
    /// </summary>
    private const float FirstMipmapShrink = 1.9f;
    private const float LargePixels = 128 * 128;
    private const string Skia = "libSkiaSharp";
    private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    private readonly SKPoint[] _points = new SKPoint[Capacity * 4], _texels = new SKPoint[Capacity * 4];
    private readonly SKColor[] _colors = new SKColor[Capacity * 4];
    /// <summary>
    /// The pattern never changes, so it is built once: quad 1 gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    private readonly ushort[] _indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))];
    private readonly SKPaint _paint = new();
    private AtlasPage? _page;
    private bool _additive, _mipmapped;
    private int _count;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Corners go bottom left, bottom right, top right, top left.</summary>
    public void Add(AtlasPage page, bool additive, ReadOnlySpan<Vector2> corners, in SKRect source, SKColor color)
    {
        // An undecided quad joins the waiting run whatever its choice, or starts a new one without
        // mipmaps.
        var mipmapped = WantsMipmaps(corners, source) ?? (_mipmapped && _count > 0);
        // Must come before the fields change, as Flush draws the old run with them.
        if (page != _page || additive != _additive || mipmapped != _mipmapped || _count == Capacity) Flush();
        (_page, _additive, _mipmapped) = (page, additive, mipmapped);
        var at = _count++ * 4;
        for (var i = 0; i < 4; i++)
        {
            _points[at + i] = new SKPoint(corners[i].X, corners[i].Y);
            _texels[at + i] = new SKPoint(i is 1 or 2 ? source.Right : source.Left, i < 2 ? source.Bottom : source.Top);
            _colors[at + i] = color;
        }
    }

    public void Flush()
    {
        if (_count == 0) return;
        _paint.Shader = _mipmapped ? _page!.Shader : _page!.FullSizeShader;
        _paint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Skia copies the vertices, so the arrays can be refilled at once. Only the first _count
        // quads are passed.
        var vertices = sk_vertices_make_copy(SKVertexMode.Triangles, _count * 4, in _points[0], in _texels[0], in _colors[0], _count * 6, in _indices[0]);
        // Modulate multiplies each texel by the quad's colour, which is how the tint is applied.
        sk_canvas_draw_vertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
        sk_vertices_unref(vertices);
        _count = 0;
    }

    /// <summary>Null for a quad that needs none, but is too small to be worth a batch of its own.</summary>
    private static bool? WantsMipmaps(ReadOnlySpan<Vector2> corners, in SKRect source)
    {
        // Measured along the quad's own edges, so rotation makes no difference.
        var (width, height) = (Vector2.Distance(corners[0], corners[1]), Vector2.Distance(corners[0], corners[3]));
        if (source.Width > width * FirstMipmapShrink || source.Height > height * FirstMipmapShrink) return true;
        return width * height > LargePixels ? false : null;
    }

    // The managed wrapper takes only whole arrays, and makes garbage at every call.
    [DllImport(Skia)]
    private static extern nint sk_vertices_make_copy(
        SKVertexMode mode,
        int vertexCount,
        in SKPoint points,
        in SKPoint texels,
        in SKColor colors,
        int indexCount,
        in ushort indices);

    [DllImport(Skia)]
    private static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    /// <summary>
    /// Gives back the reference that sk_vertices_make_copy returned; without it each flush would
    /// leak native memory.
    /// </summary>
    [DllImport(Skia)]
    private static extern void sk_vertices_unref(nint vertices);
}
