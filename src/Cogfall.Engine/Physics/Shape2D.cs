/*
 * Does the exact geometry behind queries and triggers. A box is tested in its own frame: ToLocal
 * turns a world vector onto its axes and ToWorld turns it back, which relies on Axis having length
 * 1. Half holds half the width and height, or the radius twice for a circle. Sweep builds on
 * Overlaps by testing the shape at points along a move.
 */
namespace Cogfall.Engine;

/// <summary>A circle or a turned box in the world, with the overlap tests between them. Nothing here allocates.</summary>
internal readonly record struct Shape2D(Vector2 Center, Vector2 Half, Vector2 Axis, bool IsCircle)
{
    /// <summary>
    /// A turned box reaches as far as both its half sides projected on each world axis: a 2 by 2
    /// box at 45 degrees has bounds about 2.83 wide.
    /// </summary>
    public Box Bounds => Box.Around(Center, 2 * (IsCircle ? Half : Vector2.Abs(Axis * Half.X) + Vector2.Abs(Axis.Perpendicular() * Half.Y)));

    public static Shape2D Circle(Vector2 center, float radius) => new(center, new Vector2(radius), Vector2.UnitX, true);

    public static Shape2D Rectangle(Vector2 center, Vector2 size, float angle) =>
        new(center, Vector2.Abs(size) / 2, angle == 0 ? Vector2.UnitX : Maths.Direction(angle), false);

    public Shape2D Moved(Vector2 offset) => this with { Center = Center + offset };

    public Vector2 ClosestPoint(Vector2 point)
    {
        if (IsCircle) return Vector2.Distance(point, Center) <= Half.X ? point : Center + (point - Center).Normalized() * Half.X;
        return Center + ToWorld(Vector2.Clamp(ToLocal(point - Center), -Half, Half));
    }

    public bool Overlaps(in Shape2D other)
    {
        // Touching counts as overlapping: radii 1 and 2 at distance 3 compare 9 with 9.
        if (IsCircle && other.IsCircle) return Vector2.DistanceSquared(Center, other.Center) <= (Half.X + other.Half.X) * (Half.X + other.Half.X);
        if (IsCircle) return Vector2.DistanceSquared(other.ClosestPoint(Center), Center) <= Half.X * Half.X;
        // Each box checks only its own two axes, so both directions are needed to rule out a gap.
        return other.IsCircle ? other.Overlaps(this) : !IsApartFrom(other) && !other.IsApartFrom(this);
    }

    /// <summary>The share of <paramref name="move"/> after which this shape first touches the other, or -1.</summary>
    public float Sweep(Vector2 move, in Shape2D other)
    {
        if (Overlaps(other)) return 0;
        // Samples lie at most half the combined thickness apart: two circles of radius 0.5 give a
        // stride of 0.5, so a move of 2 takes 4 samples.
        var stride = MathF.Max(0.02f, MathF.Min(Half.X, Half.Y) + MathF.Min(other.Half.X, other.Half.Y)) / 2;
        var samples = (int)MathF.Ceiling(move.Length() / stride);
        for (var i = 1; i <= samples; i++)
        {
            float clear = (i - 1f) / samples, touching = (float)i / samples;
            if (!Moved(move * touching).Overlaps(other)) continue;
            // clear stays free of the other shape and touching stays in contact, while eight
            // halvings narrow the gap between them to 1/256 of a sample.
            for (var refinement = 0; refinement < 8; refinement++)
            {
                var middle = (clear + touching) / 2;
                if (Moved(move * middle).Overlaps(other)) touching = middle;
                else clear = middle;
            }

            return touching;
        }

        return -1;
    }

    /// <summary>How far along a unit direction a ray enters this shape: 0 from inside, -1 when it misses.</summary>
    public float Raycast(Vector2 origin, Vector2 direction)
    {
        Vector2 from = ToLocal(origin - Center), along = ToLocal(direction);
        if (IsCircle)
        {
            float outside = from.LengthSquared() - Half.X * Half.X, toward = -Vector2.Dot(from, along);
            if (outside <= 0) return 0;
            // From the origin towards a circle of radius 1 at distance 5, outside is 24 and toward
            // is 5, so the ray enters at 5 - 1 = 4.
            return toward < 0 || toward * toward < outside ? -1 : toward - MathF.Sqrt(toward * toward - outside);
        }

        Vector2 a = (-Half - from) / along, b = (Half - from) / along;
        // A ray parallel to a side divides by zero. Infinities compare correctly, and the Number
        // variants skip the NaN that 0 / 0 gives.
        Vector2 near = Vector2.MinNumber(a, b), far = Vector2.MaxNumber(a, b);
        var enter = MathF.Max(0, MathF.Max(near.X, near.Y));
        return enter <= MathF.Min(far.X, far.Y) ? enter : -1;
    }

    /// <summary>The outward direction of the surface nearest to a point.</summary>
    public Vector2 NormalAt(Vector2 point)
    {
        if (IsCircle) return (point - Center).Normalized();
        var local = ToLocal(point - Center);
        // The larger gap marks the nearest face: with Half (2, 1) and a local point (1.9, 0.5) the
        // gaps are -0.1 and -0.5, so the normal points along the box's x axis.
        var gap = Vector2.Abs(local) - Half;
        return ToWorld(gap.X > gap.Y ? new Vector2(MathF.CopySign(1, local.X), 0) : new Vector2(0, MathF.CopySign(1, local.Y)));
    }

    private bool IsApartFrom(in Shape2D box)
    {
        // Adds the other box's half sides, projected on this box's axes, to its own; centres
        // further apart than that on either axis leave a gap.
        var reach = Half + Vector2.Abs(ToLocal(box.Axis * box.Half.X)) + Vector2.Abs(ToLocal(box.Axis.Perpendicular() * box.Half.Y));
        var distance = Vector2.Abs(ToLocal(box.Center - Center));
        return distance.X > reach.X || distance.Y > reach.Y;
    }

    private Vector2 ToLocal(Vector2 v) => new(Vector2.Dot(v, Axis), Vector2.Dot(v, Axis.Perpendicular()));

    private Vector2 ToWorld(Vector2 v) => Axis * v.X + Axis.Perpendicular() * v.Y;
}
