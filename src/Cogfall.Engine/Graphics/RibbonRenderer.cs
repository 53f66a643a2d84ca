namespace Cogfall.Engine;

/// <summary>A band through points. Its sprite, if it has one, is stretched along it from the sprite's bottom to its top.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float Width { get; set; } = 0.1f;

    /// <summary>The share of the width from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    public Sprite? Sprite { get; set; }

    protected void DrawRibbon(Painter painter, in Matrix3x2 matrix, ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 2 || Width <= 0) return;
        var last = points.Length - 1f;
        var from = Edge(points, 0);
        for (var i = 1; i < points.Length; i++)
        {
            var to = Edge(points, i);
            painter.DrawStrip(Sprite ?? Art.Blank, matrix, from, to, ((i - 1) / last, i / last), Brush);
            from = to;
        }
    }

    private (Vector2 Left, Vector2 Right) Edge(ReadOnlySpan<Vector2> points, int index)
    {
        var before = (points[index] - points[Math.Max(index - 1, 0)]).Normalized();
        var after = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).Normalized();
        var side = (before + after).Normalized().Perpendicular() * (Width / 2 * (WidthAlong?.Evaluate(index / (points.Length - 1f)) ?? 1));
        return (points[index] + side, points[index] - side);
    }
}
