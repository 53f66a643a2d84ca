using SkiaSharp;

namespace Cogfall.Engine;

/// <summary>Collects textured quads and draws each run that shares a page and a blend mode in one call.</summary>
internal sealed class QuadBatch
{
    private const int Capacity = 2048;

    // Skia takes whole arrays, so there is one set for each power of two; the unused quads have no area.
    private readonly Buffers?[] _bySize = new Buffers?[BitOperations.Log2(Capacity) + 1];
    private readonly Buffers _staged = new(Capacity);
    private readonly SKPaint _paint = new();
    private AtlasPage? _page;
    private bool _additive;
    private int _count;

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Corners go bottom left, bottom right, top right, top left.</summary>
    public void Add(AtlasPage page, bool additive, ReadOnlySpan<Vector2> corners, in SKRect source, SKColor color)
    {
        if (page != _page || additive != _additive || _count == Capacity) Flush();
        (_page, _additive) = (page, additive);
        var at = _count++ * 4;
        for (var i = 0; i < 4; i++)
        {
            var onRight = i is 1 or 2;
            _staged.Points[at + i] = new SKPoint(corners[i].X, corners[i].Y);
            _staged.Texels[at + i] = new SKPoint(onRight ? source.Right : source.Left, i < 2 ? source.Bottom : source.Top);
            _staged.Colors[at + i] = color;
        }
    }

    public void Flush()
    {
        if (_count == 0) return;
        var quads = (int)BitOperations.RoundUpToPowerOf2((uint)_count);
        var buffers = _bySize[BitOperations.Log2((uint)quads)] ??= new Buffers(quads);
        var used = _count * 4;
        _staged.Points.AsSpan(0, used).CopyTo(buffers.Points);
        _staged.Texels.AsSpan(0, used).CopyTo(buffers.Texels);
        _staged.Colors.AsSpan(0, used).CopyTo(buffers.Colors);
        buffers.Points.AsSpan(used).Fill(buffers.Points[0]);
        _count = 0;

        _paint.Shader = _page!.Shader;
        _paint.BlendMode = _additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        Canvas.DrawVertices(SKVertexMode.Triangles, buffers.Points, buffers.Texels, buffers.Colors, SKBlendMode.Modulate, buffers.Indices, _paint);
    }

    private sealed class Buffers(int quads)
    {
        private static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

        public SKPoint[] Points { get; } = new SKPoint[quads * 4];

        public SKPoint[] Texels { get; } = new SKPoint[quads * 4];

        public SKColor[] Colors { get; } = new SKColor[quads * 4];

        public ushort[] Indices { get; } = [.. Enumerable.Range(0, quads * 6).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))];
    }
}
