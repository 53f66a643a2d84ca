/*
 * Gives a tween its route, apart from ease and timing. TweenState calls Resolve when the tween
 * begins to settle the goal, and Evaluate then maps each eased progress to a value. Punches and
 * shakes come back to the start, while straight, turning and jumping values end exactly on the
 * goal.
 */
namespace Cogfall.Engine;

internal enum ShapeKind
{
    Straight,
    ShortestTurn,
    Punch,
    Shake,
    Jump,
    Path,
}

/// <summary>The route that a value takes from its start to its goal. For punches and shakes the goal is the strength.</summary>
internal readonly record struct TweenShape(ShapeKind Kind, int Count = 0, float Amount = 0, int Seed = 0, bool FadeOut = true, SplinePath? Path = null)
{
    public Vector4 Resolve(Vector4 start, Vector4 goal)
    {
        Path?.StartAt(start.AsVector3());
        if (Kind != ShapeKind.ShortestTurn) return goal;
        // Adds the signed turn to the start, so the goal may leave the usual range: from 350 to
        // 10, a turn of 20 gives 370.
        return start + new Vector4(Maths.DeltaAngle(start.X, goal.X), Maths.DeltaAngle(start.Y, goal.Y), Maths.DeltaAngle(start.Z, goal.Z), 0);
    }

    public float Distance(Vector4 start, Vector4 goal) => Path?.Length ?? Vector4.Distance(start, goal);

    public Vector4 Evaluate(Vector4 start, Vector4 goal, float t) => Kind switch
    {
        ShapeKind.Punch or ShapeKind.Shake => start + goal * Swing(Maths.Clamp01(t)),
        ShapeKind.Path => new Vector4(Path!.Evaluate(t), 0),
        _ when t == 1 => goal,
        ShapeKind.Jump => start + (goal - start) * t + new Vector4(0, Hop(t), 0, 0),
        _ => start + (goal - start) * t,
    };

    private float Hop(float t)
    {
        // With Count 2, t = 0.25 is halfway through the first hop, at the full Amount.
        var within = Maths.Repeat(Maths.Clamp01(t) * Count, 1);
        return Amount * 4 * within * (1 - within);
    }

    /// <summary>Passes through one turning point after another; each swing takes longer than the last.</summary>
    private Vector4 Swing(float t)
    {
        // Solves p * (p + 1) = t * Count * (Count + 1), so with Count 3 the swings end at t = 1/6,
        // 1/2 and 1.
        var position = (FadeOut ? (MathF.Sqrt(1 + 4 * t * Count * (Count + 1)) - 1) / 2 : t * Count);
        var index = Math.Min((int)position, Count - 1);
        return t >= 1 ? default : Vector4.Lerp(TurningPoint(index), TurningPoint(index + 1), Ease.OutQuad.Evaluate(position - index));
    }

    private Vector4 TurningPoint(int index)
    {
        if (index == 0 || index >= Count) return default;
        var strength = FadeOut ? 1 - (index - 1f) / Count : 1;
        if (Kind == ShapeKind.Punch) return new Vector4(index % 2 == 1 ? strength : -strength * Amount);
        // Seeding by index puts a turning point in the same place on each call; otherwise the
        // route would change from frame to frame.
        var random = new RandomSource(Seed + index);
        var direction = Maths.Direction(Seed % 360 + index * 180 + random.Range(-Amount, Amount));
        return new Vector4(direction, random.Range(-1f, 1f), 0) * strength;
    }
}
