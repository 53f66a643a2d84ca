/*
 * Answers overlap and cast queries in two stages. Near gathers candidates by bounding box, solid
 * ones from the library's world and triggers from Triggers, and then Overlap or Cast tests their
 * exact shapes. The candidate list and the wanted mask are shared static state, so a caller must
 * finish with the list from Near before another query starts.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Cogfall.Engine;

/// <summary>What a cast ran into.</summary>
public readonly record struct CastHit(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);

// Queries see enabled colliders, triggers included, and allocate nothing.
public static partial class Physics2D
{
    /// <summary>
    /// Keeps the searched area finite when a caller passes an infinite distance.
    /// </summary>
    private const float LongestCast = 1000;

    private static readonly List<Collider2D> Candidates = [];
    /// <summary>
    /// Held in a field so that a query does not create a new delegate.
    /// </summary>
    private static readonly QueryReportFixtureDelegate Collect = CollectCandidate;
    /// <summary>
    /// Hands the mask of the current query to CollectCandidate, whose signature has no room for it.
    /// </summary>
    private static LayerMask _wanted;

    /// <summary>Any one collider that overlaps the circle.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, LayerMask mask) => Overlap(Shape2D.Circle(center, radius), mask, null);

    /// <summary>Replaces the contents of <paramref name="results"/> with every collider that overlaps the circle.</summary>
    public static void OverlapCircle(Vector2 center, float radius, LayerMask mask, List<Collider2D> results) => Overlap(Shape2D.Circle(center, radius), mask, results);

    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle, LayerMask mask) => Overlap(Shape2D.Rectangle(center, size, angle), mask, null);

    public static void OverlapBox(Vector2 center, Vector2 size, float angle, LayerMask mask, List<Collider2D> results) =>
        Overlap(Shape2D.Rectangle(center, size, angle), mask, results);

    /// <summary>The nearest collider along a ray. One that holds the origin is hit at distance 0.</summary>
    public static CastHit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, bool solidOnly = false) =>
        Cast(Shape2D.Circle(origin, 0), direction, distance, mask, solidOnly);

    /// <summary>
    /// The box keeps its angle while it moves, and triggers count as hits.
    /// </summary>
    public static CastHit? BoxCast(Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, LayerMask mask) =>
        Cast(Shape2D.Rectangle(center, size, angle), direction, distance, mask);

    /// <summary>The colliders that may reach into an area. The list is reused by the next query.</summary>
    internal static List<Collider2D> Near(Box area, LayerMask mask)
    {
        Candidates.Clear();
        _wanted = mask;
        var bounds = new AABB(area.Min.ToLibrary(), area.Max.ToLibrary());
        World.QueryAABB(Collect, ref bounds);
        Triggers.Collect(area, mask, Candidates);
        return Candidates;
    }

    private static bool CollectCandidate(Fixture fixture)
    {
        // A disabled collider keeps its fixture on the body, so the library can still report it
        // and it has to be sorted out here.
        if (fixture.Tag is Collider2D { IsActiveAndEnabled: true } collider && _wanted.Contains(collider.Layer)) Candidates.Add(collider);
        // True tells the library to go on searching.
        return true;
    }

    private static Collider2D? Overlap(in Shape2D shape, LayerMask mask, List<Collider2D>? results)
    {
        results?.Clear();
        foreach (var collider in Near(shape.Bounds, mask))
        {
            if (!shape.Overlaps(collider.Shape)) continue;
            // Without a list the first overlap found is enough. With one, the hits go into the
            // list and the return value is null.
            if (results is null) return collider;
            results.Add(collider);
        }

        return null;
    }

    private static CastHit? Cast(in Shape2D shape, Vector2 direction, float distance, LayerMask mask, bool solidOnly = false)
    {
        direction = direction.Normalized();
        distance = MathF.Min(distance, LongestCast);
        var move = direction * distance;
        CastHit? nearest = null;
        // One box around the start and the end of the move also covers everything between them.
        foreach (var collider in Near(shape.Bounds.Union(shape.Moved(move).Bounds), mask))
        {
            if (solidOnly && collider.IsTrigger) continue;
            // A shape without extent is cast as an exact ray, which gives a length. Sweep gives a
            // share of the move, so 0.4 of a distance of 5 becomes 2.
            var travelled = shape.Half == default ? collider.Shape.Raycast(shape.Center, direction) : shape.Sweep(move, collider.Shape) * distance;
            // Comparing with a missing nearest hit is false, so the first hit passes. At equal
            // distance the earlier candidate stays.
            if (travelled < 0 || travelled > distance || travelled >= nearest?.Distance) continue;
            var point = collider.ClosestPoint(shape.Center + direction * travelled);
            nearest = new CastHit(collider, point, collider.Shape.NormalAt(point), travelled);
        }

        return nearest;
    }
}
