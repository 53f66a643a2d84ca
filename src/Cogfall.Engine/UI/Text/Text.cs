using SkiaSharp;

namespace Cogfall.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Outlined text, centred vertically in its rectangle. It wraps, shrinks until it fits, and understands
/// <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=40&gt;</c> (or <c>80%</c>). In the world, scale its object down to units.
/// </summary>
public sealed class Text : Graphic
{
    internal const float OutlineShare = 0.22f;
    internal const float CapShare = 0.7f;

    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private TextLayout? _layout;
    private (string, float, Vector2, int) _laidOutFor;

    public string Content
    {
        get;
        set
        {
            field = value ?? "";
            if (Object is not null) Hug();
        }
    } = "";

    public float Size { get; set; } = 48;

    /// <summary>It shrinks no further than this.</summary>
    public float MinSize { get; set; } = 34;

    public int VisibleCharacters { get; set; } = int.MaxValue;

    public TextAlign Align { get; init; } = TextAlign.Center;

    public bool Outlined { get; set; } = true;

    /// <summary>Keeps the rectangle as wide as the text, for a row of a layout.</summary>
    public bool FitWidth { get; init; }

    /// <summary>True when the text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    /// <summary>The size of the text as it is set.</summary>
    public Vector2 Extent => Layout.Extent;

    internal static Color Ink { get; } = Color.Hex(0x1A1230);

    private TextLayout Layout
    {
        get
        {
            var wanted = (Content, Size, FitWidth ? new Vector2(float.MaxValue) : Rect.Size, VisibleCharacters);
            if (_layout is not null && wanted == _laidOutFor) return _layout;
            _layout?.Dispose();
            _laidOutFor = wanted;
            return _layout = TextLayout.Fit(RichText.Parse(Content, Size, VisibleCharacters), Size, MathF.Min(MinSize, Size), wanted.Item3, Align);
        }
    }

    protected override void OnWake() => Hug();

    protected override void OnDestroy() => _layout?.Dispose();

    protected override void Draw(Painter painter)
    {
        var matrix = Transform.DrawMatrix * painter.View;
        var area = Rect.Local;
        if (Content.Length == 0 || MathF.Abs(matrix.GetDeterminant()) < 1e-4f || !area.Transformed(matrix).Overlaps(painter.Visible)) return;
        var alpha = Alpha * painter.Opacity;
        var origin = new Vector2(float.Lerp(area.Min.X, area.Max.X, (int)Align / 2f), area.Center.Y);
        painter.Flush();
        painter.Canvas.SetMatrix(Painter.ToSkia(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(origin) * matrix));

        // The outline lies under the fill, so it must fade faster or it would darken the letters.
        Stroke.Color = Ink.WithAlpha(alpha * alpha).Packed;
        foreach (var run in Layout.Runs)
        {
            Stroke.StrokeWidth = run.Size * OutlineShare;
            if (Outlined) painter.Canvas.DrawText(run.Blob, run.At.X, run.At.Y + run.Size * 0.035f, Stroke);
        }

        foreach (var run in Layout.Runs)
        {
            Fill.Color = (run.Color ?? Color).WithAlpha(alpha).Packed;
            painter.Canvas.DrawText(run.Blob, run.At.X, run.At.Y, Fill);
        }

        painter.Canvas.ResetMatrix();
    }

    private void Hug()
    {
        if (FitWidth) Rect.Size = Rect.Size with { X = Extent.X };
    }
}
