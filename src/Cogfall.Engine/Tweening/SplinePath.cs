/*
 * Flattens a route into points with running distances, then finds a position by distance
 * travelled. StartAt must come before Length or Evaluate, which read the arrays it fills.
 */
namespace Cogfall.Engine;

/// <summary>A route through waypoints, straight or as a Catmull-Rom curve, travelled at an even speed.</summary>
internal sealed class SplinePath(Vector3[] waypoints, bool curved)
{
    private const int Resolution = 10;

    private Vector3[] _points = [];
    private float[] _distances = [];

    public float Length => _distances[^1];

    public void StartAt(Vector3 start)
    {
        // A start within 0.001 of the first waypoint is not added twice. A lone waypoint still
        // gets it, so that there is a segment to travel.
        Vector3[] knots = waypoints.Length > 1 && Vector3.Distance(waypoints[0], start) < 1e-3f ? waypoints : [start, .. waypoints];
        // Three knots give 2 * 10 + 1 = 21 points.
        _points = curved ? [.. Enumerable.Range(0, (knots.Length - 1) * Resolution + 1).Select(i => Sample(knots, i / (float)Resolution))] : knots;
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++) _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public Vector3 Evaluate(float t)
    {
        var distance = t * Length;
        for (var i = 1; i < _points.Length; i++)
        {
            // The strict comparison passes over zero-length segments, and a t of 1 falls through
            // to the last point.
            if (distance < _distances[i]) return Vector3.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        return _points[^1];
    }

    private static Vector3 Sample(Vector3[] knots, float position)
    {
        var index = (int)position;
        var t = position - index;
        Vector3 a = Knot(index - 1), b = Knot(index), c = Knot(index + 1), d = Knot(index + 2);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Repeats the end knots where the curve needs a neighbour beyond them.
        Vector3 Knot(int i) => knots[Math.Clamp(i, 0, knots.Length - 1)];
    }
}
