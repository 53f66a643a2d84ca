namespace Cogfall.Engine;

/// <summary>A sprite over a rectangle, nine-sliced if it has borders. Without a sprite it is a flat colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How much is shown, from the left. A sliced image shrinks to that width, and so keeps its rounded end.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>The size of a sliced sprite's borders, as a share of how they were drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    internal Sprite? Override { get; set; }

    protected override void Draw(Painter painter)
    {
        var sprite = Override ?? Sprite ?? Art.Blank;
        var area = Rect.Local;
        if (PreserveAspect) area = Box.Around(area.Center, sprite.Size * MathF.Min(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y));
        var shown = area with { Max = area.Max with { X = float.Lerp(area.Min.X, area.Max.X, FillAmount) } };
        if (sprite.Border != default) area = shown with { Max = shown.Max with { X = MathF.Max(shown.Max.X, MathF.Min(area.Max.X, area.Min.X + area.Size.Y)) } };
        painter.DrawSliced(sprite, Transform.DrawMatrix, area, BorderScale, Brush, shown);
    }
}
