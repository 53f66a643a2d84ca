/*
 * Holds a rectangle as two corners and derives everything else from them. Nothing reorders the
 * corners, so callers must keep Min at or below Max on both axes.
 */
namespace Cogfall.Engine;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so boxes that merely touch overlap.
    /// </summary>
    public bool Overlaps(in Box other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Box Union(in Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give a Min above Max on some axis.
    /// </summary>
    public Box Intersect(in Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The bounds of this box after a transformation.</summary>
    public Box Transformed(in Matrix3x2 m)
    {
        var size = Size;
        // Sums the absolute reach of both transformed sides: a 4 by 2 box turned by 90 degrees
        // gives (0, 4) + (2, 0), so 2 by 4.
        var extent = Vector2.Abs(new Vector2(m.M11, m.M12) * size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * size.Y);
        return Around(Vector2.Transform(Center, m), extent);
    }
}
